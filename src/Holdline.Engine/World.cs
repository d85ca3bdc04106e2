using System.Collections.Concurrent;
using System.Globalization;

namespace Holdline.Engine;

/// <summary>
/// One running game: its scene, time, random numbers and managers. Nothing that changes lives in a static field, so a new
/// world is a fresh start, and worlds on different threads never meet.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly SharedObjects shared = new();

    /// <summary>Creates a world and makes it the calling thread's.</summary>
    public World(WorldOptions options)
    {
        current = this;
        // Tables, saves and texts hold the same numbers on every machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        Options = options;
        Random = new Random(options.Seed);
        Scene = Node.CreateRoot();
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }

    public ContentFolder Content => Options.Content;

    /// <summary>The machine's clock and time zone.</summary>
    public TimeProvider WallClock => Options.WallClock;

    /// <summary>The root of everything that is alive.</summary>
    public Node Scene { get; }

    /// <summary>How many frames a second the host should run.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Set by the game to ask its host to close.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>Why the game cannot go on, in a sentence for the player; none while it can.</summary>
    public string? Failure { get; private set; }

    /// <summary>Raised with true when the host is put away, and with false when it is back.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Raised once, while everything is still alive, when the world is about to end.</summary>
    public event Action? Quitting;

    /// <summary>Raised at the start of each frame, before anything is updated; input is handled here.</summary>
    public event Action? FrameStarting;

    internal Random Random { get; }

    internal FrameClock Clock { get; } = new();

    internal Ticker Ticker { get; } = new();

    internal Scheduler Jobs { get; } = new();

    internal Scheduler FrameEndJobs { get; } = new();

    /// <summary>This world's one <typeparamref name="T"/>, created on first use: the home of whatever would otherwise be static.</summary>
    public T Shared<T>() where T : class, new() => shared.Get<T>();

    /// <summary>Hands work to the world's own thread, for the start of its next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Asks the host to close and to tell the player why.</summary>
    public void Abort(string reason)
    {
        Failure ??= reason;
        QuitRequested = true;
    }

    public void NotifyPause(bool paused) => PauseChanged?.Invoke(paused);

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds)
    {
        Clock.Advance(realSeconds);
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Log.Guard(FrameStarting);
        Ticker.Update();
        Jobs.Advance(Clock);
        Ticker.LateUpdate();
        FrameEndJobs.Advance(Clock);
    }

    /// <summary>Ends the world: announces <see cref="Quitting"/>, then disposes of the shared objects, newest first.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        Log.Guard(Quitting);
        shared.Dispose();
        current = null;
    }
}
