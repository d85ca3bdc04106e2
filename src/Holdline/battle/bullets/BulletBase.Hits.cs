/*
 * Resolves what a bullet's touch does. Movement code hands each contact to OnHint, which either
 * splashes the live monsters in a radius or hurts the one struck, then shows the impact and
 * decides whether the bullet ends. Both routes go through damageAMonster, which works out the
 * damage, applies it and adds knock-back and skill statuses. The set of monsters hit and
 * mHaveShootMonster last from frame to frame, and taking aim resets both.
 */
namespace Holdline.Battle;

public partial class BulletBase
{
    /// <summary>The monsters already hit: a bullet hits each only once.</summary>
    readonly HashSet<MonsterBehaviour> mDicHurtMonsterID = [];
    /// <summary>
    /// Set only once a bullet that ends at its first hit has hurt a monster; a piercing bullet or a
    /// beam leaves it false and goes on hitting.
    /// </summary>
    bool mHaveShootMonster;

    eSkillType Skill => (eSkillType)mSkillID;

    public void InitHitList() => mDicHurtMonsterID.Clear();

    public bool OnHint(RayHit hit, string strHintSound) => OnHint(hit.Collider, hit.Point, strHintSound);

    /// <summary>Resolves one contact, and tells whether it destroyed the bullet.</summary>
    public bool OnHint(Collider hintCol, Vector3 hitPoint, string strHintSound)
    {
        var struck = MonsterBehaviour.Of(hintCol);
        // A null monster means the contact is an edge, which must pass this test so that the
        // bullet can end there.
        if (mBulletConfig is not { } row || struck != null && (struck.IsStealthy || struck.mHp <= 0 || mDicHurtMonsterID.Contains(struck)))
            return false;
        if (row.attackRadius > 0)
        {
            // The blast is centred on the ground below the contact, whatever height the bullet
            // flew at.
            Splash(hitPoint with { Y = 0 }, row.attackRadius);
        }
        else if (struck != null)
        {
            if (mHaveShootMonster)
                return false;
            damageAMonster(struck, 1);
            mDicHurtMonsterID.Add(struck);
        }

        var impact = hitEffect(hitPoint, row.attackRadius);
        if (row.attackRadius > 0 || struck != null)
            playHintSound(impact ?? Node, 0, strHintSound);
        FightingSceneBehaviour.Current.setSkillPause(row);
        // A piercing bullet that reaches the edge is removed without shaking the camera.
        var leftTheField = mIsDestroyEdage && struck == null;
        if (!leftTheField)
            BattleEffects.Shake(row.needCameraShake, row.hintPauseDuring);
        if (!mIsDestroyHint && !leftTheField)
            return false;
        Node.Destroy();
        return true;
    }

    /// <summary>Deals one hit, and tells whether it was a crit.</summary>
    /// <param name="targetCount">How many monsters share a normal shot's damage.</param>
    public bool damageAMonster(MonsterBehaviour? monster, float targetCount)
    {
        if (monster is not { mHp: > 0 } || mBulletConfig is not { } row)
            return false;
        // The first test keeps a rate of 0 from scoring a crit on a roll of exactly 0.
        var crit = mCritRate > 0 && mCritRate >= Dice.Value;
        // The armour test applies to all four skills, since the "or" patterns bind before "&&". It
        // runs ahead of the main blow, which is then dealt in full as well.
        if (Skill is eSkillType.ZYNJ_ZMJJ or eSkillType.JXXQ_SWSX or eSkillType.BBZZ_HYZD or eSkillType.ZGWW_HLFG && monster.mArmor > 0)
            monster.modifyHp(-monster.mArmor);
        var (damage, look) = Damage(monster, targetCount, crit);
        monster.beHint(damage, look, (eBeHitAniType)row.beHintType);
        if (Dice.Value < row.hintBackProp && row.hintBackDis > 0)
            monster.hintBack(row.hintPauseDuring * 0.01f, row.hintBackDis, isForce: false);
        mHaveShootMonster |= mIsDestroyHint;
        if (mWarrior == null)
            return crit;
        if (mSkillID != 0)
            GiveSkillStatuses(monster, damage);
        GameDataMgr.Instance.addWarriorDamage(mWarrior.HeroId, damage);
        return crit;
    }

