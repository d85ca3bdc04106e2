// PENDING
namespace Holdline.Core;

/// <summary>
/// Passes each message unchanged to the engine log, with one method for each level.
/// </summary>
public static class Debuger
{
    public static void Log(string message) => Engine.Log.Info(message);

    public static void LogWarning(string message) => Engine.Log.Warning(message);

    public static void LogError(string message) => Engine.Log.Error(message);
}
