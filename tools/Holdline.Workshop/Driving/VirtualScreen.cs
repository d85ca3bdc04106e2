using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Holdline.Workshop;

/// <summary>An X server with no monitor, for real frames on any machine.</summary>
public sealed partial class VirtualScreen : IDisposable
{
    readonly Process server;

    /// <param name="resets">Whether the server starts afresh whenever its last client leaves, as a plain one does.</param>
    public VirtualScreen(bool resets = false)
    {
        // The server picks a free display and tells its number once it is ready.
        var arguments = "-displayfd 1 -screen 0 1280x1100x24 -nolisten tcp" + (resets ? "" : " -noreset");
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Display { get; }

    /// <summary>Gives this process a screen if it has none. Dispose of the result, if any, after closing the window.</summary>
    public static VirtualScreen? WhereNeeded()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("DISPLAY") is not (null or ""))
            return null;
        var screen = new VirtualScreen();
        screen.Adopt();
        return screen;
    }

    /// <summary>Makes this the screen of this process and of those that it starts.</summary>
    public void Adopt()
    {
        // Native libraries do not see the runtime's own copy of the environment.
        _ = setenv("DISPLAY", Display, 1);
        Environment.SetEnvironmentVariable("DISPLAY", Display);
    }

    public void Dispose()
    {
        // Asked politely, the server removes its socket.
        const int sigterm = 15;
        _ = kill(server.Id, sigterm);
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);
}
