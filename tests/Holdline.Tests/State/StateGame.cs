using Holdline.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Holdline.Tests;

/// <summary>A loaded player's state with the local services, and no screen open. It starts at noon on 5 March 2026.</summary>
sealed class StateGame : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("holdline-");
    readonly DirectoryInfo folder;

    /// <param name="content">The game's own, unless given.</param>
    /// <param name="save">The bytes of the save file; without them the player is new.</param>
    /// <param name="pathLength">The data folder is nested until its path is this long.</param>
    public StateGame(ContentFolder? content = null, byte[]? save = null, int pathLength = 0)
    {
        folder = scratch;
        while (pathLength - folder.FullName.Length - 1 is > 0 and var missing)
            folder = folder.CreateSubdirectory(new string('x', missing > 200 ? 100 : missing));
        Host = new GameHost(new HostOptions
        {
            World = new WorldOptions
            {
                Content = content ?? ContentFolder.Packaged,
                DataFolder = folder.FullName,
                WallClock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 5, 12, 0, 0, TimeSpan.Zero)),
                Log = Note,
            },
            StartGame = false,
        });
        if (save != null)
            File.WriteAllBytes(PathOf(SaveFiles.Local), save);
        Load();
    }

    public GameHost Host { get; }

    /// <summary>The analytics events sent so far.</summary>
    public List<string> Events { get; } = [];

    /// <summary>Errors in the log fail the test at its end, unless it has cleared them. Exceptions always do.</summary>
    public List<string> Errors { get; } = [];

    List<string> Exceptions { get; } = [];

    /// <summary>What the open reward form was asked to show.</summary>
    public static List<Reward>? ShownRewards => Opened<FormGetItem>()?[0] as List<Reward>;

    /// <summary>A game on the small tables of <see cref="SampleTables"/>.</summary>
    public static StateGame OnSamples() => new(SampleTables.Content);

    /// <summary>The arguments of an open form; null when it is not open.</summary>
    public static object?[]? Opened<T>() where T : Form, new() => FormMgr.Instance.GetFormFromStack<T>()?.param;

    public string PathOf(string file) => Path.Combine(folder.FullName, file);

    public string[] Files(string pattern) => Directory.GetFiles(folder.FullName, pattern);

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
            Host.Step(1 / 60.0);
    }

    /// <summary>Moves the clock without running a frame.</summary>
    public void Skip(TimeSpan time) => TimeHandler.GameStartTime += time;

    /// <summary>Quits, lets the test at the files, and starts again on the same folder.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Host.Restart();
        meanwhile?.Invoke();
        Load();
    }

    /// <summary>Loads the state into a world that has just started.</summary>
    public void Load()
    {
        Host.Services.Analytics.Recorded += Events.Add;
        SDKMgr.Init();
        GameDataMgr.Instance.Init(null);
        Step(2);
        Assert.Empty(Exceptions);
    }

    public void Dispose()
    {
        Host.Dispose();
        scratch.Delete(recursive: true);
        Assert.Empty(Exceptions);
        Assert.Empty(Errors);
    }

    void Note(LogLevel level, string line)
    {
        if (level.IsFault())
            (level == LogLevel.Error ? Errors : Exceptions).Add(line);
    }
}
