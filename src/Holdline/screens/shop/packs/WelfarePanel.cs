/*
 * Holds both lists of the welfare page and shows the one that matches its data. SetItemData stores
 * the data and marks the node dirty; OnReset then switches the two panels, sets the clock and
 * fills the grid in view. Nothing here listens for events, so the owner has to pass new data after
 * a change.
 */
namespace Holdline.Screens;

public enum eWalfarePanelType
{
    /// <summary>
    /// Counting starts at 1, so Newcomer is 2 and Daily is 3; a default value of 0 matches no
    /// panel.
    /// </summary>
    LimitPack = 1,
    Newcomer,
    Daily,
}

public sealed record WelfarePanelData(eWalfarePanelType panelType, List<GiftPackData> mInfos);

/// <summary>The list of one tab of the welfare page.</summary>
public sealed class WelfarePanel : DirtyNode
{
    /// <summary>The videos that earn a limited pack's lower price.</summary>
    public const int nMaxLookAdTimes = 5;

    readonly Countdown txtPackDailyCountDown = new(32) { FormatKey = "str_packdaily_timeCountdown" };
    readonly UIItemGrid grid_Limit = Kit.Grid(() => new LimitPackSlot());
    readonly UIItemGrid grid_Daily = Kit.Grid(() => new DailyPackSlot());
    readonly Widget goLimitPackPanel;
    readonly Widget goDailyPackPanel;
    WelfarePanelData? data;

    public WelfarePanel() => this.Filling().With(
        goLimitPackPanel = Kit.Column(
            GoalKit.Banner(GoalKit.Violet, Kit.Icon("UI/clock", 150), Kit.Paragraph("str_welfare_limited_pitch", 38, Anchor.Left)),
            Kit.List(grid_Limit, "str_welfare_none")).Filling(),
        goDailyPackPanel = Kit.Column(
            GoalKit.Banner(GoalKit.Teal, Kit.Icon("Icon/FuncUnlock_Welfare", 170), Kit.Column(
                Kit.Paragraph("str_welfare_pitch", 38, Anchor.Left),
                ShopKit.Clock(txtPackDailyCountDown).Aligned(Anchor.Left)).Spaced(10).FullWidth()),
            Kit.List(grid_Daily, "str_welfare_none")).Filling());

    public void SetItemData(WelfarePanelData panelData)
    {
        data = panelData;
        Dirty(true);
    }

    public override void OnReset()
    {
        // Null data equals neither type, so both panels stay hidden; the Newcomer type has the
        // same effect.
        goLimitPackPanel.Active = data?.panelType == eWalfarePanelType.LimitPack;
        goDailyPackPanel.Active = data?.panelType == eWalfarePanelType.Daily;
        txtPackDailyCountDown.Until = GameDataMgr.Instance.GetRefreshDateTime();
        // A panel is active only when its type matched, so data is set by this point. The hidden
        // grid keeps its old rows until its own tab is chosen.
        if (goLimitPackPanel.Active)
            grid_Limit.DataProvider = [.. data!.mInfos.Select(pack => new LimitPackSlotData(pack))];
        if (goDailyPackPanel.Active)
            grid_Daily.DataProvider = [.. data!.mInfos.Select(pack => new DailyPackSlotData(pack))];
    }
}
