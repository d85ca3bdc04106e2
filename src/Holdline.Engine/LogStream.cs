namespace Holdline.Engine;

/// <summary>The road from a world's log lines to its host. Background work keeps hold of this, since it has no current world.</summary>
public sealed class LogStream
{
    readonly Action<LogLevel, string> host = World.Current.Options.Log;

    public static LogStream Current => World.Current.Shared<LogStream>();

    public bool Enabled { get; set; } = true;

    /// <summary>Lines below this level are dropped.</summary>
    public LogLevel Threshold { get; set; }

    /// <summary>Raised for each line, on the thread that wrote it.</summary>
    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        if (!Enabled || level < Threshold)
            return;
        host(level, message);
        Written?.Invoke(level, message);
    }
}
