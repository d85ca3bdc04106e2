namespace Holdline.Game;

/// <summary>
/// The screen of a timed run. It counts down, gathers what the run earns and pays it when the time is up.
/// The run starts as the screen shows, with no start tap; the card's help says so.
/// A run ends once, and one that is left early pays nothing.
/// </summary>
public abstract partial class FormRun : Form
{
    bool isLeaving;
    double dbGetBox;

    // What was left of the run when the save's warning came up over it: the countdown stands there until OK.
    TimeSpan? heldLeft;

    public DateTime mEndTime { get => mTxtCountdownTime.Until; private set => mTxtCountdownTime.Until = value; }

    protected List<DropResult> rewards { get; } = [];

    protected abstract RunSceneBehaviour? Scene { get; }

    protected abstract float RunSeconds { get; }

    /// <summary>What the player defends or drives has so much HP at the start.</summary>
    protected abstract int MaxHp { get; }

    /// <summary>
    /// What the player defends or drives has so much HP left. Hits cost time, so only a stage without any ends for want of it.
    /// </summary>
    protected abstract int Hp { get; }

    public override void OnShow()
    {
        (isLeaving, dbGetBox, heldLeft) = (false, 0, null);
        rewards.Clear();
        sliderHP.MaxValue = MaxHp;
        OnClickStart();
    }

    public void OnClickStart()
    {
        if (Scene is not { mStatus: eSceneType.Prepare } scene)
            return;
        scene.mStatus = eSceneType.Doing;
        mEndTime = TimeHandler.Now.AddSeconds(RunSeconds);
        OnReset();
    }

    public override void OnReset()
    {
        var status = Scene?.mStatus ?? eSceneType.Prepare;
        (mObjStart.Active, mTopPanel.Active) = (status == eSceneType.Prepare, status != eSceneType.Prepare);
        mObjEnd.Active = status == eSceneType.End;
        boxCounter.Show(dbGetBox);
        ShowHp();
    }

    public override void OnClose()
    {
        flights.DestroyChildren();
        // A run that goes while the warning is still up leaves no held time behind it.
        if (heldLeft != null)
            (heldLeft, GameTime.Scale) = (null, 1);
    }

    public void GameEnd()
    {
        Scene?.mStatus = eSceneType.End;
        ToolsMgr.ShowGetItemForm(rewards, true, Leave);
        rewards.Clear();
        OnReset();
        RecordPass();
    }

    /// <summary>The back button clicks at once, not after the loading screen.</summary>
    public override void OnClickClose()
    {
        if (isLeaving)
            return;
        Clicks.Close();
        Leave();
    }

    // After the reward form, whose own close has clicked.
    void Leave()
    {
        if (isLeaving)
            return;
        isLeaving = true;

        // Stopped here and now, so that the time cannot run out behind the loading screen.
        Scene?.mStatus = eSceneType.End;
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ =>
        {
            EndScene();
            SceneMgr.Instance.switchScene(SceneType.Main);
            CloseAnimated();
        });
    }

    /// <summary>
    /// Holds the run while the save's warning is up, as the pause holds a battle: game time stops, and with it the monsters, the
    /// car and the road; the countdown, which runs on the clock, stands still. After OK the run goes on where it was.
    /// </summary>
    bool HoldsForWarning()
    {
        var warned = FormMgr.Instance.IsNoticeShowing && Scene?.mStatus == eSceneType.Doing;
        if (warned != heldLeft.HasValue)
        {
            heldLeft = warned ? mEndTime - TimeHandler.Now : null;
            GameTime.Scale = warned ? 0 : 1;
        }
        if (heldLeft is { } left)
            mEndTime = TimeHandler.Now + left;
        return warned;
    }

    /// <summary>Counts a finished run for the tasks, the statistics and the analytics.</summary>
    protected abstract void RecordPass();

    protected abstract void EndScene();

    protected static Vector3 OnScreen(Vector3 worldPoint) => SceneMgr.Instance.mMainCamera.ToScreen(worldPoint) with { Z = 0 };

    protected void LoseTime(int seconds)
    {
        mEndTime = mEndTime.AddSeconds(-seconds);
        ToolsMgr.ShowTips(Loc.Format("str_drive_timeminus", seconds));
        Throb(clock);
    }

    protected void CollectBox(Vector3 worldPoint)
    {
        boxCounter.Show(++dbGetBox);
        ToolsMgr.ItemFly_Car_Box(OnScreen(worldPoint), boxCounter.Icon, flights);
    }

    protected override void OnUpdate()
    {
        if (HoldsForWarning() || Scene?.mStatus != eSceneType.Doing)
            return;
        var left = mEndTime - TimeHandler.Now;
        mTxtCountdownTime.Colour = left.TotalSeconds < HurrySeconds ? Theme.Bad : Colour.White;
        if (left < TimeSpan.Zero || Hp <= 0)
            GameEnd();
    }
}
