namespace Holdline.Desktop;

/// <summary>The engine log of the real program, in the data folder.</summary>
sealed class LogFile(DataFolder folder) : IDisposable
{
    public const string Name = "holdline.log";

    const int LargestFile = 1 << 20;

    /// <summary>Cuts the SDK's answers that carry a whole save; a stack trace is kept whole.</summary>
    const int LongestLine = 500;

    readonly RollingFile file = new(folder.PathOf(Name), LargestFile);

    public string FullPath => folder.PathOf(Name);

    public void Write(LogLevel level, string message)
    {
        if (level == LogLevel.Info && message.Length > LongestLine)
            message = message[..LongestLine] + "...";
        file.WriteLine($"{DateTime.Now:s} {level} {message}");
    }

    public void Dispose() => file.Dispose();

    /// <summary>The lines of a log file that tell of a fault (<see cref="LogLevels.IsFault"/>).</summary>
    public static IEnumerable<string> FaultsIn(string path) => File.ReadLines(path).Where(line =>
        line.Split(' ', 3) is [_, var level, _] && Enum.TryParse<LogLevel>(level, out var parsed) && parsed.IsFault());
}
