/*
 * Lists the player's timed missions and handles the actions that concern them all. OnReset
 * rebuilds the rows from the player's data, and UPDATE_FORM_DISPATCH, sent by the rows and the
 * other dispatch forms, marks the form dirty so that this happens again. Both refreshes go through
 * RollIdleMissions, which reports whether anything was rolled.
 */
namespace Holdline.Screens;

/// <summary>The timed missions on which heroes are sent: the finished ones first, then those under way, then those on offer.</summary>
public sealed partial class FormDispatch : Form
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static int RefreshDiamondCost => (int)ConfigDataManager.GlobalData.dispatchRefreshCostDiamond;

    public override void OnShow() => RedDotMgr.Instance.Notify(eRedDotType.Dispatch_Canget);

    public override void OnReset()
    {
        // True sorts before false when descending, and the sort is stable, so missions in the same
        // state keep the order in which the player's data gives them.
        taskGrid.DataProvider =
        [
            .. Player.GetCurDispatchDatas().Values.Select(mission => new DispatchSlotData(mission))
                .OrderByDescending(row => row.mIsNeedShowEff)
                .ThenByDescending(row => Player.IsDispatchGoing(row.mInfo.nDispatchIndex)),
        ];
        txtRefreshDiamondCost.Text = ToolsMgr.CountToKorM(RefreshDiamondCost);
        txtRefreshDiamondCost.Colour = Player.Diamond >= RefreshDiamondCost ? Colour.White : 0xff2a2a;
        txtDispatchLvl.Text = ToolsMgr.LevelText(Player.DispatchLvl);
        btnVideo.ShowVideoMark();
    }

    public void OnClickRefresh()
    {
        Clicks.Act();
        if (Player.Diamond < RefreshDiamondCost)
        {
            ToolsMgr.ShowTipsByKey("str_diamond_lack");
            return;
        }
        // The roll comes before the charge, so a refresh that finds no idle mission costs nothing.
        if (!RollIdleMissions())
            return;
        Player.Diamond -= RefreshDiamondCost;
        Dirty(true);
        SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, "dispatch_refresh");

        // No tap of a burst may pay to throw away missions that the player has not even seen.
        btnRefresh.Settle(QuietSeconds);
    }

    public void OnRefreshAdsBtnClick()
    {
        Clicks.Act();
        ToolsMgr.ShowRewardVideo(() =>
        {
            if (RollIdleMissions())
                Dirty(true);
            // Saves even when no mission was idle and the list stays as it was.
            Player.SaveGameData(true);
        }, SubEventId_AD.dispatchRefresh);
    }

    public void OnClickGetAll()
    {
        Clicks.Act();
        // Slot numbers come from the rows on show, but whether each is finished is asked now, so
        // the flag stored in the row is not relied on.
        var finished = taskGrid.DataProvider!.Cast<DispatchSlotData>().Select(row => row.mInfo.nDispatchIndex)
            .Where(Player.IsDispatchFinished).ToList();
        if (finished.Count == 0)
        {
            ToolsMgr.ShowTipsByKey("str_noreward");
            return;
        }
        Player.DoGetDispatchReward(finished);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_DISPATCH, () => Dirty(true));

    // The cooldown is not shown once the day's supplies are all claimed.
    static DateTime NextVideo() => Player.RemainSuppliesTime != 0 ? Player.CommonAdCanClickTime : DateTime.MinValue;

    /// <summary>
    /// Shows the tip itself when nothing was idle, so callers need only skip their own follow-up.
    /// </summary>
    static bool RollIdleMissions()
    {
        var rolled = Player.RefreshDispatchData_AllIdle();
        if (!rolled)
            ToolsMgr.ShowTipsByKey("str_dispatch_noidle");
        return rolled;
    }
}
