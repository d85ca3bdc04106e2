/*
 * Shows rewarded videos and pays out their reward. ShowRewardVideo keeps the caller's callback in
 * the shared session and asks the SDK for a showing; the reward comes later, when a handler added
 * by SubscribeAdverts runs that kept callback. The same handlers maintain the ready flag, so a
 * showing depends on Init having subscribed them.
 */
namespace Holdline.Sdk;

// Rewarded videos. The SDK loads them by itself, after its start and after each showing.
public static partial class SDKMgr
{
    public static bool bVideoReady => State.bVideoReady;

    /// <summary>Shows an advert, and runs <paramref name="onReward"/> if it is watched to its end. A VIP is rewarded at once.</summary>
    public static void ShowRewardVideo(Action? onReward, string strSceneID = "")
    {
        if (GameDataMgr.Instance.IsVip)
        {
            onReward?.Invoke();
        }
        else if (bVideoReady && HasRewardVideo())
        {
            Debuger.Log("BeginShow RewardVideo");
            // Stored before the call, because the reward event carries no callback and reads this
            // field. A later showing replaces it.
            State.OnVideoReward = onReward;
            Try(CorvailMobile._ShowRewardedVideoAd);
        }
        else
        {
            ToolsMgr.ShowTipsByKey("str_video_notready");
        }
    }

    public static bool HasRewardVideo()
    {
        // Stays false when the SDK call throws, since Try swallows the exception, so a failing SDK
        // reads as having no video.
        var available = false;
        Try(() => available = CorvailMobile._HasRewardedVideo());
        return available;
    }

    public static void LoadRewardVideo() => Try(CorvailMobile._LoadRewardedVideoAd);

    static void SubscribeAdverts(CorvailMobileManger receiver)
    {
        receiver.MOnRewardedVideoLoadedEvent += id =>
        {
            State.bVideoReady = true;
            Log.Info("RewardVideo load success!:" + id);
        };
        receiver.MOnRewardedVideoFailedEvent += (id, message) =>
        {
            State.bVideoReady = false;
            Log.Info($"RewardVideo load Failed!:{id},{message}");
        };
        receiver.MOnRewardedVideoShownEvent += id => Log.Info("RewardVideo Shown!:" + id);
        receiver.MOnRewardedVideoClickedEvent += id => Log.Info("RewardVideo Clicked!:" + id);
        receiver.MOnRewardedVideoReceivedRewardEvent += (id, label, amount) =>
        {
            State.OnVideoReward?.Invoke();
            Log.Info($"RewardViedeo Completed!:{id},{label},{amount}");
        };
        receiver.MOnRewardedVideoClosedEvent += id => Log.Info("RewardVideo Closed!:" + id);
    }
}
