namespace Holdline.Desktop;

/// <summary>Writes the analytics events to a log in the data folder, from where they go nowhere.</summary>
public sealed class AnalyticsService : IDisposable
{
    public const string FileName = "analytics.log";
    const int LargestFile = 256 * 1024;

    readonly RollingFile file = new(FileUtils.Instance.GetWritePath(FileName), LargestFile);

    public AnalyticsService() => Bridge.Instance.Define(AndroidClasses.Statistics)
        .Does("customEvent", arguments => Record($"{arguments[0]} {arguments[1]}"))
        .Does("buyProduct", arguments => Record($"buyProduct {arguments[0]} {arguments[1]}"));

    /// <summary>Raised with each event as it is logged: <c>upgrade {"upgrade_hero_lvlup":"heroID_40001"}</c>.</summary>
    public event Action<string>? Recorded;

    public void Dispose() => file.Dispose();

    void Record(string line)
    {
        file.WriteLine($"{TimeHandler.Now:s} {line}");
        Recorded?.Invoke(line);
    }
}
