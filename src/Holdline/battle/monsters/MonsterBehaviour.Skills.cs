/*
 * Decides when a monster's trick starts and gives it its effect. startSkill checks kind, use and
 * condition, then DoSkill mostly adds a status that other code acts on. Tricks that repeat also
 * set skillDuring, which TickSkill counts down to heal or spit. ResetSkill makes the trick
 * available again and sets how large a brood is still to come.
 */
namespace Holdline.Battle;

// Each kind of monster has at most one trick, which it uses once, when its row's condition first holds.
public sealed partial class MonsterBehaviour
{
    /// <summary>The seconds between the shots of a monster that attacks from afar, and until its first.</summary>
    public const float ShellingPeriod = 2.066f;
    public const float FirstShellAt = 0.7f;

    /// <summary>The countdown to the trick's next tick, and its period.</summary>
    float skillDuring;
    /// <summary>
    /// Loaded into skillDuring after a tick that did something. A skillDuring of 0 means that
    /// nothing is ticking.
    /// </summary>
    float skillDuringDelta;

    /// <summary>
    /// Also read elsewhere: Die takes false to mean that a splitting monster never split, and Bear
    /// that a newborn still has to be set walking.
    /// </summary>
    public bool mHaveDoSkill { get; private set; }

    public eMonsterSkill SkillType => (eMonsterSkill)mMonsterBaseConfig.skillType;

    float[] SkillParams => mMonsterBaseConfig.skillParams;

    eMSRelease ReleaseType => (eMSRelease)mMonsterBaseConfig.skillReleaseType;

    /// <summary>
    /// Not read for a release type without a threshold, so such a row may leave the array empty.
    /// </summary>
    float ReleaseAt => mMonsterBaseConfig.skillReleaseParams[0];

    /// <summary>
    /// Kinds that are left out, such as BarrelRolling, do not count as standing even while their
    /// clip flag is on.
    /// </summary>
    bool StandsForSkill =>
        SkillType is eMonsterSkill.CureSelf or eMonsterSkill.AddDebuff or eMonsterSkill.UnderGround or eMonsterSkill.SpeedUp
            or eMonsterSkill.AddAllArmor or eMonsterSkill.CallMonster or eMonsterSkill.Attack or eMonsterSkill.CallXXD
            or eMonsterSkill.CureAll or eMonsterSkill.CureRange
        && mAnimator.Is("IsSkill");

    /// <summary>
    /// Health and armour are compared as shares: at 0.5, a monster with 400 of 1000 health is due.
    /// The cast matters at the exact limit, where a double 0.7 would be above the float 0.7. A
    /// monster without maximum armour is due at once.
    /// </summary>
    bool SkillIsDue => ReleaseType switch
    {
        eMSRelease.Hp => (float)(mHp / mMaxHp) <= ReleaseAt,
        eMSRelease.ZDistance => Node.LocalPosition.Z <= ReleaseAt,
        eMSRelease.Armor => mMaxArmor <= 0 || (float)(mArmor / mMaxArmor) <= ReleaseAt,
        _ => true,
    };

    /// <summary>
    /// A call for another kind, or one made too early, changes nothing, so callers may ask again
    /// and again.
    /// </summary>
    public void startSkill(eMonsterSkill inSkill)
    {
        if (mMonsterBaseConfig != null && inSkill == SkillType && !mHaveDoSkill && SkillIsDue)
            DoSkill();
    }

