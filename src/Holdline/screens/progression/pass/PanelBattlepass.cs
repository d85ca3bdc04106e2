/*
 * Draws the season from the player's points and the level table, and keeps the countdown running.
 * OnReset rewrites the whole panel; OnUpdate asks for that when the season's end has moved, and
 * otherwise refreshes only the time. The form for buying points and the video are handed Redraw as
 * their callback. The table needs at least two rows, in ascending order of points, for ShowLevel
 * to find a stretch between two levels.
 */
namespace Holdline.Screens;

/// <summary>The season's track of levels, with the player's place on it and the time that is left.</summary>
public sealed partial class PanelBattlepass : DirtyNode
{
    const float ScrollSeconds = 0.4f;

    readonly bool offersVideo;
    DateTime seasonEnd;
    /// <summary>
    /// The whole seconds last written to the label; OnReset sets it to -1, so that a time of zero
    /// or more is written afresh.
    /// </summary>
    long shownSeconds;
    Tween? scrolling;

    public PanelBattlepass(bool offersVideo)
    {
        this.offersVideo = offersVideo;
        Build();
    }

    static GameDataMgr Player => GameDataMgr.Instance;

    static IReadOnlyList<BattlepassConfigData> Levels => ConfigDataManager.Instance.getAllBattlepassConfigData();

    public override void OnReset()
    {
        // Asking for the end closes a season that is over, so it comes before anything is read.
        (seasonEnd, shownSeconds) = (Player.DateTime1(false), -1);
        var reachedRow = ShowLevel();
        var finalReward = Reward.FromRow(Levels[^1].rewardBattlepass);
        ToolsMgr.GetRewardInfo(finalReward.Type, finalReward.Id, out var icon, out _);
        ImgTip.Sprite = icon;
        gridReward.DataProvider = [.. Levels.Select(level => new SurvivalJourneyRewardData(level))];
        btnBuyPass.Caption.Text = ToolsMgr.GetPriceText((int)Levels[0].battlePassGoodsID);
        (btnBuyPass.Active, goHaveBattlePassFlag.Active, goEffBattlePass.Active) = (!Player.HaveBattlePass, Player.HaveBattlePass, true);
        goAdsTip.Active = offersVideo && Player.RemainExPointTimes_Ad_battlepass > 0 && !Player.IsVip;
        ShowTimeLeft();
        RedDotMgr.Instance.Notify(eRedDotType.Battlepass_Canget);

        // The first row with a free or a premium reward to claim, or -1 when there is none; row 0
        // is a valid find.
        var claimableRow = Levels.ToList().FindIndex(level =>
            Player.IsSurvivalJourneyRewardCanget(level.id, false) || Player.IsSurvivalJourneyRewardCanget(level.id, true));
        // Waits for the frame's end, so the scroll range is read after the grid has its new data.
        // The cast keeps the division from being cut to zero: row 10 of 50 gives 0.2.
        this.AtFrameEnd(() => ScrollTo((float)(claimableRow >= 0 ? claimableRow : reachedRow) / Levels.Count));
    }

    public void OnClickBuyBattlepass()
    {
        Clicks.Open();
        goEffBattlePass.Active = false;
        FormMgr.Instance.pushPopForm<FormBuyBattlepass>();
    }

    public void OnClickOpenAddExPointPanel()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormBuyExPoint>(eGetExPointFormType.Battlepass, (Action)Redraw);
    }

    public void OnClickHelp() => goHelpPanel.Active = !goHelpPanel.Active;

    /// <summary>Scrolls to the final reward.</summary>
    public void OnClickTip()
    {
        Clicks.Act();
        ScrollTo(1);
    }

    public void OnAdsTipClick()
    {
        Clicks.Act();
        Player.DoGetSurvivalExPoint_Ad(Redraw);
    }

    protected override void OnUpdate()
    {
        // OnReset stores the new end, after which this branch rests until the end moves again.
        if (Player.DateTime1(false) != seasonEnd)
            Redraw();
        else
            ShowTimeLeft();
    }

    protected override void OnDisable() => goHelpPanel.Active = false;

    void Redraw() => Dirty(true);

    /// <summary>Shows the level ahead and the way to it, and returns the last row that is reached; 0 beyond the track's end.</summary>
    int ShowLevel()
    {
        // With needs of 0, 100 and 250 and 120 points, two rows are reached: the label says 2, the
        // bar shows 20 of 150, and row 1 is returned. With 300 points the clamp holds the label at
        // 2, the bar is full at 150 of 150, and the result is 0.
        var points = Math.Floor(Player.SurvivalPoint);
        var reached = Levels.Count(level => level.survivalPointNeed <= points);
        var next = Math.Clamp(reached, 1, Levels.Count - 1);
        var (from, to) = (Levels[next - 1].survivalPointNeed, Levels[next].survivalPointNeed);
        txtLv.Text = $"{next}";
        sldProgress.Show(Math.Min(points, to) - from, to - from);
        return reached < Levels.Count ? next - 1 : 0;
    }

    void ShowTimeLeft()
    {
        var left = ToolsMgr.getDeltaTime(TimeHandler.Now, seasonEnd);
        // Runs on each update, but the label is rewritten only when the whole second changes.
        if (shownSeconds == (long)left.TotalSeconds)
            return;
        shownSeconds = (long)left.TotalSeconds;
        txtReset.Text = left.TotalMinutes >= 1
            ? Loc.Format("str_pass_reset", left.Days, left.Hours, left.Minutes)
            : Loc.Format("str_pass_resetMinute", left.Minutes, left.Seconds);
    }

    void ScrollTo(float share)
    {
        // A scroll still under way is stopped first, or two tweens would pull the list at once.
        scrolling?.Cancel();
        scrolling = scrollRect.ScrollTo(share * scrollRect.Range, ScrollSeconds);
    }
}
