namespace Holdline.Game;

/// <summary>The stage of the driving run: the finger steers a car across a road that brings monsters towards it.</summary>
public sealed class DriveSceneBehaviour : RunSceneBehaviour
{
    /// <summary>Within this of its target's x, the car only straightens.</summary>
    const float OnCourse = 0.1f;

    readonly Dictionary<int, ObjectPool> mDicMonsterPools = [];

    /// <summary>Behind the car and out of sight: monsters that pass it go back to their pool.</summary>
    public required Node mTransEndLine { get; init; }

    public required BulletCar mCar { get; init; }

    /// <summary>Moves with the road, and carries the monsters that were knocked off it.</summary>
    public required Node transPlane { get; init; }

    public DriveConfigData? mDriveConfig { get; private set; }

    /// <summary>What the car steers for.</summary>
    public Vector3 nowTargetPos { get; private set; }

    public void InitScene()
    {
        if (mDriveConfig == null)
            return;
        SteerFor(mCar.Node.Position.X);
        mCar.InitCar(this);
        // The day's entry is spent as the run is set up, before anything is played.
        GameDataMgr.Instance.DriveEnterTimes++;
        FormMgr.Instance.PopForm();
        FormMgr.Instance.pushForm<FormDrive>();
        SDKMgr.Event(EventId_New.start_play, SubEventId.start_play_drive, nameof(SubEventId.start_play_drive));
    }

    public void createAMonster()
    {
        var place = DrawSpawnPoint();
        if (mDriveConfig == null || DrawMonster(mDriveConfig.Monsters) is not var (row, kind, level, model))
            return;
        if (!mDicMonsterPools.TryGetValue(level.ID, out var pool))
            mDicMonsterPools[level.ID] = pool = new ObjectPool(model, mMonsterRoot);
        var body = pool.GetPool();
        body.Reparent(mMonsterRoot);
        (body.Position, body.Rotation) = (place, Oncoming);

        var monster = body.Get<MonsterBehaviour>()!;
        (monster.bIsDriveBoom, monster.nGoldSeconds, monster.nGoldFlyCount) = (row[2] != 0, row[3], row[4]);
        monster.setDriveMonsterData(kind, level, place with { Z = mTransEndLine.Position.Z - 10 });
        monster.setVisable(true);
        monster.startMove();
        monster.pauseMonster(false);
        mListTempMonster.Add(monster);
    }

    public void RecyCleMonster(MonsterBehaviour monster)
    {
        // One that burst in the air is still on its way down, and must not take that fall into its next life.
        monster.Node.CancelTweens();
        mDicMonsterPools[monster.mMonsterLvConfig.ID].Recycle(monster.Node);
    }

    /// <summary>Takes the stage away, with its pools of monsters.</summary>
    public void EndDriveScene()
    {
        mStatus = eSceneType.End;
        mListTempMonster.Clear();
        if (mDriveConfig != null)
            Stages.Unload(mDriveConfig.sceneIndex);
    }

    protected override void OnCreate() => (SceneMgr.Instance.mDrive, mDriveConfig) = (this, GameDataMgr.Instance.getCurDriveConfigData());

    protected override void OnFingerDown(Vector2 finger) => OnFingerDrag(finger);

    protected override void OnFingerDrag(Vector2 finger)
    {
        if (!IsOverUI(finger))
            SteerFor(View.ToWorld(finger, View.ToScreen(mCar.Node.Position).Z).X);
    }

    protected override void OnFingerUp() => SteerFor(mCar.Node.Position.X);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!IsPlaying || mDriveConfig is not { } stage)
            return;
        if (TakeFirstGone(mTransEndLine) is { } gone)
            RecyCleMonster(gone);
        if (mListTempMonster.Count < stage.MaxMonsterCount)
            createAMonster();
        Steer(mCar.Node, stage);
    }

    void SteerFor(float x)
    {
        var (stage, middle, car) = (mDriveConfig!, mMonsterBorn.Position.X, mCar.Node.Position);
        nowTargetPos = new(Math.Clamp(x, middle - stage.edgeX, middle + stage.edgeX), car.Y, car.Z + stage.lookAtPosDeltaY);
    }

    void Steer(Node car, DriveConfigData stage)
    {
        var way = nowTargetPos - car.Position;
        if (MathF.Abs(way.X) <= OnCourse)
        {
            car.Rotation = Quaternion.Slerp(car.Rotation, Rotations.Facing(way), 0.5f);
            return;
        }
        var turnSeconds = MathF.Abs(Rotations.YawOf(way)) / stage.angleDelta;
        car.Rotation = Quaternion.Slerp(car.Rotation, Rotations.Facing(way), Math.Min(1, GameTime.Delta / turnSeconds));

        // A whole step could jump the target, and the car would shudder to and fro about it.
        var step = stage.deltaX * GameTime.Delta;
        car.Position += Vector3.UnitX * Math.Clamp(way.X, -step, step);
    }
}
