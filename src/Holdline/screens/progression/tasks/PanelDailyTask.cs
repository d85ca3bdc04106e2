namespace Holdline.Screens;

/// <summary>Today's tasks, under the row of chests that their activity points open.</summary>
public sealed class PanelDailyTask : GoalPanel
{
    const float TrackWidth = 630;

    readonly List<LivenessBox> listLiveNessBox;
    readonly Slider sliderLiveness = Kit.Bar(Tone.Green).Wide(TrackWidth);
    readonly Label txtCurLiveness = Kit.Text(null, 54);
    readonly UIItemGrid gridBoxReward = GoalKit.RewardLine(110);
    readonly Widget goBoxRewardBg;
    readonly Widget goBoxRewardInfoPanel;
    readonly Picture pointer = Kit.Icon("UI/arrow", 56);

    public PanelDailyTask() : base(() => new DailyTaskSlot())
    {
        var chests = Tables.getAllLivenessConfigData();
        sliderLiveness.MaxValue = chests[^1].liveness;
        listLiveNessBox = [.. chests.Select((chest, index) => new LivenessBox(chest, () => OnClickBoxReward(index))
            .Named($"Chest{index}").Pinned(Anchor.Centre, TrackWidth * (chest.liveness / sliderLiveness.MaxValue - 0.5f)))];
        Lay(GoalKit.Banner(GoalKit.Amber,
            Kit.Column(curLiveNessIcon, Kit.Pill(txtCurLiveness).Wide(150)).Spaced(0),
            Kit.Column(
                Kit.Text("str_daily_line", 34),
                Kit.Stack(sliderLiveness).With(listLiveNessBox).Sized(TrackWidth, 160).At(-34, 8)).Spaced(0)));
        goBoxRewardBg = Kit.Stack(gridBoxReward).Padded(20, 16, 20, 22).On(Theme.LitCard).Pinned(Anchor.Top).Named("ChestPreview");
        goBoxRewardInfoPanel = Add(Kit.Stack(goBoxRewardBg, pointer.Pinned(Anchor.Top)).Covering().OnTap(OnClickCloseBoxReward));
    }

    /// <summary>Where won activity points fly to.</summary>
    public Picture curLiveNessIcon { get; } = Kit.Icon("Icon/item_activity", 124);

    public override void OnReset()
    {
        goBoxRewardInfoPanel.Active = false;
        mGrid.DataProvider =
        [
            .. Tables.getAllDailyTaskConfigData()
                .OrderBy(task => Player.IsDailyTaskRewardGetted(task.ID))
                .ThenByDescending(DailyTaskSlot.IsDone)
                .Select(task => new DailyTaskItemData(task)),
        ];
        var liveness = (int)Player.Liveness;
        (sliderLiveness.Value, txtCurLiveness.Text) = (liveness, ToolsMgr.CountToKorM(liveness));
        listLiveNessBox.ForEach(chest => chest.Dirty(true));
    }

    /// <summary>
    /// Shows what a chest holds under it, pointing up at it: clear of every chest of the row and of their counts, which say which
    /// chest it is, at the cost of the top of the first task, which a tap anywhere brings back.
    /// </summary>
    public void OnClickBoxReward(int nIndex)
    {
        Clicks.Act();
        var chest = listLiveNessBox[nIndex];
        ToolsMgr.SetRewardGrid(gridBoxReward, chest.livenessConfigData.reward);
        goBoxRewardInfoPanel.Active = true;
        var half = goBoxRewardBg.Size / 2;
        var at = chest.Bounds;
        var foot = listLiveNessBox.SelectMany(box => box.AllBelow<Label>()).Min(label => label.Bounds.Min.Y);
        var tip = pointer.Size.Y / 2;
        var x = Math.Clamp(at.Centre.X, Bounds.Min.X + half.X, Bounds.Max.X - half.X);
        pointer.Position = new(at.Centre.X, foot - tip, 0);
        goBoxRewardBg.Position = new(x, foot - tip - half.Y, 0);
        pointer.Turned(roll: 90);
    }

    public void OnClickCloseBoxReward()
    {
        Clicks.Act();
        goBoxRewardInfoPanel.Active = false;
    }
}
