namespace Holdline.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the frame loop caught. The game plays on; a test fails.</summary>
    Exception,
}

/// <summary>The engine log of the current world.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception exception) => Write(LogLevel.Exception, exception.ToString());

    /// <summary>Runs an action, logging its failure instead of letting it end the frame.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    static void Write(LogLevel level, string message) => LogStream.Current.Write(level, message);
}
