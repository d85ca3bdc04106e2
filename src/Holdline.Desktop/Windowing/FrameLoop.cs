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
    bool closed;

    /// <summary>False once the player has closed the window or the game has asked to end.</summary>
    public bool IsOpen => !closed && !host.World.QuitRequested;

    /// <summary>How long it has waited between frames, in all.</summary>
    public TimeSpan Rested { get; private set; }

    public void RunFrame()
    {
        if (minimised != Raylib.IsWindowMinimized())
            host.World.NotifyPause(minimised = !minimised);
        // No battle is lost while nobody can see it; the first step afterwards catches the clock up.
        if (minimised)
            Raylib.PollInputEvents();
        else
            StepAndShow();
        TakeInput();
        // Frames keep to a fixed beat, but a late one is not made up for with a burst.
        due = TimeSpan.FromTicks(Math.Max(due.Ticks + TimeSpan.TicksPerSecond / host.World.TargetFrameRate, clock.Elapsed.Ticks));
        WaitUntilDue();
    }

    void StepAndShow()
    {
        var now = clock.Elapsed;
        host.Step((now - lastFrame).TotalSeconds);
        lastFrame = now;
        window.Present();
    }

    // Each poll forgets what the last one found, a click on the close box included.
    void TakeInput()
    {
        input.Forward(GameWindow.Viewport);
        closed |= Raylib.WindowShouldClose();
    }

    void WaitUntilDue()
    {
        // A frame that is behind shows at the next one, once that is worked out; one with time to spare shows now.
        if (due - clock.Elapsed is { TotalMilliseconds: >= 1 })
        {
            window.Show();
            TakeInput();
        }
        var from = clock.Elapsed;
        while (due - clock.Elapsed is { TotalMilliseconds: >= 1 } left)
        {
            Thread.Sleep(left < PollInterval ? left : PollInterval);
            Raylib.PollInputEvents();
            TakeInput();
        }
        Rested += clock.Elapsed - from;
    }
}
