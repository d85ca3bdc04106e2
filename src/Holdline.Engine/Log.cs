namespace Holdline.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the frame loop caught. The game plays on; a test fails.</summary>
    Exception,
}

public static class LogLevels
{
    /// <summary>
    /// Whether a line tells of a fault: an error or an exception, in whichever log it was written. Any such line fails a test,
    /// the playthrough, the monkey and the gallery; a test that brings one about takes it and holds what it says. A warning tells
    /// of what can happen in play and is met as a matter of course, such as a guide step whose screen the player has closed.
    /// </summary>
    public static bool IsFault(this LogLevel level) => level >= LogLevel.Error;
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
