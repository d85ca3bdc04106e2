using System.Collections.Concurrent;
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>How a <see cref="TestGame"/> starts.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    public Language Language { get; init; }

    /// <summary>A folder to play in and leave behind; without one the game gets a scratch folder.</summary>
    public string? DataFolder { get; init; }

    public ContentFolder Content { get; init; } = ContentFolder.Packaged;

    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>What the machine's clock shows at the launch: a Monday morning, unless another time is given.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    public Action<GameSetting>? Adjust { get; init; }
}

/// <summary>The game did not do what its driver expected.</summary>
public sealed class PlayException(string message) : Exception(message);

/// <summary>
/// The whole game without a window: the same loop and hit-testing, with a stepped clock, seeded dice and a scripted pointer.
/// Its developer log is on. Disposing of it throws if any log of the game told of a fault (<see cref="LogLevels.IsFault"/>).
/// </summary>
public sealed partial class TestGame : IDisposable
{
    readonly SteppedClock clock;
    readonly ConcurrentQueue<string> faults = new();
    readonly bool ownsFolder;

    /// <summary>Launches the game as a player would; it is at its start screen.</summary>
    public TestGame(TestOptions? options = null)
    {
        options ??= new();
        clock = new(options.Zone) { Start = options.Start };
        ownsFolder = options.DataFolder == null;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("holdline-").FullName;
        Host = new GameHost(new HostOptions
        {
            World = new WorldOptions
            {
                Content = options.Content,
                DataFolder = DataFolder,
                WallClock = clock,
                Seed = options.Seed,
                SystemLanguage = options.Language,
                Log = Note,
                OpenPage = OpenedPages.Add,
            },
            Adjust = setting =>
            {
                setting.DeveloperLog = true;
                options.Adjust?.Invoke(setting);
            },
        });
        Host.Restarted += RecordAnalytics;
        RecordAnalytics();
    }

    public GameHost Host { get; }

    public string DataFolder { get; }

    public LocalServices Services => Host.Services;

    public GameDataMgr Data => GameDataMgr.Instance;

    public double Gold => Data.Gold;

    public double Diamond => Data.Diamond;

    /// <summary>The analytics events sent so far.</summary>
    public List<string> Analytics { get; } = [];

    /// <summary>The pages that would have opened in a browser.</summary>
    public List<Uri> OpenedPages { get; } = [];

    /// <summary>Called after every frame, for whoever wants to watch.</summary>
    public event Action? Stepped;

    /// <summary>Runs frames at the rate that the game asks for.</summary>
    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            Advance(1.0 / Host.World.TargetFrameRate);
    }

    /// <summary>Plays on for so many real seconds.</summary>
    public void Wait(double seconds)
    {
        for (var end = clock.Elapsed + TimeSpan.FromSeconds(seconds); clock.Elapsed < end;)
            Step();
    }

    /// <summary>Plays on until the condition holds.</summary>
    /// <exception cref="PlayException">It did not within the limit.</exception>
    public void WaitUntil(Func<bool> condition, double limitSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = clock.Elapsed + TimeSpan.FromSeconds(limitSeconds); !condition(); Step())
        {
            if (clock.Elapsed > end)
                throw Failure($"Waited {limitSeconds} s in vain for {what}");
        }
    }

    /// <summary>Moves the clock on in one frame, as if the machine had slept.</summary>
    public void Skip(TimeSpan time) => Advance(time.TotalSeconds);

    /// <summary>Sets the machine's clock forwards or back. No time passes for the game.</summary>
    public void SetClock(TimeSpan change) => clock.Start += change;

    /// <summary>Quits, stays away for a while, starts again on the same data folder and waits for the home screen.</summary>
    public void Restart(TimeSpan away = default)
    {
        clock.Elapsed += away;
        Host.Restart();
        WaitForHome();
    }

    /// <summary>Returns the faults logged so far, which then no longer count.</summary>
    public List<string> TakeFaults()
    {
        var taken = faults.Distinct().ToList();
        faults.Clear();
        return taken;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (ownsFolder)
            Directory.Delete(DataFolder, recursive: true);
        if (TakeFaults() is [_, ..] logged)
            throw new PlayException("The game logged:\n" + string.Join('\n', logged.Take(10)));
    }

    void Advance(double seconds)
    {
        clock.Elapsed += TimeSpan.FromSeconds(seconds);
        Host.Step(seconds);
        Stepped?.Invoke();
    }

    void RecordAnalytics() => Services.Analytics.Recorded += Analytics.Add;

    void Note(LogLevel level, string message)
    {
        if (level.IsFault())
            faults.Enqueue(message);
    }

    // The faults go into the message, or disposing would hide it behind them.
    PlayException Failure(string message)
    {
        var open = string.Join(", ", FormMgr.Instance.Stack.Select(form => form.GetType().Name));
        // A guide stands outside the stack and takes taps all the same.
        var guide = FormGuide.Current is { mGuideConfig.ID: var step } ? $" Guide step {step} is up." : "";
        return new($"{message}. Open: {open}.{guide}\n{string.Join('\n', TakeFaults().Take(10))}");
    }

    /// <summary>A wall clock that moves only with the frames.</summary>
    sealed class SteppedClock(TimeZoneInfo zone) : TimeProvider
    {
        public DateTimeOffset Start { get; set; }

        public TimeSpan Elapsed { get; set; }

        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => Start + Elapsed;
    }
}
