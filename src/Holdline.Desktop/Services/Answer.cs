using System.Text.Json.Nodes;

namespace Holdline.Desktop;

/// <summary>The SDK's messages, as the local services send them.</summary>
static class Answer
{
    const int FailureCode = 500;

    public static void Send(string message, string text = "") => Bridge.Instance.Send(CorvailMobileManger.ObjectName, message, text);

    /// <summary>Does a piece of file work, and sends its data, or its failure, as a result object.</summary>
    public static void SendResultOf(string message, Func<string> work)
    {
        try
        {
            Send(message, Success(work()));
        }
        catch (Exception exception) when (FileUtils.IsFileError(exception))
        {
            Send(message, Failure(exception.Message));
        }
    }

    public static string Success(JsonNode? data = null) =>
        new JsonObject { ["code"] = SDKMgr.SuccessCode, ["msg"] = "ok", ["data"] = data }.ToJsonString();

    public static string Failure(string reason) => new JsonObject { ["code"] = FailureCode, ["msg"] = reason }.ToJsonString();
}
