namespace Holdline.State;

// The running battle's figures, kept here for its screens. None is saved, and the result form still reads them after the battle.
public sealed partial class GameDataMgr
{
    public float mFightingSkillValue;
    public float mMaxFailLineHp;
    public int mNowMonsterCount;

    /// <summary>The mission whose attack bonus an advert has paid for; -1 for none.</summary>
    public int mAttackUpMissionID = -1;

    /// <summary>Seconds of cooldown left, by skill id.</summary>
    public readonly Dictionary<int, float> mDicSkillCD = [];

    /// <summary>Damage dealt, by hero id.</summary>
    public readonly Dictionary<int, double> mDicWarriorDamage = [];

    public float MaxFailLineHp
    {
        get => mMaxFailLineHp;
        set => mMaxFailLineHp = value;
    }

    public float MaxFailLineArmor => mMaxFailLineHp * 3;

    /// <summary>The monsters still to be killed.</summary>
    public int NowMonsterCount
    {
        get => mNowMonsterCount;
        set => mNowMonsterCount = Math.Max(value, 0);
    }

    public float GetFailLineHpByWarrior() => (float)SumOverLine(static hero => hero.HP);

    public void addWarriorDamage(int warriorID, double damage) =>
        mDicWarriorDamage[warriorID] = mDicWarriorDamage.GetValueOrDefault(warriorID) + damage;

    /// <summary>Starts a skill's cooldown: with <paramref name="isInit"/> the one that opens a battle.</summary>
    public void addSkillCD(int skillID, bool isInit)
    {
        if (Tables.getSkillConfigData(skillID) is { } skill)
            mDicSkillCD[skillID] = isInit ? skill.initCDTime : skill.cdTime;
    }

    public float getSkillCD(int skillID) => mDicSkillCD.GetValueOrDefault(skillID);

    /// <summary>Runs the cooldowns down by this frame's game time.</summary>
    public void updateSkillCD()
    {
        foreach (var skill in ConstHandler.ArrSkillType)
        {
            if (mDicSkillCD.ContainsKey((int)skill) && (mDicSkillCD[(int)skill] -= GameTime.Delta) < 0)
                mDicSkillCD.Remove((int)skill);
        }
    }

    public void ClearSkillID() => mDicSkillCD.Clear();

    public bool canGetSkill() => mFightingSkillValue >= Global.getSkillCost;
}
