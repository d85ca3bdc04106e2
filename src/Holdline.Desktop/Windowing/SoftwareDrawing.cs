using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>
/// Help for a Linux machine without a graphics card, where the driver draws on the processor. With a card it does no harm.
/// </summary>
static unsafe class SoftwareDrawing
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("libGL.so.1", "glFlush");
    static readonly delegate* unmanaged<nuint, int> Trim = (delegate* unmanaged<nuint, int>)Find("libc.so.6", "malloc_trim");

    /// <summary>
    /// The driver takes megabytes in each frame and frees them at its end. Handing them back to the system every time
    /// can cost more than the drawing does. With few arenas, what is kept is not kept once for every thread.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var tune = (delegate* unmanaged<int, int, int>)Find("libc.so.6", "mallopt");
        if (tune == null)
            return;
        tune(TrimThreshold, 32 << 20);
        tune(MapThreshold, 4 << 20);
        tune(MostArenas, 2);
    }

    /// <summary>Hands back to the system what <see cref="KeepFreedMemory"/> keeps, where a pause between screens allows it.</summary>
    public static void ReleaseFreedMemory()
    {
        if (Trim != null)
            Trim(0);
    }

    /// <summary>
    /// Lets the driver's threads fill in the pixels of what is drawn so far, while this one goes on with the next triangles.
    /// </summary>
    public static void HandOver()
    {
        if (Flush != null)
            Flush();
    }

    static nint Find(string library, string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, function, out var found) ? found : 0;
}
