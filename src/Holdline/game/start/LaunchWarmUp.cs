namespace Holdline.Game;

/// <summary>
/// Readies on spare cores what the first frames of a run read: the settings, the tables and the save. Done cold on the
/// game's own thread, they would hold up the start screen by a third of a second.
/// </summary>
public static class LaunchWarmUp
{
    public static void Begin(ContentFolder content, string dataFolder)
    {
        Start(() =>
        {
            SettingsFile.Read(content);
            ConfigDataManager.Preload(content);
        });
        Start(() => SaveFiles.Rehearse(dataFolder));
    }

    static void Start(Action warmUp)
    {
        var thread = new Thread(() => Quietly(warmUp)) { IsBackground = true };
        thread.Start();
    }

    // Whatever goes wrong here goes wrong again where the game reads the same file, and is told to the player there.
    static void Quietly(Action warmUp)
    {
        try
        {
            warmUp();
        }
        catch (Exception)
        {
        }
    }
}
