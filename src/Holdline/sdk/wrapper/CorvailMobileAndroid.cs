/*
 * Forwards the game's requests to the SDK's Android classes, which it finds by name through the
 * bridge. InitializeSdk puts the receivers in the scene and hands over the settings read from
 * CorvailMobileContent; the other methods each pass on one request. Most return nothing, and
 * results such as payments or activities come back later as receiver events that SDKMgr subscribes
 * to. Method names and arguments are not checked by the compiler, so they must agree with what the
 * platform defines.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Holdline.Sdk.CorvailMobileContent;

namespace Holdline.Sdk;

/// <summary>The calls into the SDK's Android side. A call that fails throws; <see cref="SDKMgr"/> does the catching.</summary>
public abstract class CorvailMobileAndroid : CorvailMobileBase
{
    /// <summary>
    /// Saving and loading must name the same slot, or a load would not look where the save went.
    /// </summary>
    const string CloudSlot = "gamesave";

    static NativeObject PluginClass => Bridge.Instance.Class(AndroidClasses.Adverts);

    static NativeObject QuimbelClass => Bridge.Instance.Class(AndroidClasses.Sdk);

    static NativeObject StatisticsClass => Bridge.Instance.Class(AndroidClasses.Statistics);

    /// <summary>
    /// Reached through an object from getInstance that is shared in the world, unlike the classes
    /// above, which are looked up on each use.
    /// </summary>
    static NativeObject GoogleGameManagerClass => World.Current.Shared<GameServiceHandle>().Object;

    static NativeObject Activity => Bridge.Instance.CurrentActivity;

    /// <summary>
    /// A throw at any step skips the later ones, and in SDKMgr.Init also the subscription and the
    /// flag that offers purchases.
    /// </summary>
    public static void InitializeSdk()
    {
        // Comes first so that an answer sent during the start finds its receiver; Bridge.Send only
        // logs a warning when there is none.
        InitManager();
        PluginClass.Call("setRepeatTime", AdManagerSettings.Instance.RepeatTime);
        // The arguments are matched by position alone, and five of them are plain texts, so
        // swapping two would still compile.
        QuimbelClass.Call("initEngineAdSdk",
            Activity, AdJsonString, FacebookAppid, APPSFLYER_DEV_KEY, UmengAppid, umengChannel, PUBLIC_KEY);
        QuimbelClass.Call("initApi", GameId, GameSecret);
    }

    public static void _LoadRewardedVideoAd()
    {
        CorvailLog("CorvailMobileAndroid:_LoadRewardedVideoAd");
        PluginClass.Call("loadRewardedVideoAd");
    }

    public static void _ShowRewardedVideoAd()
    {
        CorvailLog("CorvailMobileAndroid:_ShowRewardedVideoAd");
        PluginClass.Call("showRewardedVideoAd");
    }

    public static bool _HasRewardedVideo()
    {
        CorvailLog("CorvailMobileAndroid:_HasRewardedVideo");
        // The result is unboxed, so a far side that returns null or another type makes this throw;
        // SDKMgr.HasRewardVideo turns that into false.
        return PluginClass.Call<bool>("hasRewardedVideo");
    }

    public static void _CustomEvent(string key, IReadOnlyDictionary<string, string> labels)
    {
        CorvailLog("_CustomEvent--key");
        // Building the JSON from nodes escapes quotes in labels; a label level with value 3 is
        // sent as {"level":"3"}.
        var json = new JsonObject(labels.Select(label => KeyValuePair.Create(label.Key, (JsonNode?)label.Value)));
        StatisticsClass.Call("customEvent", key, json.ToJsonString());
    }

    public static void _buyProductEvent(float price, string productId)
    {
        CorvailLog("_buyProductEvent");
        // The invariant culture keeps the decimal point, so 4.99 is sent as "4.99" even where the
        // device writes a comma.
        StatisticsClass.Call("buyProduct", price.ToString(CultureInfo.InvariantCulture), productId);
    }

    public static void _InternalPay(string productId) =>
        Bridge.Instance.New(AndroidClasses.Store).Call("InternalPay", Activity, productId, "inapp");

    /// <summary>
    /// The ids travel as one JSON text, such as ["a","b"], and the sequence is enumerated here, so
    /// an error in it surfaces in this call.
    /// </summary>
    public static void _querySkuDetail(IEnumerable<string> productIds) =>
        Bridge.Instance.New(AndroidClasses.Store).Call("querySkuDetail", Activity, ToJsonArray(productIds).ToJsonString());

    public static void _GameLogin() => GoogleGameManagerClass.Call("loginSilently", Activity);

    public static void _SavedGame(string data) => GoogleGameManagerClass.Call("saveGame", Activity, CloudSlot, data);

    public static void _LoadGame() => GoogleGameManagerClass.Call("loadGame", Activity, CloudSlot);

    public static void _ShowLeaderBoard() => GoogleGameManagerClass.Call("showLeaderBoard");

    /// <summary>
    /// TimeSpan is the enum nested in CorvailMobileBase, not the system's type. Its order is what
    /// is sent: daily 0, weekly 1, all time 2, so reordering it changes the request.
    /// </summary>
    public static void _ShowLeaderBoard(string id, TimeSpan span) => GoogleGameManagerClass.Call("showLeaderBoard", id, (int)span);

    public static void _SubmitLeaderBoardScore(string id, long score) => GoogleGameManagerClass.Call("submitLeaderBoardScore", id, score);

    public static void _RevokeAccess() => GoogleGameManagerClass.Call("revokeAccess");

    public static void _FeedBackSubmit(string message, string contact, string playerData) =>
        QuimbelClass.Call("feedback", message, contact, playerData);

    public static void onPause() => PluginClass.Call("onMopubPause");

    public static void onResume() => PluginClass.Call("onMopubResume");

    sealed class GameServiceHandle
    {
        public NativeObject Object { get; } = Bridge.Instance.Class(AndroidClasses.GameService).Call<NativeObject>("getInstance");
    }
}

/// <summary>The maker's web services, asked through the SDK's Android side.</summary>
public abstract class CorvailMobileServicesAndroid : CorvailMobileServicesBase
{
    public static void _getActivitiesWithChannel(string channel, string language) =>
        Bridge.Instance.Class(AndroidClasses.WebServices).Call("getActivitiesWithChannel", channel, language);
}

/// <summary>The phone's utilities, asked through the SDK's Android side.</summary>
public abstract class CorvailMobileUtilsAndroid : CorvailMobileUtilsBase
{
    static NativeObject PhoneUtilsClass => Bridge.Instance.Class(AndroidClasses.Phone);

    /// <summary>
    /// SDKMgr compares this text with NoNetwork to decide whether to show the offline hint.
    /// </summary>
    public static string _GetNetworkType() => PhoneUtilsClass.Call<string>("getNetworkType");

    public static void _RestartApplication() => PhoneUtilsClass.Call("restartApplication", Bridge.Instance.CurrentActivity);
}
