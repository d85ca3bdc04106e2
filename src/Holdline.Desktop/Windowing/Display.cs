using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>Opening a window where there is no display kills the process, so we look first.</summary>
static partial class Display
{
    /// <exception cref="CannotRunException">No window can be opened here.</exception>
    public static void Demand()
    {
        if (!OperatingSystem.IsLinux())
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new CannotRunException("Holdline needs a display with X11 and OpenGL, and their libraries are not installed.");
        if (XOpenDisplay(0) is not (not 0 and var display))
            throw new CannotRunException("Holdline needs a display for its window, and none could be opened (see DISPLAY).");
        _ = XCloseDisplay(display);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);
}
