/*
 * Takes health from the line through FailLineHp, by a charge, a barrel, a self-destruction or
 * spitting from afar. Each trick needs the status that DoSkill gave, and the three explosions also
 * need a living monster. doBarrelBoom is also reached from modifyHp when armour breaks, and then
 * leaves the line unhurt.
 */
namespace Holdline.Battle;

// The tricks that hurt the line at a stroke.
public sealed partial class MonsterBehaviour
{
    /// <summary>
    /// The barrel's node in the model, shown by DoSkill and hidden when it goes off.
    /// </summary>
    const string Barrel = "Object001";

    /// <summary>The end of a charge. The monster survives it.</summary>
    public void doRushBoom()
    {
        if (mHp <= 0 || !Spend(eMonsterStatus.RushBoom))
            return;
        BattleEffects.Sound("sound_battle_monster_boom");
        PlayHere("Effect_monsterskill_zb", ResouceType.Skill);
        Battle.FailLineHp -= getStatusValue(eMonsterStatus.RushBoom);
    }

    /// <summary>The barrel goes off, and the monster walks on without it or its armour.</summary>
    public void doBarrelBoom(bool isBoomBlock)
    {
        if (mHp <= 0 || !Spend(eMonsterStatus.BarrelRolling))
            return;
        BattleEffects.Sound("sound_battle_monster_youtong");
        Node.Find(Barrel)?.Active = false;
        SetSuperArmor(false);
        mAnimator.Set("IsSkill", true);
        // Set directly, not through modifyHp, so health is untouched.
        mArmor = 0;
        mCanvasItem.ShowsArmour = false;
        PlayHere("Effect_monsterskill_bz", ResouceType.Skill);
        if (isBoomBlock)
            Battle.FailLineHp -= mMonsterLvConfig.attack * SkillParams[0];
    }

    /// <summary>The monster blows itself up.</summary>
    public void doDeadBoom(bool isBoomBlock)
    {
        // Zero health, set below, is what stops a second explosion; the status itself is not
        // spent.
        if (mHp <= 0 || !isHaveStatus(eMonsterStatus.DeadBoom))
            return;
        BattleEffects.Sound("sound_battle_monster_boom");
        setVisable(false);
        (mHp, mIsPause) = (0, true);
        PlayHere("Effect_monsterskill_bz", ResouceType.Skill);
        if (isBoomBlock)
            Battle.FailLineHp -= mAttack;
        // Die does not run on this path, so the kill is counted here. One is enough, since this
        // kind has no brood in Unborn.
        CountKills(1);
    }

    /// <summary>
    /// True if it spat. False makes TickSkill stop the countdown.
    /// </summary>
    bool TryShell()
    {
        if (!isHaveStatus(eMonsterStatus.Attack) || ReleaseType != eMSRelease.ZDistance || Node.LocalPosition.Z >= ReleaseAt)
            return false;
        // The line is hurt at once; the spit's quarter-second flight is only for show.
        Battle.FailLineHp -= getStatusValue(eMonsterStatus.Attack);
        if (PlayHere("monster_spit", ResouceType.Skill, mBeHintPoint.LocalY * Vector3.UnitY) is { } spit)
            spit.JumpTo(mTargetPos + Vector3.UnitY, height: 1.5f, seconds: 0.25f);
        return true;
    }
}
