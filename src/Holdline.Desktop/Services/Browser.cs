using System.ComponentModel;
using System.Diagnostics;

namespace Holdline.Desktop;

/// <summary>The machine's web browser.</summary>
static class Browser
{
    public static void Open(Uri page)
    {
        try
        {
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could open {page}: {exception.Message}");
        }
    }
}
