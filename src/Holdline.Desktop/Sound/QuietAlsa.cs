using System.Runtime.InteropServices;

namespace Holdline.Desktop;

/// <summary>On a Linux machine without a sound card, the search for one would print pages of errors. A silent game says enough.</summary>
static unsafe class QuietAlsa
{
    public static void Install()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }
}
