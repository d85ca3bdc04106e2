using System.Text.Json.Nodes;

namespace Holdline.Sdk;

/// <summary>The desktop backend's client of the maker's web services.</summary>
public static class QuimbelServices
{
    /// <summary>Answers with a JSON object of "code" and "data", the text that the service sent.</summary>
    public static void GetActivities(string channel, string language, Action<string> onAnswer) => Web.Current.Get(
        $"{CorvailMobileContent.baseUrl}/activities?channel={Uri.EscapeDataString(channel)}&language={Uri.EscapeDataString(language)}",
        CorvailMobileContent.GameServiceOverTime,
        answer => onAnswer(new JsonObject
        {
            ["code"] = answer == null ? SDKMgr.NoCode : SDKMgr.SuccessCode,
            ["data"] = answer?.Body ?? "",
        }.ToJsonString()));
}

/// <summary>A user's profile at those services.</summary>
public sealed record UserGraph(string userID, int platform, string nickName, string imageUrl);

/// <summary>One order of a store's answer to a restore.</summary>
public sealed record OrderiOS(string orderId, string purchaseTime, string productId);
