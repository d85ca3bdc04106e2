using System.Diagnostics;
using Holdline.Desktop;

namespace Holdline.Tests;

/// <summary>
/// The game in its real window on a virtual screen, with the real frame loop, played by real mouse events.
/// A process has one window at a time, so the tests that use this share the collection of its name.
/// </summary>
sealed class WindowedGame : IDisposable
{
    // Graphics drivers do not take kindly to their server going away, so one screen serves every window of the run.
    static readonly Lazy<VirtualScreen> Screen = new(() =>
    {
        var screen = new VirtualScreen();
        screen.Adopt();
        AppDomain.CurrentDomain.ProcessExit += (_, _) => screen.Dispose();
        return screen;
    });

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("holdline-");
    readonly List<string> faults = [];
    readonly FrameLoop loop;

    public WindowedGame(bool startGame = true)
    {
        _ = Screen.Value;
        Host = new GameHost(new HostOptions
        {
            World = new WorldOptions { DataFolder = folder.FullName, Log = Note },
            StartGame = startGame,
        });
        Window = new GameWindow(ContentFolder.Packaged, fitsMonitor: false);
        loop = new FrameLoop(Window, Host);
        loop.RunFrame();
    }

    public GameHost Host { get; }

    public GameWindow Window { get; }

    public bool IsOpen => loop.IsOpen;

    public static WindowManager OpenWindowManager() => new(Screen.Value.Display);

    /// <summary>Runs a command of xdotool, in which %1 is the game's window.</summary>
    public static void Xdotool(string command)
    {
        using var process = Process.Start("xdotool", $"search --name ^Holdline$ {command}");
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    /// <summary>A plain click on a point of the canvas. Its press and release arrive together, between two frames.</summary>
    public void Click(Vector2 point)
    {
        var pixel = GameWindow.Viewport.ToPixels(point);
        Xdotool($"mousemove --window %1 {(int)pixel.X} {Raylib_cs.Raylib.GetScreenHeight() - (int)pixel.Y} click --window 0 1");
        RunUntil(() => Canvas.Current.Pointer.WentUp);
    }

    /// <summary>Runs frames until the condition holds. The limit only keeps a failure from hanging.</summary>
    public void RunUntil(Func<bool> condition, int mostFrames = 3000)
    {
        for (; mostFrames > 0 && !condition(); mostFrames--)
            loop.RunFrame();
        Assert.True(condition(), string.Join('\n', faults.Prepend($"Still waiting, with {FormMgr.Instance.GetTopForm()} on top.")));
    }

    public void Dispose()
    {
        Window.Dispose();
        Host.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(faults);
    }

    void Note(LogLevel level, string line)
    {
        if (level.IsFault())
            faults.Add(line);
    }
}
