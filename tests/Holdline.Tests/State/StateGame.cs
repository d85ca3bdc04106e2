using Holdline.Desktop;

namespace Holdline.Tests;

/// <summary>A new player's loaded state with the local services, and no screen open.</summary>
sealed class StateGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("holdline-");
    readonly List<string> faults = [];

    public StateGame()
    {
        Host = new GameHost(new HostOptions
        {
            World = new WorldOptions
            {
                DataFolder = folder.FullName,
                Log = (level, line) => faults.AddRange(level >= LogLevel.Error ? [line] : []),
            },
            StartGame = false,
        });
        Host.Services.Analytics.Recorded += Events.Add;
        TimeHandler.GameStartTime = new DateTime(2026, 3, 5, 12, 0, 0);
        SDKMgr.Init();
        GameDataMgr.Instance.Init(null);
        Step(2);
        Assert.Empty(faults);
    }

    public GameHost Host { get; }

    /// <summary>The analytics events sent so far.</summary>
    public List<string> Events { get; } = [];

    /// <summary>What the open reward form was asked to show.</summary>
    public static List<Reward>? ShownRewards => FormMgr.Instance.GetFormFromStack<FormGetItem>()?.param?[0] as List<Reward>;

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            Host.Step(1 / 60.0);
    }

    /// <summary>Moves the clock without running a frame.</summary>
    public void Skip(TimeSpan time) => TimeHandler.GameStartTime += time;

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
        Assert.Empty(faults);
    }
}
