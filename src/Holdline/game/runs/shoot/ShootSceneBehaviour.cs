namespace Holdline.Game;

/// <summary>The stage of the shooting run: the finger aims and fires a mounted gun at monsters that walk up to a line.</summary>
public sealed class ShootSceneBehaviour : RunSceneBehaviour
{
    const float SpawnSeconds = 0.5f;
    const float AimReach = 100;
    const float ReticleGearing = 2;

    /// <summary>A straight ramp that follows a white squared-exponential mist of density 0.015.</summary>
    static readonly Fog Mist = new(Colour.White, 22, 125);

    Vector2 MouseDownPos;
    bool isShooting;
    Colour clrNormal;
    Job? tweenDoColor;
    float createDelta;

    public required Node mBulletRoot { get; init; }

    public required MeshRenderer mDefendLine { get; init; }

    public required EquipBehaviour mWeapon { get; init; }

    /// <summary>The gun's pivot.</summary>
    public required Node mTransWeapon { get; init; }

    /// <summary>The place in the world that lies under the reticle.</summary>
    public required Node mTarget { get; init; }

    /// <summary>What shows behind the stage, in place of the mist's white.</summary>
    public required Colour Sky { get; init; }

    public ShootSceneConfigData? mConfig { get; private set; }

    /// <summary>What the line has left. A monster at the line costs time and not HP, so it stays where the stage puts it.</summary>
    public int nCurDefendHp { get; private set; }

    /// <summary>The reticle's place on the screen.</summary>
    public Vector2 CollimationPos { get; private set; }

    public void InitScene()
    {
        if (mConfig == null)
            return;
        (Scenery.Current.Fog, View.Background) = (Mist, Sky);
        mWeapon.setTempEquip(ConfigDataManager.Instance.getBulletConfigData(mConfig.bulletID), mBulletRoot, mTarget, vibrate: true);
        (clrNormal, nCurDefendHp) = (mDefendLine.Tint, mConfig.defendHP);
        updateCollimation(Vector2.Zero);
        // The day's entry is spent as the run is set up, before anything is played.
        GameDataMgr.Instance.ShootEnterTimes++;
        FormMgr.Instance.PopForm();
        FormMgr.Instance.pushForm<FormShoot>();
        SDKMgr.Event(EventId_New.start_play, SubEventId.start_play_shoot, nameof(SubEventId.start_play_shoot));
    }

    /// <summary>Moves the reticle twice as far as the finger has moved, and turns the gun to what lies under it.</summary>
    public void updateCollimation(Vector2 finger)
    {
        CollimationPos = Vector2.Clamp(CollimationPos + (finger - MouseDownPos) * ReticleGearing, Canvas.Screen.Min, Canvas.Screen.Max);
        MouseDownPos = finger;
        var (origin, direction) = View.RayThrough(CollimationPos);
        if (Space.Ray(origin, direction, AimReach) is not { } hit)
            return;
        mTarget.Position = hit.Point;
        mTransWeapon.LookAt(hit.Point);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOOTING_VIEW, hit.Point);
    }

    public void createAMonster()
    {
        var place = DrawSpawnPoint() - 2 * Vector3.UnitZ;
        if (mConfig == null || DrawMonster(mConfig.Monsters) is not var (row, kind, level, model))
            return;
        var monster = model.Build().PlaceUnder(mMonsterRoot, place, Oncoming).Get<MonsterBehaviour>()!;
        monster.setMonsterData(kind, level, place with { Z = mDefendLine.Node.Position.Z - 15 });
        monster.doCommonEnter();
        monster.mShootAward = GameDataMgr.Instance.getDropItemListByID(mConfig.dropGroupID)?.FirstOrDefault();
        monster.nExpSeconds = row[2];
        mListTempMonster.Add(monster);

        // The spawn area is in plain sight, so they sprout rather than appear.
        monster.Node.Scaled(0.2f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
        BattleEffects.Play("chutu_002", ResouceType.Monster, mBulletRoot, place);
    }

    /// <summary>Takes the stage away, with its monsters and bullets.</summary>
    public void EndScene()
    {
        mStatus = eSceneType.End;
        mListTempMonster.Clear();
        (Scenery.Current.Fog, View.Background) = (null, null);
        if (mConfig != null)
            Stages.Unload(mConfig.sceneIndex);
    }

    protected override void OnCreate() => (SceneMgr.Instance.mShoot, mConfig) = (this, GameDataMgr.Instance.getCurShootSceneConfigData());

    protected override void OnFingerDown(Vector2 finger)
    {
        isShooting = false;
        if (IsOverUI(finger))
            return;
        MouseDownPos = finger;
        HoldTrigger(true);
    }

    protected override void OnFingerDrag(Vector2 finger)
    {
        if (isShooting)
            updateCollimation(finger);
    }

    protected override void OnFingerUp() => HoldTrigger(false);

    protected override void OnLateUpdate()
    {
        if (mStatus != eSceneType.Doing)
        {
            mWeapon.Fire(false);
            return;
        }
        if (!IsPlaying)
            return;
        if (TakeFirstGone(mDefendLine.Node) is { } gone)
        {
            if (gone.mHp > 0)
                OnLineHit(gone.Node.Position);
            gone.Node.Destroy();
        }
        if (mListTempMonster.Count < mConfig?.MaxMonsterCount && (createDelta += GameTime.Delta) > SpawnSeconds)
        {
            createAMonster();
            createDelta = 0;
        }
    }

    void HoldTrigger(bool held)
    {
        mWeapon.Fire(isShooting = held);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOOTING_VIEW_COLLIMATION, held);
    }

    void OnLineHit(Vector3 place)
    {
        Colour alarm = 0xff0000;
        tweenDoColor?.Cancel();
        mDefendLine.Tint = alarm;
        tweenDoColor = Tween.Over(this, 0.1f, t => mDefendLine.Tint = Colour.Lerp(alarm, clrNormal, t)).Delayed(0.2f);
        BattleEffects.Play("run_line_hit", ResouceType.Skill, mBulletRoot, place);
        JoltCamera();
        FormMgr.Instance.SendUIEvent(GameEvent.SHOOTING_MINUSTIME);
    }
}
