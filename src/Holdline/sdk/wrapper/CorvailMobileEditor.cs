/*
 * Stands in for the Android side by raising the receiver's advert events itself, so that
 * subscribers see the same kind of events without an SDK. Loading and showing return at once and
 * raise their events later through NextFrame. Purchases, login, saves and leaderboards do nothing,
 * while activities are asked of the web services and passed to their receiver as a message.
 */
namespace Holdline.Sdk;

/// <summary>A backend for running with nothing behind the bridge: it plays the advert answers itself and ignores the rest.</summary>
public abstract class CorvailMobileEditor : CorvailMobileBase
{
    static CorvailMobileManger Receiver => CorvailMobileManger.Instance;

    public static void InitializeSdk() => InitManager();

    /// <summary>
    /// This alone does not let SDKMgr show a video: its ready flag also has to be set by the loaded
    /// event, which _LoadRewardedVideoAd raises.
    /// </summary>
    public static bool _HasRewardedVideo(string? adName = null) => true;

    /// <summary>
    /// Raised later and not inside the call, so the caller has finished its own work before
    /// handlers run.
    /// </summary>
    public static void _LoadRewardedVideoAd() =>
        NextFrame(() => Receiver.MOnRewardedVideoLoadedEvent?.Invoke(nameof(_LoadRewardedVideoAd)));

    public static void _ShowRewardedVideoAd(string? adName = null)
    {
        const string Id = nameof(_ShowRewardedVideoAd);
        Log.Info(Id);
        // Two nested delays put the shown event one step ahead of the reward, and the reward comes
        // before the closing, so a handler for the closing can rely on the reward having been
        // given.
        NextFrame(() =>
        {
            Receiver.MOnRewardedVideoShownEvent?.Invoke(Id);
            NextFrame(() =>
            {
                Receiver.MOnRewardedVideoReceivedRewardEvent?.Invoke(Id, "", 1);
                Receiver.MOnRewardedVideoClosedEvent?.Invoke(Id);
            });
        });
    }

    public static void _LoadInterstitialAd() => NextFrame(() => Receiver.MOnInterstitialLoadedEvent?.Invoke(nameof(_LoadInterstitialAd)));

    /// <summary>
    /// Shown and dismissed are likewise raised in separate steps, in that order.
    /// </summary>
    public static void _ShowInterstitialAd() => NextFrame(() =>
    {
        Receiver.MOnInterstitialShownEvent?.Invoke(nameof(_ShowInterstitialAd));
        NextFrame(() => Receiver.MOnInterstitialDismissedEvent?.Invoke(nameof(_ShowInterstitialAd)));
    });

    public static void _LoadAndShowBannerAd(AdPosition position) => Log.Info($"_LoadAndShowBannerAd--{position}");

    /// <summary>
    /// Logs the ids in the JSON form that the Android side would be sent; no detail event follows.
    /// </summary>
    public static void _querySkuDetail(IEnumerable<string> productIds) =>
        Log.Info(CorvailMobileContent.ToJsonArray(productIds).ToJsonString());

    public static void _CustomEvent(string key, IReadOnlyDictionary<string, string> labels) { }

    public static void _buyProductEvent(float price, string productId) { }

    public static void _InternalPay(string productId) { }

    public static void _GameLogin() { }

    public static void _SavedGame(string data) { }

    public static void _LoadGame() { }

    public static void _ShowLeaderBoard() { }

    public static void _ShowLeaderBoard(string id, TimeSpan span) { }

    public static void _SubmitLeaderBoardScore(string id, long score) { }

    public static void _RevokeAccess() { }

    public static void _FeedBackSubmit(string message, string contact, string playerData) { }

    public static void onPause() { }

    public static void onResume() { }

    /// <summary>
    /// The delay is run by the receiver component, so using it also creates the receiver if it is
    /// not there yet.
    /// </summary>
    static void NextFrame(Action action) => Receiver.After(0, action);
}

/// <summary>The maker's web services, asked directly.</summary>
public abstract class CorvailMobileServicesEditor : CorvailMobileServicesBase
{
    /// <summary>
    /// The answer enters through Receive under the activities message, the way the bridge delivers
    /// messages, so SDKMgr's handler needs no separate path.
    /// </summary>
    public static void _getActivitiesWithChannel(string channel, string language) => QuimbelServices.GetActivities(channel, language,
        answer => CorvailMobileServicesManger.Instance.Receive(CorvailMobileServicesManger.ActivitiesMessage, answer));
}

/// <summary>The phone's utilities where there is no phone.</summary>
public abstract class CorvailMobileUtilsEditor : CorvailMobileUtilsBase
{
    public static string _GetNetworkType() => "";

    public static void _RestartApplication() { }
}
