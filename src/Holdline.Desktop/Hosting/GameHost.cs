using System.Diagnostics.CodeAnalysis;

namespace Holdline.Desktop;

/// <summary>
/// A running game with everything that it needs from outside, apart from a window: a world, its settings and the local services.
/// The program and the tests both start the game through this.
/// </summary>
public sealed class GameHost : IDisposable
{
    readonly HostOptions options;

    /// <exception cref="SettingsException">The settings cannot be used.</exception>
    /// <exception cref="DamagedTableException">A table cannot be loaded.</exception>
    public GameHost(HostOptions options)
    {
        this.options = options;
        Start();
    }

    /// <summary>The world of the present run. A restart replaces it.</summary>
    public World World { get; private set; }

    public LocalServices Services { get; private set; }

    /// <summary>Raised when a restart has set up its new world, before that world's first frame.</summary>
    public event Action? Restarted;

    /// <summary>Runs one frame, and then the restart if the game has asked for one.</summary>
    public void Step(double realSeconds)
    {
        World.Step(realSeconds);
        if (Services.Phone.RestartRequested)
            Restart();
    }

    /// <summary>Ends the world as quitting would, files written, and starts a fresh one on the same data folder.</summary>
    public void Restart()
    {
        World.Dispose();
        Start();
        Restarted?.Invoke();
    }

    public void Dispose() => World.Dispose();

    [MemberNotNull(nameof(World), nameof(Services))]
    void Start()
    {
        var setting = SettingsFile.Read(options.World.Content, options.SettingsFile);
        options.Adjust?.Invoke(setting);
        World = new World(options.World with { ReleaseMemory = SoftwareDrawing.ReleaseFreedMemory });
        GameSetting.Current = setting;
        Debuger.EnableLog = setting.DeveloperLog;
        Mixer.Current.Speaker = options.Speaker;
        // A damaged table is to stop the start here, not to fail in the middle of a frame.
        _ = ConfigDataManager.Instance;
        Services = World.Shared<LocalServices>();
        if (options.StartGame)
            World.Scene.Add(new Node(nameof(AppStart)).With(new AppStart()));
    }
}
