/*
 * onSkillAttack and onSkillAttack2 choose one of these handlers by the hero's skill. Most shots go
 * through ShootNearest, which finds a target, aims and fires. The buffs check the skill's buff row
 * and numbers, then pass them to the battle or to the hero itself.
 */
namespace Holdline.Battle;

// The skills that are a shot or a buff. What a skill's bullet does to the monster that it hits is in BulletBase.Hits.cs.
public sealed partial class PlayerBehaviour
{
    void doSkill_XBJZ_SWXG()
    {
        ShootNearest(eTargetCondition.Null);
        BattleEffects.Shake(1);
    }

    /// <summary>
    /// Picks no target of its own, unlike the shots that go through ShootNearest.
    /// </summary>
    void doSkill_RXXN_FLHJ() => onShoot(1);

    void doSkill_ZYNJ_ZMJJ() => ShootNearest(eTargetCondition.ArmorFirst);

    void doSkill_BBZZ_HYZD() => ShootNearest(eTargetCondition.ArmorFirst);

    void doSkill_KLJT_FLYJ() => ShootNearest(eTargetCondition.HpCureSkillFirst);

    void doSkill_XGTG_GNLZP()
    {
        // Set directly, without a search, so this shot is meant for the default point wherever the
        // monsters are.
        mTargetTrans = Battle.mTransSkillDefaultPos;
        onShoot(1);
    }

    /// <summary>
    /// Only aims and prepares. The second attack event fires through doSkill_ARWXS_JJWX2, which
    /// searches again, so the target may have changed by then; both fall back on the same point.
    /// </summary>
    void doSkill_ARWXS_JJWX()
    {
        AimAt(NearestOr(eTargetCondition.Null, Battle.mTransWXSSkillPos));
        onShootPrepare(1);
    }

    void doSkill_ARWXS_JJWX2() => ShootNearest(eTargetCondition.Null, Battle.mTransWXSSkillPos);

    void doSkill_YLYS_ZTQC()
    {
        // Checked before the effect and sound, so a missing row or fewer than three numbers leaves
        // the skill with no show either.
        if (SkillBuff is not { } buff || SkillParams is not [_, var seconds, var heroes, ..])
            return;
        BattleEffects.Play("tonic_fountain", ResouceType.Skill, mBulletRoot, Node.Position);
        BattleEffects.Sound(mEquipConfig.skillSound);
        Battle.addWarriorBuff2N(buff, mWarriorData.SkillRate, seconds, (int)heroes);
    }

    void doSkill_JMDX_ZMDS()
    {
        // The shot comes before the check, so it is fired even when the buff's row or numbers are
        // missing. The rate is the fourth number here, not the hero's SkillRate.
        ShootNearest(eTargetCondition.HpCureSkillFirst);
        if (SkillBuff is { } buff && SkillParams is [_, _, _, var rate, var seconds, var heroes, ..])
            Battle.addWarriorBuff2N(buff, rate, seconds, (int)heroes);
    }

    void doSkill_SGZ_KBSJ()
    {
        if (SkillBuff is not { } frenzy || SkillParams is not [_, var seconds, var haste, var hasteSeconds, ..])
            return;
        // The hero's own frenzy does not depend on the haste row; without that row only the haste
        // for all is lost.
        addSkillBuf(frenzy, mWarriorData.SkillRate, seconds);
        if (GameDataMgr.Instance.getBuffConfigDataByType((int)eBuffType.AttackSpeedUp) is { } row)
            Battle.addAllWarriorBuff(row, haste, hasteSeconds, 0);
    }

    Node NearestOr(eTargetCondition condition, Node fallback) => Battle.getNearestTarget(this, condition) ?? fallback;

    /// <summary>
    /// A null fallback stands for the default skill point, which is known only at run time and so
    /// cannot be the parameter's default.
    /// </summary>
    void ShootNearest(eTargetCondition condition, Node? fallback = null)
    {
        AimAt(NearestOr(condition, fallback ?? Battle.mTransSkillDefaultPos));
        onShoot(1);
    }
}
