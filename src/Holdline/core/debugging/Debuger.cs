namespace Holdline.Core;

/// <summary>The game's developer log, which writes to the engine log: silent unless <see cref="EnableLog"/> is on.</summary>
public static class Debuger
{
    public static bool EnableLog { get => World.Current.Shared<Switch>().On; set => World.Current.Shared<Switch>().On = value; }

    public static void Log(object? message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void LogWarning(object? message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(LogLevel.Error, message, context);

    /// <summary>Marks an expectation for the reader; it is never checked.</summary>
    public static void Assert(bool condition) { }

    static void Write(LogLevel level, object? message, object? context)
    {
        if (!EnableLog)
            return;
        var line = context == null ? $"{message}" : $"{message} ({context})";
        LogStream.Current.Write(level, line);
    }

    sealed class Switch
    {
        public bool On;
    }
}
