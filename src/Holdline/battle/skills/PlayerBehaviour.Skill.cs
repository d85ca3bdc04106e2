/*
 * doStartSkill puts up the mask and sets the animator's doSkill flag; the clip is then expected to
 * call onSkillStart, onSkillAttack, for some skills onSkillAttack2, and last onSkillEnd. Each of
 * these branches on Skill, so a skill's behaviour is spread over several switches and must be kept
 * in step across them. What one event sets up, such as a worn effect or a prepared shot, a later
 * one uses or clears away.
 */
namespace Holdline.Battle;

// A skill is started by the player and from then on driven by the events of the hero's skill clip.
public sealed partial class PlayerBehaviour
{
    /// <summary>
    /// True from doStartSkill until the clip's start event.
    /// </summary>
    bool skillIsStarting;
    Node? mSkillFlash;
    Node? mObjSkillEff;

    /// <summary>The numbers of the hero's skill row; none when the row is missing.</summary>
    public float[]? SkillParams => Tables.getSkillConfigData((int)Skill)?.SkillParam;

    /// <summary>
    /// Looked up by the current skill at each read, and null when there is no row, which the buff
    /// skills test for.
    /// </summary>
    BuffConfigData? SkillBuff => GameDataMgr.Instance.getBuffConfigDataBySkillID((int)Skill);

    /// <summary>Stops the world for the hero's flourish and starts the cooldown.</summary>
    public void doStartSkill()
    {
        // A clip that is already past its start would never end a second slow motion.
        if (IsUsingSkill)
            return;
        // A flash left from the last skill is removed first, so that two never overlap.
        mSkillFlash?.Destroy();
        mSkillFlash = BattleEffects.Play("skill_start", ResouceType.Skill, Node, Node.Position);
        BattleEffects.Sound("sound_battle_skill_light");
        skillIsStarting = true;
        // The inverse of the slow motion's scale, so that the two cancel out for this hero: at a
        // scale of 0.25 the speed would be 4, and 4 × 0.25 = 1.
        mAnimator.Speed = 1 / FightingSceneBehaviour.SkillTimeScale;
        Battle.setSkillMask(this, true);
        mAnimator.Set("doSkill", true);
        // The cooldown runs from the start of the skill, not from its end.
        GameDataMgr.Instance.addSkillCD((int)Skill, false);
    }

    public void onSkillStart()
    {
        skillIsStarting = false;
        RefreshSpeed();
        // Pairs with the mask put up in doStartSkill, so a skill clip must raise this event before
        // it ends.
        Battle.setSkillMask(this, false);
        switch (Skill)
        {
            case eSkillType.XBJZ_SWXG:
                shootTime = 0;
                break;
            // These three prepare here the shot that their attack event fires with onShoot(1).
            case eSkillType.RXXN_FLHJ or eSkillType.KLJT_FLYJ or eSkillType.XGTG_GNLZP:
                onShootPrepare(1);
                break;
            case eSkillType.ZYNJ_ZMJJ:
                BattleEffects.Sound("sound_battle_action_msr");
                break;
            case eSkillType.ZYZY_KXZY or eSkillType.SGZ_KBSJ:
                addSkillEff(Node);
                break;
            // A hero without a skill point wears the effect on its own node.
            case eSkillType.RZ_YFS:
                addSkillEff(mSkillPoint ?? Node);
                break;
            case eSkillType.ERBS_LZHD:
                ChargeBlackHole();
                break;
            case eSkillType.ARWXS_JJWX:
                BattleEffects.Sound("sound_battle_skill_weixiushi02");
                callRepairUAV();
                // Called at the start event, ahead of the target search that the attack event
                // makes; the same holds for BBZZ_HYZD below.
                Battle.AntiStealth(true);
                break;
            case eSkillType.BBZZ_HYZD:
                Battle.AntiStealth(true);
                break;
            case eSkillType.ZGWW_HLFG:
                DrawBarragePoints();
                break;
        }
    }

