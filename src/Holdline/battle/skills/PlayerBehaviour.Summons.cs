/*
 * Starts skills whose effect outlasts the call: repair and attack drones, a healing of the line
 * with a mine, and a black hole. Summon places a template at the hero's position under mBulletRoot
 * and hands back its behaviour, which the caller then initialises with its owner. When Summon
 * yields null, the caller skips whatever depends on the summoned thing.
 */
namespace Holdline.Battle;

// The skills that leave something on the field to work by itself.
public sealed partial class PlayerBehaviour
{
    const string BlackHoleTemplate = "Effect_heroskill_eebs_Bullet";
    const float HealPeriod = 0.1f;

    /// <summary>On which side the attack drone hovers, by formation slot.</summary>
    const string DroneSides = "LLRLRLRLRLLRLLR";

    public void callRepairUAV() =>
        Summon<UavBehaviour>("Hero_12_Wurenji", ResouceType.Guns)?.InitUav(mBulletRoot, this, FieldLayout.RepairStart, false);

    void doSkill_KDZY_ZDWRJ()
    {
        // Slot 2 reads R and so looks for UAVPointR; a slot outside 0 to 14 throws. The point is
        // tested first, so without it no drone is placed.
        if (Node.Find($"UAVPoint{DroneSides[mFightPosIndex]}") is not { } point
            || Summon<UavBehaviour>("Hero_10_UAV", ResouceType.Guns) is not { } drone)
            return;
        drone.InitUav(mBulletRoot, this, point.Position, true);
        Battle.AntiStealth(true);
    }

    void doSkill_HYLS_TMSS()
    {
        BattleEffects.Play("Effect_heroskill_ls_start", ResouceType.Skill, mBulletRoot, SkillPose.Position);
        // With fewer than three parameters the start effect has played, but neither healing nor
        // mine follows.
        if (SkillParams is not [_, var seconds, var sharePerSecond, ..])
            return;
        HealLine(seconds, sharePerSecond);
        BattleEffects.Sound("sound_battle_skill_lieshou");
        Summon<BulletTrigger>("Effect_heroskill_ls_Bullet", ResouceType.Bullet)?.Init(this, FieldLayout.Mine);
    }

    void HealLine(float seconds, float sharePerSecond)
    {
        var battle = Battle;
        if (BattleEffects.Place("Effect_heroskill_ls_cureeff", ResouceType.Skill, mBulletRoot, FieldLayout.Line) is not { } effect)
            return;
        battle.doFailLineCureAnimation();
        effect.Every(HealPeriod, () =>
        {
            // With a maximum of 1000 and a share of 0.05, a tick adds 0.05 * 1000 * 0.1 = 5, about
            // 50 a second. A line at zero is not revived.
            var full = GameDataMgr.Instance.mMaxFailLineHp;
            if (battle.FailLineHp > 0 && battle.FailLineHp < full)
                battle.FailLineHp += sharePerSecond * full * HealPeriod;
        });
        effect.After(seconds, () =>
        {
            effect.Destroy();
            battle.endFailLineCureAnimation();
        });
    }

    void ChargeBlackHole()
    {
        DropKept();
        ShowCharge(BattleEffects.Build(BlackHoleTemplate)?.Get<BlackHoleBehaviour>()?.mPreparePrafeb, mSkillPoint ?? Node);
    }

    void doSkill_ERBS_LZHD()
    {
        BattleEffects.Sound("sound_battle_skill_boshi");
        DropKept();
        if (Summon<BlackHoleBehaviour>(BlackHoleTemplate, ResouceType.Skill) is not { } hole)
            return;
        hole.Init(this);
        var (muzzle, heading) = SkillPose;
        hole.mMuzzlePrafeb?.Invoke().PlaceUnder(mBulletRoot, muzzle, heading).UntilPlayed();
    }

    // Not under the hero, or a drone would swing round whenever its owner turns to a new target.
    T? Summon<T>(string template, ResouceType kind) where T : Component =>
        BattleEffects.Place(template, kind, mBulletRoot, Node.Position)?.Get<T>();
}
