namespace Holdline.Battle;

// The skills that hit an area without a bullet.
public sealed partial class PlayerBehaviour
{
    /// <summary>From the shot of the delayed strike to its landing.</summary>
    public const float AnvilFallSeconds = 0.5f;

    const float AnvilRadius = 7;

    /// <summary>Brings the hero back from its shadow strike.</summary>
    public void callShadowBack()
    {
        ShowModel(true);
        mAnimator.Set("doSkill", false);
        mAnimator.Set("doSkill2", true);
        this.After(0.25f, () => mAnimator.Set("doSkill2", false));
    }

    void doSkill_ZYZY_KXZY() => Battle.doSkillKXZY(mWarriorData.SkillDamage, mWarriorConfig);

    void doSkill_ZDJB_FSDJ()
    {
        shootTime = 0;
        BattleEffects.Sound(mEquipConfig.skillSound);
        var point = StrikePoint(eTargetCondition.ArmorFirst, Battle.mTransZDJBSkillPos);
        doRotate2Target(point, false);
        var (muzzle, heading) = SkillPose;
        BattleEffects.Play("Effect_heroskill_zdb_fire", ResouceType.Bullet, mBulletRoot, muzzle, heading);
        BattleEffects.Play("Effect_heroskill_zdb_Hit", ResouceType.Bullet, mBulletRoot, point);
        this.After(AnvilFallSeconds, () =>
        {
            foreach (var monster in Battle.LiveMonstersAround(point, AnvilRadius))
            {
                // The armour is added to the blow, so that it is stripped and the damage still reaches the HP whole.
                monster.beHintByNature(mSkillAttackValue, mWarriorConfig.warriorNature, eBeHitAniType.Big, extra: monster.mArmor);
                GameDataMgr.Instance.addWarriorDamage(HeroId, mSkillAttackValue);
                if (SkillParams is [_, var seconds, var slow, ..])
                    monster.addStatus(eMonsterStatus.SpeedDown, seconds, slow);
            }
            BattleEffects.Shake(2);
        });
    }

    void doSkill_RZ_YFS()
    {
        if (SkillBuff is not { } buff || SkillParams is not [_, var seconds, var tick, var radius, var rate, var buffSeconds, ..])
            return;
        Battle.addAllWarriorBuff(buff, rate, buffSeconds, 0);
        BattleEffects.Play("Effect_heroskill_rz2", ResouceType.Skill, Node, Node.Position);
        var point = StrikePoint(eTargetCondition.HpCureSkillFirst, Battle.mTransBlackHolePos);
        if (BattleEffects.Play("Effect_heroskill_rz_Hit01", ResouceType.Skill, mBulletRoot, point) is not { } shadow)
            return;
        ShowModel(false);
        this.After(shadow.Duration(), callShadowBack);
        foreach (var monster in Battle.LiveMonstersAround(point, radius))
        {
            var look = ToolsMgr.getDamageValueTypeByNature(mWarriorConfig.warriorNature, monster.mMonsterBaseConfig.monsterNature);
            monster.beHint(mSkillAttackValue, look, eBeHitAniType.Big);
            monster.Burn(eMonsterStatus.ContinuousDamage2, seconds, mSkillAttackValue, tick);
        }
        BattleEffects.Rumble(shadow);
    }

    /// <summary>The point of the lane's middle that is level with the chosen monster.</summary>
    Vector3 StrikePoint(eTargetCondition condition, Node reference)
    {
        mTargetTrans = NearestOr(condition, reference);
        return reference.Position with { Z = mTargetTrans.Position.Z };
    }

    // The rig keeps the model as its first child, apart from the effects that the hero wears.
    void ShowModel(bool shown) => Node.Children[0].Active = shown;
}
