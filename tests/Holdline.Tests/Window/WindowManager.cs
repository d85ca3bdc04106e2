using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdline.Tests;

/// <summary>A virtual screen has no window manager, so this does to the game's window what one would.</summary>
sealed partial class WindowManager(string displayName) : IDisposable
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;
    const int IconicState = 3;
    const int BitsPerDatum = 32;

    /// <summary>An event takes up this many longs, whatever its kind.</summary>
    const int EventLength = 24;

    readonly long window = FindGame(displayName);
    readonly nint display = XOpenDisplay(displayName);

    /// <summary>Asks the window to close, where xdotool would destroy it.</summary>
    public void ClickCloseBox()
    {
        var message = new long[EventLength];
        // Kind, window, message type, format and first datum, at their places in a client message.
        (message[0], message[4], message[5], message[6], message[7]) =
            (ClientMessage, window, Atom("WM_PROTOCOLS"), BitsPerDatum, Atom("WM_DELETE_WINDOW"));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
    }

    public void Minimise() =>
        _ = XChangeProperty(display, window, Atom("WM_STATE"), Atom("WM_STATE"), BitsPerDatum, 0, [IconicState, 0], 2);

    /// <summary>Only now are the requests sure to have been sent.</summary>
    public void Dispose() => _ = XCloseDisplay(display);

    long Atom(string name) => XInternAtom(display, name, 0);

    static long FindGame(string displayName)
    {
        using var search = Process.Start(new ProcessStartInfo("xdotool", "search --name ^Holdline$")
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = displayName },
        })!;
        return long.Parse(search.StandardOutput.ReadToEnd());
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial long XInternAtom(nint display, string name, int onlyIfKnown);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, long window, int propagate, long mask, [In] long[] message);

    [LibraryImport(X11)]
    private static partial int XChangeProperty(nint display, long window, long name, long type,
        int format, int mode, [In] long[] data, int count);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
