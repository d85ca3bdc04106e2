using System.Collections.Concurrent;
using Holdline.Desktop;

namespace Holdline.Tests;

/// <summary>A world with its settings and local services in a scratch folder, and no game started in it.</summary>
sealed class BareHost : IDisposable
{
    /// <summary>What the device's clock shows, for as long as a test runs.</summary>
    public static readonly DateTimeOffset DeviceTime = new(2026, 7, 3, 9, 30, 0, 250, TimeSpan.Zero);

    readonly ConcurrentQueue<string> faults = new();

    public BareHost(Action<GameSetting>? adjust = null, string zone = "UTC", ContentFolder? content = null) => Host = new(new()
    {
        World = new WorldOptions
        {
            Content = content ?? ContentFolder.Packaged,
            DataFolder = Folder,
            WallClock = new StoppedClock(TimeZoneInfo.FindSystemTimeZoneById(zone)),
            Log = Note,
        },
        Adjust = adjust,
        StartGame = false,
    });

    public GameHost Host { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("holdline-").FullName;

    public ConcurrentQueue<(LogLevel Level, string Message)> Logged { get; } = new();

    /// <summary>Returns the faults logged so far, which then no longer fail the test at its end.</summary>
    public List<string> TakeFaults()
    {
        List<string> taken = [];
        while (faults.TryDequeue(out var fault))
            taken.Add(fault);
        return taken;
    }

    public string PathOf(string file) => Path.Combine(Folder, file);

    /// <summary>Starts the SDK and loads a new player, as the start screen would.</summary>
    public BareHost WithPlayer()
    {
        SDKMgr.Init();
        GameDataMgr.Instance.Init(null);
        Run();
        return this;
    }

    /// <summary>Runs frames of a sixteenth of a second, which add up without rounding.</summary>
    public void Run(double seconds = 0.125)
    {
        for (var frames = seconds * 16; frames > 0; frames--)
            Host.Step(1 / 16.0);
    }

    /// <summary>Taps the middle of the widget of that name, once it has come to rest.</summary>
    public void Tap(string name, int times = 1)
    {
        Run(Widget.QuietSeconds + 0.125);
        var pointer = Canvas.Current.Pointer;
        pointer.MoveTo(((Widget)Canvas.Current.Find(name)!).Bounds.Centre);
        for (; times > 0; times--)
        {
            pointer.Press();
            pointer.Release();
        }
        Run();
    }

    /// <summary>Runs frames in which no time passes, until another thread has delivered.</summary>
    public void Await(Func<bool> done) => Assert.True(SpinWait.SpinUntil(() =>
    {
        Host.Step(0);
        return done();
    }, TimeSpan.FromMinutes(1)));

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(TakeFaults());
    }

    void Note(LogLevel level, string message)
    {
        Logged.Enqueue((level, message));
        if (level.IsFault())
            faults.Enqueue(message);
    }

    sealed class StoppedClock(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow() => DeviceTime;
    }
}
