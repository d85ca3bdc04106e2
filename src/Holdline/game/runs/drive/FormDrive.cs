/*
 * Keeps the tally of a driving run and shows it, while FormRun supplies the common frame through
 * the overridden members. BulletCar reports each ram by event: loot joins the rewards, a bomb
 * takes time, and gold moves the counter. Limits and HP are read live from the current drive
 * scene, and count as 0 when there is none.
 */
namespace Holdline.Game;

/// <summary>The screen of the driving run, with its gold counter and touch pad.</summary>
public sealed class FormDrive : FormRun
{
    const int SecondsPerBomb = 5;

    Amount goldCounter = null!;

    /// <summary>Follows the car across the screen, for its coins to fly to.</summary>
    Widget carMark = null!;
    double dbGetGold;
    int nHitMonsters;

    protected override RunSceneBehaviour? Scene => Road;

    protected override float RunSeconds => Road?.mDriveConfig?.driveLastTime ?? 0;

    protected override int MaxHp => Road?.mDriveConfig?.driveCarHp ?? 0;

    protected override int Hp => Road?.mCar.nCarHp ?? 0;

    static DriveSceneBehaviour? Road => SceneMgr.Instance.mDrive;

    public override void OnShow()
    {
        (dbGetGold, nHitMonsters) = (0, 0);
        base.OnShow();
        GameSoundMgr.Instance.PlayBgMusic("music_kaiche");
    }

    public override void OnReset()
    {
        base.OnReset();
        goldCounter.Show(dbGetGold);
    }

    protected override Widget Build() => Display(
        Kit.Stack(carMark = new Widget().Pinned(Anchor.Centre), new TouchPad().Pinned(Anchor.Bottom, 0, 60)).Covering(),
        goldCounter = Counter("Icon/gold"));

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_DRIVE_VIEW, OnReset);
        // A ram sends either this event or DRIVE_MINUSTIME, never both, so counting in the two
        // handlers counts each monster once.
        Listen(GameEvent.DRIVE_GETREWARDS, args =>
        {
            rewards.AddRange((List<DropResult>)args[0]!);
            nHitMonsters++;
        });
        Listen(GameEvent.DRIVE_MINUSTIME, () =>
        {
            LoseTime(SecondsPerBomb);
            nHitMonsters++;
        });
        // The arguments are unboxed, so the sender must pass exactly a double and an int; an int
        // for the gold would throw.
        Listen(GameEvent.DRIVE_GETITEM_GOLD, args => CollectGold((double)args[0]!, (int)args[1]!));
        Listen(GameEvent.DRIVE_GETITEM_BOX, args => CollectBox(((Node)args[0]!).Position));
    }

    protected override void OnLateUpdate()
    {
        if (Road != null)
            carMark.LocalPosition = OnScreen(Road.mCar.Node.Position + Vector3.UnitY * 2);
    }

    protected override void RecordPass()
    {
        GameDataMgr.Instance.AddDailyTaskProgress(DailyTaskType.DrivePass, 1);
        GameDataMgr.Instance.Statistics(StatisticsType.DrivePass, 1, true);
        Debuger.Log($"撞击怪物数：{nHitMonsters}");
        SDKMgr.Event(EventId_New.end_play, SubEventId.end_play_suc_drive, nameof(SubEventId.end_play_suc_drive));
    }

    protected override void EndScene() => Road?.EndDriveScene();

    void CollectGold(double gold, int coins)
    {
        // Feeds only the counter. The same gold already came in with the DRIVE_GETREWARDS list, so
        // adding it to the rewards here would enter it twice.
        goldCounter.Show(dbGetGold += gold);
        Throb(goldCounter.Icon);
        ToolsMgr.ItemFly_Car_Gold(carMark.Position, carMark, flights, coins);
    }
}
