namespace Holdline.Battle;

/// <summary>A hero's model: on the line it aims, fires and uses its skill; on the hero screens and in the maze it only moves.</summary>
public sealed partial class PlayerBehaviour : Component
{
    /// <summary>The one hero that has an arrival of its own for the hero screens.</summary>
    const int ShowmanId = 40036;

    public Animator mAnimator { get; internal set; } = null!;

    /// <summary>This and the rows below are there once <see cref="setWarriorData"/> has run.</summary>
    public WarriorData mWarriorData { get; private set; } = null!;

    public WarriorConfigData mWarriorConfig { get; private set; } = null!;

    public EquipData mEquipData { get; private set; } = null!;

    public EquipConfigData mEquipConfig { get; private set; } = null!;

    public BulletConfigData? mBulletConfig { get; private set; }

    public BulletConfigData? mSkillBulletConfig { get; private set; }

    public double mAttackValue { get; private set; }

    public double mSkillAttackValue { get; private set; }

    public double mCritRate { get; set; }

    public Vector3 mFightingPos { get; set; }

    public int mFightPosIndex { get; set; }

    public float FireDistance => mEquipConfig.fireDis;

    public int HeroId => mWarriorConfig?.warriorID ?? 0;

    public eSkillType Skill => (eSkillType)(mWarriorConfig?.skillID ?? 0);

    static FightingSceneBehaviour Battle => FightingSceneBehaviour.Current;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <param name="bulletRoot">Null outside the battle.</param>
    public void setWarriorData(WarriorData hero, EquipData weapon, Node? bulletRoot)
    {
        (mWarriorData, mEquipData, mBulletRoot) = (hero, weapon, bulletRoot!);
        mWarriorConfig = Tables.getWarriorConfigData(hero.mWarriorID)!;
        mEquipConfig = Tables.getEquipConfigData(weapon.mEquipID)!;
        setBulletData();
        ClearBuffs();
        (mAttackValue, mCritRate, mSkillAttackValue) = (hero.Attack, hero.Crit, hero.SkillDamage);
        mMazeAttackSpeedAddValue = 0;
    }

    public void setBulletData()
    {
        mBulletConfig = Tables.getBulletConfigData(mEquipConfig.bulletID);
        mSkillBulletConfig = Tables.getBulletConfigData(mEquipConfig.skillBulletID);
    }

    public void setMazeAttackValue(float share) => mAttackValue *= 1 + share;

    public void setDstPos(Vector3 position) => mFightingPos = position;

    public void setDstPosIndex(int slot) => mFightPosIndex = slot;

    /// <summary>Puts the model at <see cref="mFightingPos"/> and plays its arrival.</summary>
    public void doEnterAnimation(bool isExhibition)
    {
        Node.Position = mFightingPos;
        mAnimator.Set("doExhibition", isExhibition && HeroId == ShowmanId);
        mAnimator.Pulse("doEnter");
    }

    public void doEnterAnimationEnd() => mAnimator.Set("doEnter", false);

    protected override void OnUpdate()
    {
        AimBeam();
        updatePrepareEffPos();
        updateBuff();
        AdvanceInRealTime(mSkillFlash);
        AdvanceInRealTime(mObjSkillEff);
    }
}
