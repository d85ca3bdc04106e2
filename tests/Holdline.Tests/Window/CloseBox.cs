using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdline.Tests;

/// <summary>Does what a window manager does when the close box is clicked: it asks, where xdotool would destroy the window.</summary>
static partial class CloseBox
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    /// <summary>An event takes up this many longs, whatever its kind.</summary>
    const int EventLength = 24;

    public static void Click(string displayName)
    {
        var window = FindGame(displayName);
        var display = XOpenDisplay(displayName);
        Assert.NotEqual(0, display);
        var message = new long[EventLength];
        // Kind, window, message type, bits per datum and first datum, at their places in a client message.
        (message[0], message[4], message[5], message[6], message[7]) =
            (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0), 32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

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
    private static partial int XCloseDisplay(nint display);
}
