using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>
/// Our own connection to the X display, held while the window is open. The window's code kills the process where there is no
/// display, or where OpenGL 3.3 is refused, so we look first. And the connection stays: an X server that resets when its last
/// client leaves, as a plain virtual screen does, would drop the window's own connection while it is being set up if ours had
/// just closed.
/// </summary>
sealed unsafe class Display : IDisposable
{
    public const string NeedsOpenGl33 = "Holdline could not open its window: it needs OpenGL 3.3.";

    [ThreadStatic]
    static bool refused;

    nint connection;

    Display(nint connection) => this.connection = connection;

    /// <summary>Holds a connection to the display where the window can open; elsewhere than on Linux there is nothing to hold.</summary>
    /// <exception cref="CannotRunException">No window can be opened here.</exception>
    public static Display? Demand()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        if (!NativeLibrary.TryLoad("libX11.so.6", out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new CannotRunException("Holdline needs a display with X11 and OpenGL, and their libraries are not installed.");
        if (Xlib.OpenDisplay(0) is not (not 0 and var connection))
            throw new CannotRunException("Holdline needs a display for its window, and none could be opened (see DISPLAY).");
        var display = new Display(connection);
        if (!display.OffersOpenGl33())
        {
            display.Dispose();
            throw new CannotRunException(NeedsOpenGl33);
        }
        return display;
    }

    public void Dispose()
    {
        if (connection != 0)
            _ = Xlib.CloseDisplay(connection);
        connection = 0;
    }

    /// <summary>Makes a context such as the window will ask for, and lets it go. A refusal comes as an X error, which would end the process.</summary>
    bool OffersOpenGl33()
    {
        if (Glx.QueryExtension(connection, out _, out _) == 0)
            return false;
        nint* configs;
        int count;
        fixed (int* wanted = Glx.WindowConfig)
            configs = Glx.ChooseFBConfig(connection, Xlib.DefaultScreen(connection), wanted, out count);
        if (configs == null)
            return false;
        var earlier = Xlib.SetErrorHandler(&OnError);
        refused = false;
        var context = count > 0 ? Glx.CreateCore33(connection, configs[0], 0) : 0;
        _ = Xlib.Sync(connection, 0);
        _ = Xlib.SetErrorHandler(earlier);
        _ = Xlib.Free(configs);
        if (context != 0)
            Glx.DestroyContext(connection, context);
        return context != 0 && !refused;
    }

    [UnmanagedCallersOnly]
    static int OnError(nint connection, nint error)
    {
        refused = true;
        return 0;
    }
}
