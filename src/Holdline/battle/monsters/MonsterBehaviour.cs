namespace Holdline.Battle;

/// <summary>One zuvada, in the battle or in a side mode: it enters, walks to the line, takes hits and dies.</summary>
public sealed partial class MonsterBehaviour : Component
{
    /// <summary>How far before its walk target a monster stops and starts on the line.</summary>
    const float Reach = 2;

    public required Animator mAnimator { get; init; }

    public required Collider mCollider { get; init; }

    /// <summary>What heroes aim at.</summary>
    public required Node mBeHintPoint { get; init; }

    public required MonsterCanvasItem mCanvasItem { get; init; }

    public required MonsterLook Look { get; init; }

    /// <summary>Shows while the monster's skill runs.</summary>
    public Node? mSkillAniEffecct { get; init; }

    /// <summary>This and the level row are there once <see cref="setMonsterData"/> has run; a model on show has neither.</summary>
    public MonsterBaseConfigData mMonsterBaseConfig { get; private set; } = null!;

    public MonsterLvConfigData mMonsterLvConfig { get; private set; } = null!;

    public float mSpeed { get; set; }

    /// <summary>Damage per second to the line.</summary>
    public float mAttack { get; set; }

    public Vector3 mTargetPos { get; private set; }

    public bool mIsPause { get; private set; } = true;

    /// <summary>Whether heroes may aim at it yet.</summary>
    public bool mHaveEnter { get; private set; }

    public bool mEnterFailArea { get; private set; }

    public int mMonsterGroupIndex { get; set; }

    /// <summary>Whether it stands at the line and nothing keeps it from striking.</summary>
    public bool IsStrikingLine => mEnterFailArea && !IsHeld && !isHaveStatus(eMonsterStatus.CureSelf);

    static FightingSceneBehaviour Battle => FightingSceneBehaviour.Current;

    static bool InBattle => SceneMgr.Instance.IsInFightingScene;

    /// <summary>The monster that a collider belongs to, if any.</summary>
    public static MonsterBehaviour? Of(Collider collider) => collider.Node.Parent?.Get<MonsterBehaviour>();

    /// <summary>Readies the monster, new or used, for a walk to <paramref name="movePos"/>, and leaves it hidden and paused.</summary>
    public void setMonsterData(MonsterBaseConfigData monsterBaseConfig, MonsterLvConfigData monsterLvConfig, Vector3 movePos)
    {
        if (mMonsterBaseConfig != null)
            this.CancelJobs();
        (mMonsterBaseConfig, mMonsterLvConfig, mTargetPos) = (monsterBaseConfig, monsterLvConfig, movePos);
        (mSpeed, mAttack, mBgSpeed) = (monsterBaseConfig.Speed, monsterLvConfig.attack, 0);
        mMaxHp = mHp = monsterLvConfig.Hp;
        mMaxArmor = mArmor = monsterLvConfig.Armor;
        mEnterFailArea = mHaveEnter = false;
        mIsPause = mCollider.Enabled = true;
        mShootAward = null;
        pendingReaction = eBeHitAniType.Null;
        setVisable(false);
        mAnimator.Restart();
        Look.Rise();
        removeAllStatus();
        ResetSkill();
        mCanvasItem.hideAll();
        mCanvasItem.ShowsArmour = InBattle && mArmor > 0;
    }

    public void setVisable(bool isVisable) => Node.Active = isVisable;

    public void pauseMonster(bool isPause) => mIsPause = isPause || mHp <= 0;

    protected override void OnUpdate()
    {
        if (mMonsterBaseConfig == null)
            return;
        if (pendingReaction != eBeHitAniType.Null)
            React();
        Walk();
        if (!mHaveDoSkill && SkillType != eMonsterSkill.Division && mHp > 0 && InBattle)
            startSkill(SkillType);
        UpdateStatuses();
    }

    void Walk()
    {
        if (mIsPause && SceneMgr.Instance.IsInDrivingScene || isDown)
            return;
        var place = Node.Position;
        mEnterFailArea = place.Z - mTargetPos.Z < Reach;
        mAnimator.Set("IsStriking", IsStrikingLine && !mIsPause && !StandsForSkill);
        if (mEnterFailArea)
            ArriveAtLine();
        if (mIsPause || mEnterFailArea)
            return;

        var heading = ((mTargetPos - place) with { Y = 0 }).Direction();
        var step = GameTime.IsStopped ? 0 : mBgSpeed * GameTime.FixedStep;
        if (!StandsForSkill && !IsHeld)
            step += mSpeed * getSpeedProp() * GameTime.Delta;
        // Turning is most of what a step costs, and a monster's way is straight.
        if (Vector3.Dot(Node.Forward, heading) < 0.99999f)
            Node.Forward = heading;
        Node.Position = place + heading * step;
        if (Node.LocalY > 0.1f)
            Node.LocalY = 0;
        KeepToLane();
    }

    void ArriveAtLine()
    {
        doRushBoom();
        doBarrelBoom(isBoomBlock: true);
        doDeadBoom(isBoomBlock: true);
        Uncover();
    }

    void KeepToLane()
    {
        if (MathF.Abs(Node.LocalX) > FieldLayout.LaneHalfWidth && SceneMgr.Instance is { IsInShootScene: false, IsInDrivingScene: false })
            Node.LocalX = MathF.CopySign(FieldLayout.LaneHalfWidth, Node.LocalX);
    }

    /// <summary>Plays an effect where the monster stands, and leaves it there.</summary>
    Node? PlayHere(string effect, ResouceType kind, Vector3 offset = default) =>
        BattleEffects.Play(effect, kind, InBattle ? Battle.mBulletRoot : Node.Parent!, Node.Position + offset);
}
