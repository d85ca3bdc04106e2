/*
 * Receives named messages with a text from the mobile SDK and hands them on to whoever has
 * subscribed. Receive matches the name exactly, picks a delegate and calls it; its result tells
 * the caller whether the name was known. CorvailMobileManger also carries pause changes the other
 * way, from World to CorvailMobile. CorvailMobileServicesManger does the receiving for a single
 * message of the web services. Both are reached through Instance, under the object name that each
 * one declares.
 */
namespace Holdline.Sdk;

/// <summary>Turns the SDK's messages into events, and passes the application's pauses on to it.</summary>
public sealed class CorvailMobileManger : MessageReceiver
{
    public const string ObjectName = "CorvailMobile";

    // Plain delegates rather than events, because the desktop backend raises them too.
    public Action<string>? MOnRewardedVideoLoadedEvent;
    public Action<string, string>? MOnRewardedVideoFailedEvent;
    public Action<string>? MOnRewardedVideoShownEvent;
    public Action<string>? MOnRewardedVideoClickedEvent;
    /// <summary>
    /// Receive passes an empty second argument and a third of 1, whatever the SDK sent, so only the
    /// first string varies there.
    /// </summary>
    public Action<string, string, float>? MOnRewardedVideoReceivedRewardEvent;
    public Action<string>? MOnRewardedVideoClosedEvent;
    public Action<string>? MOnInterstitialLoadedEvent;
    public Action<string>? MOnInterstitialShownEvent;
    public Action<string>? MOnInterstitialDismissedEvent;
    public Action<string>? MOnSkuDetailEvent;
    public Action<string>? MOnPayResultEvent;
    public Action<string>? MloginGameEvent;
    public Action<string>? MsaveGameEvent;
    public Action<string>? MloadGameEvent;
    public Action<string>? MfeedBackSubmitEvent;

    public static CorvailMobileManger Instance => OnObject<CorvailMobileManger>(ObjectName);

    /// <summary>
    /// True means that the name is known, not that anyone listened: the null check on the delegate
    /// sits inside the chosen action, so a message without subscribers still counts as received.
    /// </summary>
    public override bool Receive(string message, string text)
    {
        // Each advert message has two names, one for each kind of phone.
        Log.Info((message.StartsWith("rewardedVideo", StringComparison.Ordinal) ? "ios_" : "Android_") + message);
        // The switch only chooses; nothing is raised until the call below it. Keeping the action
        // apart lets null stand for an unknown name, which also gives the result.
        Action? raise = message switch
        {
            "onRewardedVideoLoadSuccess" => () => MOnRewardedVideoLoadedEvent?.Invoke(message),
            "rewardedVideoDidLoadAd" => () => MOnRewardedVideoLoadedEvent?.Invoke(text),
            "onRewardedVideoLoadFailure" or "rewardedVideoDidFailToLoadWithMsg" => () => MOnRewardedVideoFailedEvent?.Invoke(text, ""),
            "onRewardedVideoStarted" or "rewardedVideoDidAppear" => () => MOnRewardedVideoShownEvent?.Invoke(text),
            "onRewardedVideoClicked" or "rewardedVideoDidReceiveTapEvent" => () => MOnRewardedVideoClickedEvent?.Invoke(text),
            "onRewardedVideoCompleted" or "rewardedVideoAdShouldReward" => () => MOnRewardedVideoReceivedRewardEvent?.Invoke(text, "", 1),
            "onRewardedVideoClosed" or "rewardedVideoDidDisappear" => () => MOnRewardedVideoClosedEvent?.Invoke(text),
            "internalPayResult" => () => MOnPayResultEvent?.Invoke(text),
            "SkuDetail" => () => MOnSkuDetailEvent?.Invoke(text),
            "loginGame" => () => MloginGameEvent?.Invoke(text),
            "saveGame" => () => MsaveGameEvent?.Invoke(text),
            "loadGame" => () => MloadGameEvent?.Invoke(text),
            "feedBackSubmitComplected" => () => MfeedBackSubmitEvent?.Invoke(text),
            _ => null,
        };
        raise?.Invoke();
        return raise != null;
    }

    /// <summary>
    /// A change to true leads to onPause and one to false to onResume, each handed to Log.Guard as
    /// a method rather than called here.
    /// </summary>
    protected override void OnCreate() =>
        World.Current.PauseChanged += paused => Log.Guard(paused ? CorvailMobile.onPause : CorvailMobile.onResume);
}

/// <summary>Turns the messages of the maker's web services into events.</summary>
public sealed class CorvailMobileServicesManger : MessageReceiver
{
    public const string ObjectName = "CorvailMobileServices";
    public const string ActivitiesMessage = "GetActivitiesWithChannel";

    public static CorvailMobileServicesManger Instance => OnObject<CorvailMobileServicesManger>(ObjectName);

    public event Action<string>? GetActivitiesWithChannelkEvent;

    /// <summary>
    /// The name must equal ActivitiesMessage exactly, case included; every other name is logged and
    /// refused with false.
    /// </summary>
    public override bool Receive(string message, string text)
    {
        Log.Info("Android_" + message);
        if (message != ActivitiesMessage)
            return false;
        GetActivitiesWithChannelkEvent?.Invoke(text);
        return true;
    }
}
