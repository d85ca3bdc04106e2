namespace Holdline.Desktop;

/// <summary>One run of the real program, from the data folder to the exit code. Whatever stops it is told in one sentence.</summary>
static class Launcher
{
    public const int Failed = 1;
    public const int BadUsage = 2;

    /// <summary>The line in the log that ends a good start.</summary>
    public const string HomeShown = "The home screen is up.";

    /// <summary>The line in the log of a start in which the window's thread sends every picture, with no helper.</summary>
    public const string DrawsAlone = "The window's thread sends every picture.";

    /// <summary>Where the data folder keeps the recordings of the drawings, which spare every later start their parsing.</summary>
    public const string PicturesFolder = "pictures";

    public static int Run(string dataPath, string? settingsFile)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folder = new DataFolder(dataPath);
            using var log = new LogFile(folder);
            return Guarded(log, () => Play(folder, log, settingsFile, signals));
        }
        catch (Exception exception) when (IsBadInput(exception))
        {
            return Fail(exception.Message);
        }
    }

    /// <summary>Runs the game so that a fault of ours, on any thread, leaves a log rather than a crash dump.</summary>
    internal static int Guarded(LogFile log, Action play)
    {
        UnhandledExceptionEventHandler onOtherThread = (_, unhandled) => Environment.Exit(Crash(log, unhandled.ExceptionObject));
        AppDomain.CurrentDomain.UnhandledException += onOtherThread;
        try
        {
            play();
            return 0;
        }
        catch (Exception exception) when (!IsBadInput(exception))
        {
            return Crash(log, exception);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= onOtherThread;
        }
    }

    static void Play(DataFolder folder, LogFile log, string? settingsFile, QuitSignals signals)
    {
        var content = ContentFolder.Packaged;
        // The home screen's ground is read right after the start screen's pictures, while the start screen's bar runs.
        GameWindow.WarmUp(content, folder.PathOf(PicturesFolder), [.. FormStart.Pictures, .. Valley.TileArts]);
        LaunchWarmUp.Begin(content, folder.FullPath);
        using var speaker = new Speaker();
        var options = new HostOptions
        {
            World = new WorldOptions
            {
                Content = content,
                DataFolder = folder.FullPath,
                Seed = Random.Shared.Next(),
                SystemLanguage = SystemLanguage.Detect(),
                Log = log.Write,
                OpenPage = Browser.Open,
            },
            SettingsFile = settingsFile,
            Speaker = speaker,
        };
        // The window opens first: while the driver starts up, spare cores ready what the game reads next.
        using var window = OpenWindow(options, SettingsFile.Read(content, settingsFile).bDrawingHelper);
        using var host = new GameHost(options);
        Log.Info(window.Scene.SharesWork ? "A helper thread sends half of each busy picture." : DrawsAlone);
        speaker.Open();
        var starting = true;
        for (var loop = new FrameLoop(window, host); loop.IsOpen && !signals.Received; speaker.Update())
        {
            loop.RunFrame();
            if (starting && FormMgr.Instance.GetFormFromStack<FormMain>() != null)
            {
                starting = false;
                Log.Info(HomeShown);
            }
        }
        if (host.World.Failure is { } reason)
            throw new CannotRunException(reason);
    }

    /// <exception cref="SettingsException">The settings cannot be used, which is told before a window that cannot open.</exception>
    /// <exception cref="DamagedTableException">A table cannot be loaded, which is told before a window that cannot open.</exception>
    static GameWindow OpenWindow(HostOptions options, bool drawingHelper)
    {
        try
        {
            return new GameWindow(options.World.Content, drawingHelper: drawingHelper);
        }
        catch (CannotRunException)
        {
            new GameHost(options).Dispose();
            throw;
        }
    }

    static bool IsBadInput(Exception exception) => exception is CannotRunException or SettingsException or DamagedTableException;

    static int Crash(LogFile log, object exception)
    {
        log.Write(LogLevel.Exception, $"Fatal: {exception}");
        return Fail($"Holdline stopped on an unexpected error; the details are in {log.FullPath}.");
    }

    static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return Failed;
    }
}
