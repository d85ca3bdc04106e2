/*
 * Translates the loaded settings into the values that the Android backend passes to the SDK at its
 * start. The properties read AdManagerSettings anew on each access and keep no copy. Lists of ids
 * become JSON arrays through ToJsonArray, which the backends also use for product ids.
 */
using System.Text.Json.Nodes;

namespace Holdline.Sdk;

/// <summary>The settings in the forms in which the SDK takes them.</summary>
public static class CorvailMobileContent
{
    public const string Channel = "GooglePlay";

    public static string AdJsonString
    {
        get
        {
            // The keys are part of the agreement with the SDK. An empty id list is still sent, as
            // [], so the three keys are present in every case.
            var json = new JsonObject
            {
                ["bannerIds"] = ToJsonArray(Settings.AndroidBannerID),
                ["interstIds"] = ToJsonArray(Settings.AndroidInterstitialID),
                ["videoIds"] = ToJsonArray(Settings.AndroidVideoID),
            }.ToJsonString();
            CorvailMobileBase.CorvailLog("json字符串的值" + json);
            return json;
        }
    }

    /// <summary>
    /// A setting that is missing or only spaces falls back to Channel.
    /// </summary>
    public static string umengChannel => string.IsNullOrWhiteSpace(Settings.umengChannel) ? Channel : Settings.umengChannel;

    public static string APPSFLYER_DEV_KEY => Settings.AttributionDevKey;

    public static string GameId => Settings.AndroidGameId;

    public static string GameSecret => Settings.AndroidGameSecret;

    public static string UmengAppid => Settings.AndroidUmengAppid;

    public static string AppsFlyerAppid => Settings.AppleID;

    public static string FacebookAppid => Settings.AndroidFacebookID;

    public static string FacebookDisplayName => Settings.AndroidFacebookDisplayname;

    public static string Admob_appid => Settings.AndroidAdmobId;

    public static string PUBLIC_KEY => Settings.Android_PUBLIC_KEY;

    public static int GameServiceOverTime => Settings.GameServiceOverTime;

    public static string baseUrl => Settings.ServicesUrl;

    static AdManagerSettings Settings => AdManagerSettings.Instance;

    internal static JsonArray ToJsonArray(IEnumerable<string> texts) => [.. texts.Select(text => JsonValue.Create(text))];
}