    public Node? hitEffect(Vector3 hitPos, float attackRadius)
    {
        if (mHitPrafeb == null || mBulletRoot == null)
            return null;
        var level = Skill is eSkillType.RXXN_FLHJ or eSkillType.KLJT_FLYJ or eSkillType.BBZZ_HYZD or eSkillType.JMDX_ZMDS
            or eSkillType.ARWXS_JJWX;
        // Five skills pin the effect to height 1. Otherwise that is only a minimum, lowered to 0.5
        // for a blast.
        hitPos.Y = level ? 1 : Math.Max(hitPos.Y, attackRadius > 0 ? 0.5f : 1);
        return mHitPrafeb().PlaceUnder(mBulletRoot, hitPos, attackRadius > 0 ? null : Node.Rotation).UntilPlayed();
    }

    public static void playHintSound(Node hitOjb, float delayTime, string strHintSound)
    {
        if (delayTime < 0.001f)
            BattleEffects.Sound(strHintSound);
        else
            hitOjb.After(delayTime, () => BattleEffects.Sound(strHintSound));
    }

    /// <summary>
    /// Fills its own list, because callers may still be looping over the Hits or Touched results
    /// while this runs.
    /// </summary>
    void Splash(Vector3 centre, float radius)
    {
        var caught = Space.Sphere(centre, radius, Layers.MonsterMask, Scratch.Splashed);
        caught.RemoveAll(static collider => MonsterBehaviour.Of(collider) is not { mHp: > 0 });
        foreach (var collider in caught)
        {
            var monster = MonsterBehaviour.Of(collider)!;
            // Add comes first, so a monster hit before is skipped, yet it still counts among those
            // who share the damage. Only a crit gets an effect of its own.
            if (mDicHurtMonsterID.Add(monster) && damageAMonster(monster, caught.Count))
                hitEffect(monster.mBeHintPoint.Position - Vector3.UnitZ, radius);
        }
    }

    (double Damage, eDamageValueType Look) Damage(MonsterBehaviour monster, float targetCount, bool crit)
    {
        if (mWarrior is not { } hero)
            return (monster.mMaxHp + monster.mMaxArmor, eDamageValueType.Null);
        // Only a normal shot is split or changed by buffs. An attack of 100 with 0.2 DamageUp on
        // two monsters gives 60 each; nature 0 against 2 makes it 78, and a crit 156.
        var power = mSkillID != 0
            ? hero.mSkillAttackValue
            : hero.mAttackValue * (1 + hero.getBufValue(eBuffType.DamageUp) - hero.getBufValue(eBuffType.DamageDown)) / targetCount;
        var (attacker, defender) = (hero.mWarriorConfig.warriorNature, monster.mMonsterBaseConfig.monsterNature);
        var damage = power * (1 + ToolsMgr.getNatureRestraintProp(attacker, defender));
        return crit ? (2 * damage, eDamageValueType.Crit) : (damage, ToolsMgr.getDamageValueTypeByNature(attacker, defender));
    }

    /// <summary>
    /// Needs a hero, which the caller has checked. A skill with fewer parameters than its pattern
    /// asks for matches no case and gives no status. With a share of 0.2, a hit of 200 passes 40 to
    /// Burn.
    /// </summary>
    void GiveSkillStatuses(MonsterBehaviour monster, double damage)
    {
        switch (Skill, mWarrior!.SkillParams)
        {
            case (eSkillType.RXXN_FLHJ, [_, var seconds, var slow, ..]):
                monster.addStatus(eMonsterStatus.SpeedDown, seconds, slow);
                break;
            case (eSkillType.KLJT_FLYJ, [var share, var seconds, var tick, ..]):
                monster.Burn(eMonsterStatus.ContinuousDamage1, seconds, share * damage, tick);
                break;
            case (eSkillType.JXXQ_SWSX, [_, var seconds, ..]):
                monster.addStatus(eMonsterStatus.Vertigo, seconds, 0);
                break;
            case (eSkillType.JMDX_ZMDS, [var share, var seconds, var tick, ..]):
                monster.Burn(eMonsterStatus.ContinuousDamage2, seconds, share * damage, tick);
                break;
            case (eSkillType.XGTG_GNLZP, [var share, var seconds, var tick, ..]):
                monster.addStatus(eMonsterStatus.IceFrozen, seconds, tick);
                monster.Burn(eMonsterStatus.ContinuousDamage4, seconds, share * damage, tick);
                break;
        }
    }
}
