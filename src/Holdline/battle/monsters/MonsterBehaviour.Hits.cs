/*
 * Takes damage and healing, and shows how the monster reacts. beHintByNature scales a blow and
 * hands it to beHint, which lets modifyHp split it between armour and health. A fatal blow is
 * counted at once and Die follows shortly after; otherwise the strongest reaction is stored in
 * pendingReaction until React plays and clears it.
 */
namespace Holdline.Battle;

public sealed partial class MonsterBehaviour
{
    /// <summary>The strongest reaction asked for since the last frame.</summary>
    eBeHitAniType pendingReaction;

    public double mMaxHp { get; set; }

    public double mHp { get; set; }

    public double mMaxArmor { get; set; }

    public double mArmor { get; set; }

    bool isDown => mAnimator.Is("beDown");

    /// <summary>Heals by a positive amount; a negative one is taken by the armour first.</summary>
    public void modifyHp(double inDelta)
    {
        // Health goes first because it needs the armour from before the blow. With 30 armour, a
        // blow of 50 costs 20 health and all the armour; a blow of 20 costs no health and leaves
        // 10.
        mHp += inDelta > 0 ? inDelta : Math.Min(0, mArmor + inDelta);
        mArmor = Math.Max(0, mArmor + Math.Min(0, inDelta));

        // Armour that was given beyond the maximum lasts only while the monster is unhurt.
        if (mHp >= mMaxHp)
            mHp = mMaxHp;
        else
            mArmor = Math.Min(mArmor, mMaxArmor);
        // Read before health is clamped, while a blow that went below zero can still be told from
        // one that ended exactly at it.
        mCanvasItem.ShowsBars = mHp >= 0;
        mHp = Math.Max(0, mHp);
        if (!InBattle)
            return;
        // ShowsArmour still holds the state before this change, so this runs when armour breaks,
        // not on each later blow. A barrel lost this way does not hurt the line.
        if (mArmor <= 0 && mCanvasItem.ShowsArmour)
        {
            mCanvasItem.BreakArmour();
            doBarrelBoom(isBoomBlock: false);
        }
        mCanvasItem.ShowsArmour = mArmor > 0;
    }

    public void beHint(double damageValue, eDamageValueType damageType, eBeHitAniType beHitType)
    {
        // The health test also keeps a second blow from counting the same kill again before Die
        // has run.
        if (damageValue <= 0 || mHp <= 0 || IsStealthy)
            return;
        mCanvasItem.ShowDamage(damageValue, damageType);
        modifyHp(-damageValue);
        if (mHp <= 0)
        {
            CountKills(getAMonsterCountKill());
            this.After(0.01f, Die);
            return;
        }
        var shrugsItOff = isHaveStatus(eMonsterStatus.SuperArmor);
        Look.Flash(shrugsItOff);
        // Reactions are ranked by their enum values, so several blows in one frame give one
        // animation, the strongest.
        if (!shrugsItOff && beHitType > pendingReaction)
            pendingReaction = beHitType;
    }

    /// <summary>A hero's blow, made stronger or weaker by the two natures; <paramref name="extra"/> is added as it is.</summary>
    public void beHintByNature(double damage, int heroNature, eBeHitAniType beHitType, double extra = 0)
    {
        var nature = mMonsterBaseConfig.monsterNature;
        // With damage 100, a restraint of 0.2 and extra 10, the blow is 130.
        var modified = damage * (1 + ToolsMgr.getNatureRestraintProp(heroNature, nature));
        beHint(modified + extra, ToolsMgr.getDamageValueTypeByNature(heroNature, nature), beHitType);
    }

    public void CureHp(double restoreValue)
    {
        // Shows the full amount, even if the maximum cuts the healing short.
        mCanvasItem.ShowHeal(restoreValue);
        modifyHp(restoreValue);
    }

    public void doMonsterBeHitAnimation(eBeHitAniType beHitType)
    {
        // A skill clip is not interrupted, except for the barrel kind once its barrel is gone:
        // doBarrelBoom leaves that clip flag on.
        if (beHitType == eBeHitAniType.Null || isHaveStatus(eMonsterStatus.BarrelRolling)
            || mAnimator.Is("IsSkill") && SkillType != eMonsterSkill.BarrelRolling)
            return;
        if (beHitType == eBeHitAniType.Down)
            FallOver();
        else if (beHitType == eBeHitAniType.Big)
            mAnimator.Pulse("beHint");
        else if (Dice.Value is <= 0.5f and var roll)
            mAnimator.Pulse(roll <= 0.25f ? "beHintSmall" : "beHintSmall1");
    }

    /// <summary>Pushes the monster away from the line. Only force moves one that is stealthy or in super armour.</summary>
    public void hintBack(float hintPauseDuring, float backDis, bool isForce)
    {
        // Force also cuts off a skill clip that is playing.
        if (isForce)
            mAnimator.Set("IsSkill", false);
        else if (IsStealthy || isHaveStatus(eMonsterStatus.SuperArmor))
            return;
        if (hintPauseDuring <= 0)
            StepBack(backDis);
        else
            StepBackAfter(0.1f + hintPauseDuring, backDis);
    }

    void StepBack(float distance) => Node.Position += Vector3.UnitZ * distance;

    void StepBackAfter(float seconds, float distance) => this.After(seconds, () => StepBack(distance));

    void React()
    {
        if (mHp > 0)
            doMonsterBeHitAnimation(pendingReaction);
        // Cleared for a dead monster too, so nothing is left over.
        pendingReaction = eBeHitAniType.Null;
    }

    void FallOver()
    {
        if (isDown)
            return;
        mAnimator.Set("beDown", true);
        Node.Rotation *= Rotations.FromAngles(0, Dice.Range(-90f, 90f), 0);
        Node.Position -= Node.Forward * Dice.Range(0f, 3f);
        // Has to follow the step back, which after the random turn can carry the monster sideways.
        KeepToLane();
        this.After(Dice.Range(1f, 2f), () =>
        {
            // A monster killed while it was down is hidden now instead of standing up.
            if (mHp <= 0)
                setVisable(false);
            else
                mAnimator.Set("beDown", false);
        });
    }
}
