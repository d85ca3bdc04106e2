namespace Holdline.UI;

// Rewarded videos and purchases.
public static partial class ToolsMgr
{
    public static bool IsShowInpurchase() => SceneMgr.GameSetting.bHaveInpurchase && SDKMgr.IsDisplayInpurchase;

    /// <summary>The one road to a rewarded video: reports it, and starts the shared cooldown when the reward is earned.</summary>
    public static void ShowRewardVideo(Action? OnReward, SubEventId_AD subEvent, string strEventParam = "")
    {
        var value = (string.IsNullOrEmpty(strEventParam), Player.IsVip) switch
        {
            (true, true) => "vip",
            (true, false) => "normal",
            (false, true) => strEventParam + "_vip",
            (false, false) => strEventParam,
        };
        SDKMgr.Event(EventId_New.ad_click, $"ad_click_{subEvent}", value);
        SDKMgr.ShowRewardVideo(OnRewarded, $"ad_{subEvent}_{value}");

        void OnRewarded()
        {
            Player.EnterAdCommonCd();
            OnReward?.Invoke();
            SDKMgr.Event(EventId_New.ad_view, $"ad_view_{subEvent}", value);
        }
    }
}
