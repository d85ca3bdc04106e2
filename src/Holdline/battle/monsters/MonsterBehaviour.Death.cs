namespace Holdline.Battle;

public sealed partial class MonsterBehaviour
{
    /// <summary>How long a fallen monster stays in sight.</summary>
    public const float CorpseSeconds = 2;

    /// <summary>The kills that this monster's death is worth: itself, and any that it had still to call.</summary>
    public int getAMonsterCountKill() => SkillType == eMonsterSkill.Division ? 1 : 1 + Unborn;

    static void CountKills(int kills) => GameDataMgr.Instance.NowMonsterCount -= kills;

    void Die()
    {
        mIsPause = true;
        mCollider.Enabled = false;
        Look.Fall();
        if (Dice.Value < mMonsterBaseConfig.DieBoomProp)
            Burst();
        else
            Collapse();

        // Bursting skips the split, and so does a condition that is not met: the brood that the total counted on dies here too.
        if (SkillType == eMonsterSkill.Division && !mHaveDoSkill)
            CountKills(Unborn);
        updateShootAward();
    }

    void Burst()
    {
        BattleEffects.Sound("sound_monster_die_boom", overlapping: false);
        PlayHere("Fx_ExplosionDeath_02", ResouceType.Guns, new(0, -Node.Position.Y, 0));
        setVisable(false);
    }

    void Collapse()
    {
        mAnimator.Set("IsDead", true);
        this.After(CorpseSeconds, () => setVisable(false));
        if (InBattle)
            startSkill(eMonsterSkill.Division);
        removeAllStatus();
        mCanvasItem.hideAll();
        BattleEffects.Sound(mMonsterBaseConfig.DieSound, overlapping: false);
    }
}
