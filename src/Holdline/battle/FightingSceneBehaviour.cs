namespace Holdline.Battle;

/// <summary>A wave of the running mission, with the monsters made for it and those that they have called since.</summary>
public sealed class monsterCreateGroup(MonsterGroupConfigData config)
{
    public MonsterGroupConfigData mGroupConfig => config;

    public List<MonsterBehaviour> mListCMonster { get; } = [];

    /// <summary>Whether the group has been released.</summary>
    public bool mIsViable { get; set; }
}

/// <summary>
/// The defence battle. One of these lives for the whole run; each frame it lets the monsters wear the line down, decides victory
/// and defeat, releases the next wave and has every hero fire.
/// </summary>
public sealed partial class FightingSceneBehaviour : Component
{
    public readonly Node mPlayerRoot = new("Heroes");
    public readonly Node mMonsterRoot = new Node("Monsters").At(FieldLayout.LaneX, 0);
    public readonly Node mBulletRoot = new("Bullets");

    /// <summary>What skills aim at when no monster is in range.</summary>
    public readonly Node mTransSkillDefaultPos = Marker(FieldLayout.SkillAim);
    public readonly Node mTransBlackHolePos = Marker(FieldLayout.BlackHole);
    public readonly Node mTransWXSSkillPos = Marker(FieldLayout.RivetAim);
    public readonly Node mTransZDJBSkillPos = Marker(FieldLayout.AnvilDrop);
    public readonly Node mTransJXXQSkillPos = Marker(FieldLayout.BeamStart);

    /// <summary>The heroes on the field, in the order in which they arrived.</summary>
    public List<PlayerBehaviour> mListTempWarrior { get; } = [];

    /// <summary>The mission's waves, in mission order.</summary>
    public List<monsterCreateGroup> mDicMonsterGroup { get; } = [];

    /// <summary>Every monster released or called so far, alive or dead.</summary>
    public List<MonsterBehaviour> mListVisableMonster { get; } = [];

    public float mFightingTime { get; private set; }

    /// <summary>Null between battles.</summary>
    public MissionConfigData? mMissionConfig { get; private set; }

    public MissionConfigData? CurMissionConfig => mMissionConfig;

    /// <summary>Whether the heroes have all arrived; no wave is released before.</summary>
    public bool mHaveEnter { get; private set; }

    /// <summary>Holds the battle step and every monster.</summary>
    public bool mFightingPause
    {
        get;
        set
        {
            field = value;
            foreach (var group in mDicMonsterGroup)
            {
                foreach (var monster in group.mListCMonster)
                    monster.pauseMonster(value);
            }
        }
    } = true;

    public static FightingSceneBehaviour Current => SceneMgr.Instance.mFighting;

    static GameDataMgr Data => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>The battle object, switched off.</summary>
    public static FightingSceneBehaviour Create(Node parent)
    {
        var battle = new FightingSceneBehaviour();
        return parent.Add(new Node("Battle").Hidden())
            .With(battle.mPlayerRoot, battle.mMonsterRoot, battle.mBulletRoot, battle.mObjSkillMask)
            .With(battle.mTransSkillDefaultPos, battle.mTransBlackHolePos, battle.mTransWXSSkillPos)
            .With(battle.mTransZDJBSkillPos, battle.mTransJXXQSkillPos)
            .With(FieldLayout.Edges())
            .Attach(battle);
    }

    public void PauseFighting(bool isPause) => mFightingPause = isPause;

    public bool isKillAll() => !mListVisableMonster.Exists(static monster => monster.mHp > 0);

    /// <summary>The released monsters that are alive now; safe to walk while they die or call others.</summary>
    public List<MonsterBehaviour> LiveMonsters() => mListVisableMonster.FindAll(static monster => monster.mHp > 0);

    public List<MonsterBehaviour> LiveMonstersAround(Vector3 point, float radius) =>
        mListVisableMonster.FindAll(monster => monster.mHp > 0 && Vector3.DistanceSquared(monster.Node.Position, point) <= radius * radius);

    /// <summary>Clears the field when the player leaves the battle.</summary>
    public void EndFighting()
    {
        Scenery.Current.Fog = null;
        this.CancelJobs();
        EndSlowMotion();
        mBulletRoot.DestroyChildren();
        mPlayerRoot.DestroyChildren();
        mMonsterRoot.DestroyChildren();
        mListTempWarrior.Clear();
        mDicMonsterGroup.Clear();
        mListVisableMonster.Clear();
        BattleOverlay.Current.Numbers.Clear();
        if (mMissionConfig != null)
            Stages.Unload(mMissionConfig.bgIndex);
        mMissionConfig = null;
        mFightingPause = true;
        mFightingTime = 0;
    }

    protected override void OnUpdate()
    {
        if (mFightingPause || mMissionConfig == null || !updateMonsterFighting())
            return;
        if (Data.NowMonsterCount <= 0)
        {
            SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);
            return;
        }
        updateMonsterVisable();
        updateWarriorFire();
    }

    static Node Marker(Vector3 place) => new("Marker") { LocalPosition = place };

    void updateMonsterVisable()
    {
        if (!mHaveEnter)
            return;
        monsterCreateGroup? next = null;
        foreach (var group in mDicMonsterGroup)
        {
            if (group.mIsViable)
                continue;
            if (group.mGroupConfig.bornDelay <= mFightingTime)
                Release(group);
            else if (next == null || group.mGroupConfig.bornDelay < next.mGroupConfig.bornDelay)
                next = group;
        }
        mFightingTime += GameTime.Delta;
        if (next == null || !isKillAll())
            return;

        // Nobody waits on an empty field: the clock jumps to the next wave.
        mFightingTime = next.mGroupConfig.bornDelay;
        if (next.mGroupConfig.groupType >= 1)
            FormMgr.Instance.GetFormFromStack<FormFighting>()?.doBossComing(next.mGroupConfig.groupType);
    }

    void Release(monsterCreateGroup group)
    {
        group.mIsViable = true;
        mListVisableMonster.AddRange(group.mListCMonster);
        foreach (var monster in group.mListCMonster)
            monster.doCommonEnter();
    }
}
