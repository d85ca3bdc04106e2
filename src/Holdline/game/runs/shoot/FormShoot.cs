/*
 * Keeps the tally of a shooting run and shows it, while FormRun supplies the common frame through
 * the overridden members. The scene moves and shows the reticle by event, and other events bring
 * kills, rewards, experience and lost time. Limits and HP are read live from the current shooting
 * scene, and count as 0 when there is none.
 */
namespace Holdline.Game;

/// <summary>The screen of the shooting run, with the gun's reticle.</summary>
public sealed class FormShoot : FormRun
{
    const int SecondsPerLineHit = 1;

    int nKillMonsters;
    double dbGetExp;
    Amount txtExpCount = null!;

    public Picture mObjCollimation { get; private set; } = null!;

    protected override RunSceneBehaviour? Scene => Range;

    protected override float RunSeconds => Range?.mConfig?.lastTime ?? 0;

    protected override int MaxHp => Range?.mConfig?.defendHP ?? 0;

    protected override int Hp => Range?.nCurDefendHp ?? 0;

    static ShootSceneBehaviour? Range => SceneMgr.Instance.mShoot;

    public override void OnShow()
    {
        mObjCollimation.At(0, 0).Hidden();
        (nKillMonsters, dbGetExp) = (0, 0);
        if (Range?.mConfig == null)
            Debuger.Log(Range == null ? "mShoot == null" : "mConfig == null");
        base.OnShow();
        GameSoundMgr.Instance.PlayBgMusic("music_sheji");
    }

    /// <summary>The experience counter is drawn only here, as the view is refreshed, and not as each amount comes in.</summary>
    public override void OnReset()
    {
        base.OnReset();
        txtExpCount.Show(dbGetExp);
    }

    protected override Widget Build() => Display(
        mObjCollimation = Kit.Icon("UI/reticle", 170).Pinned(Anchor.Centre).Named("Reticle"),
        txtExpCount = Counter("Icon/exp").Named("Experience"));

    protected override void OnCreate()
    {
        // The argument is a point in the world, where the aiming ray hit, and has to be projected
        // before the reticle can stand on it.
        Listen(GameEvent.UPDATE_SHOOTING_VIEW, args => mObjCollimation.LocalPosition = OnScreen((Vector3)args[0]!));
        Listen(GameEvent.UPDATE_SHOOTING_VIEW_COLLIMATION, args => mObjCollimation.Active = (bool)args[0]!);
        Listen(GameEvent.UPDATE_FORM_SHOOT, OnReset);
        // The scene sends this only for a monster that reaches the line with HP left; a dead one
        // costs nothing.
        Listen(GameEvent.SHOOTING_MINUSTIME, () => LoseTime(SecondsPerLineHit));
        Listen(GameEvent.SHOOTING_ONKILLMONSTER, OnKill);
        Listen(GameEvent.SHOOTING_GETREWARDS, args => rewards.Add((DropResult)args[0]!));
        Listen(GameEvent.SHOOTING_GETITEM_EXP, args => CollectExp((double)args[0]!));
        Listen(GameEvent.SHOOTING_GETITEM_BOX, args => CollectBox((Vector3)args[0]!));
    }

    protected override void RecordPass()
    {
        // The run can end with the finger still down, and the scene hides the reticle only when
        // the finger lifts.
        mObjCollimation.Active = false;
        GameDataMgr.Instance.AddDailyTaskProgress(DailyTaskType.ShootPass, 1);
        GameDataMgr.Instance.Statistics(StatisticsType.ShootPass, 1, true);
        Debuger.Log($"杀死的僵尸数：{nKillMonsters}");
        SDKMgr.Event(EventId_New.end_play, SubEventId.end_play_suc_shoot, nameof(SubEventId.end_play_suc_shoot));
    }

    protected override void EndScene() => Range?.EndScene();

    /// <summary>
    /// Unlike gold in the driving run, experience arrives by this event alone, so it is entered in
    /// the rewards here as well as in the total. OnReset then redraws the counter, which would
    /// otherwise keep the old figure.
    /// </summary>
    void CollectExp(double exp)
    {
        dbGetExp += exp;
        rewards.Add(new DropResult { ItemType = eRewardType.Item, ItemID = ItemId.PlayerExp, ItemCount = exp });
        OnReset();
    }

    void OnKill()
    {
        nKillMonsters++;
        Throb(mObjCollimation);
    }
}
