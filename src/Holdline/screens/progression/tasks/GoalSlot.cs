namespace Holdline.Screens;

/// <summary>A goal with its progress and its reward. A tap claims the reward, or leads to where it is earned.</summary>
public abstract class GoalSlot : UIItemSlot
{
    const float ShrinkSeconds = 0.18f;

    Button btnBg = null!;
    Picture ImgBg = null!;
    UIItemGrid rewardGrid = null!;
    Label mTxtTaskDesc = null!;
    Bar sldProgress = null!;
    Widget btnGetReward = null!;
    Widget btnGo = null!;
    Widget goConfirm = null!;
    Tween? shrinking;
    bool bReach;

    protected static GameDataMgr Player => GameDataMgr.Instance;

    UIItemGrid? Grid => Parent as UIItemGrid;

    public void OnClickBtn()
    {
        if (bReach)
            OnClickGetReward();
        else
            GoToGoal();
    }

    protected abstract void Claim();

    protected abstract void GoToGoal();

    /// <summary>What follows once the claimed row has shrunk away: the rows below close the gap, and the list is drawn anew.</summary>
    protected virtual void Leave()
    {
        bTopUpTarget = true;
        Grid?.DoSlotTopup(RedrawList);
    }

    protected static void RedrawList() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_TASK);

    protected void ShowGoal(string description, double[][] reward, bool reached, bool claimed)
    {
        shrinking?.Cancel();
        (bReach, bTopUpTarget, btnBg.Interactable) = (reached, false, !claimed);
        (mTxtTaskDesc.Text, mTxtTaskDesc.Colour) = (description, claimed ? Theme.Mist : Colour.White);
        ToolsMgr.SetRewardGrid(rewardGrid, reward);
        rewardGrid.Active = sldProgress.Active = !claimed;
        (btnGetReward.Active, btnGo.Active, goConfirm.Active) = (reached && !claimed, !reached && !claimed, claimed);
        ImgBg.Sprite = Art.Get(reached && !claimed ? "UI/bg_kelingqu" : "UI/bg_renwukuang");
        ImgBg.Opacity = claimed ? 0.45f : 1;
    }

    protected void ShowProgress(double progress, double target) => sldProgress.Show(progress, target);

    protected override Widget Build() => btnBg = Kit.Tappable(OnClickBtn,
        ImgBg = GoalKit.RowPlate(),
        Kit.Row(
            rewardGrid = GoalKit.RewardLine(116),
            Kit.Column(
                mTxtTaskDesc = Kit.LeftText().Also(label => label.MaxLines = 2),
                sldProgress = Kit.Bar(Tone.Gold)).FullWidth().Spaced(10).Padded(6, 0),
            btnGetReward = Kit.Button(Tone.Green, "str_claim", OnClickBtn).Small().Wide(190).Named("Claim").With(new Breather(0.03f)),
            btnGo = Kit.Button(Tone.Blue, "str_go", OnClickBtn).Small().Wide(190).Named("Go"),
            goConfirm = Kit.Row(Kit.Icon("UI/check", 72), Kit.Text("str_claimed").Tinted(Theme.Good)).Spaced(8))
            .FullWidth().High(184).Spaced(14).Padded(24, 10, 24, 16));

    void OnClickGetReward()
    {
        Clicks.Act();
        if (Grid is { IsTopuping: true })
            return;
        // A claimed row can be back with its next goal, or the row below can have come up in its place, before the finger's next
        // tap: the list takes none until the finger has rested, so that a tap where Claim was neither claims the next goal
        // unseen nor leaves the tasks by a Go.
        Grid?.Settle(ShrinkSeconds + QuietSeconds);
        Claim();
        shrinking = goBg.ScaleTo(0, ShrinkSeconds).Then(Leave);
    }
}
