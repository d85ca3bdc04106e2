using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>
/// Hears every press and release of the left button as it arrives from the X server. The window library only tells the button's
/// state when asked, which loses a touchpad's tap: its press and release arrive together.
/// </summary>
static unsafe partial class X11Buttons
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LeftButton = 1;

    static delegate* unmanaged<nint, nint, WireEvent*, int> convert;

    /// <summary>What has arrived, oldest first, in window coordinates.</summary>
    public static Queue<(bool Down, Vector2 At)> Changes { get; } = new();

    /// <summary>Starts listening on the open window's display; false where there is no X.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is not (not 0 and var display))
            return false;
        convert = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    [UnmanagedCallersOnly]
    static int OnEvent(nint display, nint converted, WireEvent* wire)
    {
        if (wire->Button == LeftButton)
            Changes.Enqueue(((wire->Type & 0x7f) == ButtonPress, new(wire->X, wire->Y)));
        return convert(display, converted, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> handler);

    /// <summary>The fields that we read of a button event, as the protocol lays them out.</summary>
    [StructLayout(LayoutKind.Explicit)]
    readonly struct WireEvent
    {
        [FieldOffset(0)] public readonly byte Type;
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
