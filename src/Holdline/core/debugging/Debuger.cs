using EngineLog = Holdline.Engine.Log;

namespace Holdline.Core;

/// <summary>The game's developer log: silent unless <see cref="EnableLog"/> is on.</summary>
public static class Debuger
{
    public static bool EnableLog { get => World.Current.Shared<Switch>().On; set => World.Current.Shared<Switch>().On = value; }

    public static void Log(object? message, object? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object? message, object? context = null) => Write(EngineLog.Warning, message, context);

    public static void LogError(object? message, object? context = null) => Write(EngineLog.Error, message, context);

    /// <summary>Marks an expectation for the reader; it is never checked.</summary>
    public static void Assert(bool condition) { }

    static void Write(Action<string> channel, object? message, object? context)
    {
        if (EnableLog)
            channel(context == null ? $"{message}" : $"{message} ({context})");
    }

    sealed class Switch
    {
        public bool On;
    }
}
