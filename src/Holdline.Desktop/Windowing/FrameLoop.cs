using System.Diagnostics;
using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>Steps the game and shows it at the frame rate that it asks for, sleeping in between.</summary>
sealed class FrameLoop(GameWindow window, GameHost host)
{
    /// <summary>How often input is looked at while waiting, so that even a brief tap is seen going down and up.</summary>
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(4);

    readonly WindowInput input = new();
    readonly Stopwatch clock = Stopwatch.StartNew();
    TimeSpan lastFrame;
    TimeSpan due;
    bool minimised;

    /// <summary>False once the player has closed the window or the game has asked to end.</summary>
    public bool IsOpen => !Raylib.WindowShouldClose() && !host.World.QuitRequested;

    /// <summary>How long it has waited between frames, in all.</summary>
    public TimeSpan Rested { get; private set; }

    public void RunFrame()
    {
        var now = clock.Elapsed;
        host.Step((now - lastFrame).TotalSeconds);
        lastFrame = now;
        if (minimised != Raylib.IsWindowMinimized())
            host.World.NotifyPause(minimised = !minimised);
        if (minimised)
            Raylib.PollInputEvents();
        else
            window.Present();
        input.Forward(GameWindow.Viewport);
        // Frames keep to a fixed beat, but a late one is not made up for with a burst.
        due = TimeSpan.FromTicks(Math.Max(due.Ticks + TimeSpan.TicksPerSecond / host.World.TargetFrameRate, clock.Elapsed.Ticks));
        WaitUntilDue();
    }

    void WaitUntilDue()
    {
        var from = clock.Elapsed;
        while (due - clock.Elapsed is { TotalMilliseconds: >= 1 } left)
        {
            Thread.Sleep(left < PollInterval ? left : PollInterval);
            Raylib.PollInputEvents();
            input.Forward(GameWindow.Viewport);
        }
        Rested += clock.Elapsed - from;
    }
}