    /// <summary>
    /// Checks neither the condition nor earlier use; startSkill does that.
    /// </summary>
    public void DoSkill()
    {
        mHaveDoSkill = true;
        switch (SkillType)
        {
            case eMonsterSkill.CureSelf:
                // The parameters are share, duration and period: 0.05, 10 and 2 with 1000 maximum
                // health give a status worth 50 for 10 seconds, ticking every 2.
                addStatus(eMonsterStatus.CureSelf, SkillParams[1], (float)(SkillParams[0] * mMaxHp));
                skillDuring = skillDuringDelta = SkillParams[2];
                break;
            case eMonsterSkill.UnderGround:
                Burrow();
                break;
            case eMonsterSkill.Nothingness:
                addStatus(eMonsterStatus.Nothingness, ForGood, 0);
                break;
            case eMonsterSkill.Division:
                // Shorter than CorpseSeconds, so the brood appears while the fallen body is still
                // in sight.
                this.After(1.6f, () => doMonsterCall(eMonsterStatus.Division));
                break;
            case eMonsterSkill.AllSpeedUp:
                HurryEverybody();
                break;
            case eMonsterSkill.Rush2Boom:
                addStatus(eMonsterStatus.SpeedUp, ForGood, SkillParams[0]);
                // Worked out now, and taken from the line by doRushBoom when the charge ends.
                addStatus(eMonsterStatus.RushBoom, ForGood, mAttack * SkillParams[1]);
                break;
            case eMonsterSkill.AddAllArmor:
                addStatus(eMonsterStatus.AirWave, ForGood, 0);
                break;
            case eMonsterSkill.BeCall:
                ActFor(0.8f, SetOff);
                break;
            case eMonsterSkill.BarrelRolling:
                Node.Find(Barrel)?.Active = true;
                addStatus(eMonsterStatus.BarrelRolling, ForGood, 0);
                SetSuperArmor(true);
                break;
            case eMonsterSkill.CallMonster:
                BattleEffects.Sound("sound_battle_monster_zhaohuan");
                // Only marks the call; the brood is born in doMonsterCall, and FinishCall then
                // removes this status.
                addStatus(eMonsterStatus.CallMonster, ForGood, 0);
                break;
            case eMonsterSkill.Attack:
                SetCasting(true);
                // The stored value is the damage of one shot, which TryShell takes from the line.
                addStatus(eMonsterStatus.Attack, ForGood, SkillParams[0] * mMonsterLvConfig.attack);
                (skillDuring, skillDuringDelta) = (FirstShellAt, ShellingPeriod);
                break;
            case eMonsterSkill.SuperArmor:
                SetSuperArmor(true);
                break;
            case eMonsterSkill.CallXXD:
                addStatus(eMonsterStatus.CallXXD, ForGood, 0);
                break;
            case eMonsterSkill.DeadBoom:
                addStatus(eMonsterStatus.DeadBoom, ForGood, mAttack);
                break;
            case eMonsterSkill.CureAll:
                BattleEffects.Sound("sound_battle_monster_yinbo");
                StartHealing(eMonsterStatus.CureAll);
                break;
            case eMonsterSkill.CureRange:
                StartHealing(eMonsterStatus.CureRange);
                break;
        }
    }

    void ResetSkill()
    {
        (mHaveDoSkill, skillDuring) = (false, 0);
        // Each parameter of these kinds is a monster id, so their number is the size of the brood.
        // The monster's row must be set before this runs.
        Unborn = SkillType is eMonsterSkill.Division or eMonsterSkill.CallMonster or eMonsterSkill.CallXXD ? SkillParams.Length : 0;
    }

    /// <summary>Plays the skill clip for a while.</summary>
    void ActFor(float seconds, Action? then = null)
    {
        mAnimator.Set("IsSkill", true);
        this.After(seconds, () =>
        {
            // Lowered before the follow-up runs, so that it does not find the skill clip still on.
            mAnimator.Set("IsSkill", false);
            then?.Invoke();
        });
    }

    void Burrow()
    {
        var digging = BattleEffects.Place("Effect_monsterskill_yw", ResouceType.Skill, Node, Node.Position);
        SetSuperArmor(true);
        ActFor(2, () =>
        {
            // The effect goes in any case, but a monster killed during the two seconds does not go
            // underground.
            digging?.Destroy();
            if (mHp > 0)
                addStatus(eMonsterStatus.UnderGround, ForGood, SkillParams[0]);
        });
    }

    void TickSkill()
    {
        // The first test keeps a stopped countdown from running below zero.
        if (skillDuring <= 0 || (skillDuring -= GameTime.Delta) > 0)
            return;
        // The first action that succeeds restarts the full period. If none does, or the monster is
        // dead, 0 ends the ticking until DoSkill sets it again.
        skillDuring = mHp > 0 && (TryHealSelf() || TryShell() || TryHealOthers()) ? skillDuringDelta : 0;
    }
}