    public void onSkillAttack()
    {
        // A new skill needs its line here, or its attack event does nothing. XBJZ_QLDY, for one,
        // has none and falls to null, though onSkillEnd handles it.
        Action? step = Skill switch
        {
            eSkillType.XBJZ_SWXG => doSkill_XBJZ_SWXG,
            eSkillType.RXXN_FLHJ => doSkill_RXXN_FLHJ,
            eSkillType.ZYNJ_ZMJJ => doSkill_ZYNJ_ZMJJ,
            eSkillType.KDZY_ZDWRJ => doSkill_KDZY_ZDWRJ,
            eSkillType.YLYS_ZTQC => doSkill_YLYS_ZTQC,
            eSkillType.ZYZY_KXZY => doSkill_ZYZY_KXZY,
            eSkillType.KLJT_FLYJ => doSkill_KLJT_FLYJ,
            eSkillType.BZKT_BZSJ => doSkill_BZKT_BZSJ,
            eSkillType.JXXQ_SWSX => doSkill_JXXQ_SWSX,
            eSkillType.BBZZ_HYZD => doSkill_BBZZ_HYZD,
            eSkillType.HYLS_TMSS => doSkill_HYLS_TMSS,
            eSkillType.JMDX_ZMDS => doSkill_JMDX_ZMDS,
            eSkillType.ZDJB_FSDJ => doSkill_ZDJB_FSDJ,
            eSkillType.SGZ_KBSJ => doSkill_SGZ_KBSJ,
            eSkillType.ERBS_LZHD => doSkill_ERBS_LZHD,
            eSkillType.ARWXS_JJWX => doSkill_ARWXS_JJWX,
            eSkillType.RZ_YFS => doSkill_RZ_YFS,
            eSkillType.ZGWW_HLFG => doSkill_ZGWW_HLFG,
            eSkillType.XGTG_GNLZP => doSkill_XGTG_GNLZP,
            _ => null,
        };
        step?.Invoke();
    }

    /// <summary>
    /// A second beat for two skills only: one drops what it kept, the other fires the shot that its
    /// first event aimed and prepared.
    /// </summary>
    public void onSkillAttack2()
    {
        if (Skill == eSkillType.JXXQ_SWSX)
            DropKept();
        else if (Skill == eSkillType.ARWXS_JJWX)
            doSkill_ARWXS_JJWX2();
    }

    public void onSkillEnd()
    {
        switch (Skill)
        {
            case eSkillType.XBJZ_SWXG or eSkillType.ZDJB_FSDJ:
                shootTime = 0;
                break;
            // The same two skills put their effect on in onSkillStart; a looping one would
            // otherwise play on after the skill.
            case eSkillType.ZYZY_KXZY or eSkillType.SGZ_KBSJ:
                removeSkillEff();
                break;
            case eSkillType.BZKT_BZSJ:
                EndSweep();
                break;
            case eSkillType.XBJZ_QLDY:
                onShootEnd();
                break;
        }
        // Lowered for every skill, whether or not it has a case above, since doStartSkill raises
        // it for every one.
        mAnimator.Set("doSkill", false);
        doFireAnimationEnd(false);
    }

    /// <summary>Shows the weapon's own skill effect, if it has one, and plays its sound.</summary>
    public void addSkillEff(Node parent)
    {
        // A name of fewer than two characters counts as no effect, and the sound is then skipped
        // too.
        if (mEquipConfig.skillEffName.Length < 2)
            return;
        removeSkillEff();
        mObjSkillEff = ResourceMgr.Instance.GetResource(mEquipConfig.skillEffName, ResouceType.Skill)?.Create(parent);
        // An effect that plays once clears itself away; a looping one stays until removeSkillEff.
        // When the resource is missing, null == false is false and the step is passed over, but
        // the sound still plays.
        if (mObjSkillEff?.Loops() == false)
            mObjSkillEff.UntilPlayed();
        BattleEffects.Sound(mEquipConfig.skillSound);
    }

    /// <summary>
    /// The field keeps its reference after the node is destroyed, so test IsAlive before using it,
    /// as AdvanceInRealTime does with its argument.
    /// </summary>
    public void removeSkillEff() => mObjSkillEff?.Destroy();

    /// <summary>An effect that plays only once keeps its pace through slow motion.</summary>
    static void AdvanceInRealTime(Node? effect)
    {
        if (effect is { IsAlive: true } && !effect.Loops())
            effect.GetBelow<Particles>()?.Advance(GameTime.RealDelta);
    }
}
