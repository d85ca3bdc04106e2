namespace Holdline.Battle;

/// <summary>Turns a model and its poses into a hero: the component, the animator's graph, and the events of every clip.</summary>
public static class HeroRig
{
    /// <param name="model">Faces +z with its feet at the origin.</param>
    /// <param name="bones">The nodes that the poses move.</param>
    public static Node Assemble(int heroId, Node model, IEnumerable<Node> bones, HeroPoses poses)
    {
        var root = new Node().With(model, new Node("UAVPointL").At(-1.4f, 5, 3), new Node("UAVPointR").At(1.4f, 5, 3));
        root.SetLayerBelow(Layers.Warrior);
        var animator = root.Attach(new Animator(bones));
        var hero = root.Attach(new PlayerBehaviour { mAnimator = animator });
        var row = ConfigDataManager.Instance.getWarriorConfigData(heroId)!;
        var shotSeconds = ConfigDataManager.Instance.getEquipConfigData(row.defaultWeaponID)!.baseFireRate;

        var idle = animator.Add("idle", new Clip(2, poses.Idle), loops: true);
        var run = animator.Add("run", new Clip(0.5f, poses.Run), loops: true);
        var enter = animator.Add("enter", new Clip(0.7f, poses.Enter).At(1, hero.doEnterAnimationEnd));
        var exhibition = animator.Add("exhibition", new Clip(1.8f, poses.Exhibition ?? poses.Flourish)).Then(idle);
        var attack = animator.Add("attack", AttackClip(hero, shotSeconds, poses.Attack), loops: true);
        var skill = animator.Add("skill", SkillScript.For((eSkillType)row.skillID, hero).ToClip(poses)).Then(idle);
        var comeBack = animator.Add("return", new Clip(0.4f, poses.Enter)).Then(idle);

        animator.Interrupt(skill, a => a.Is("doSkill"));
        animator.Interrupt(comeBack, a => a.Is("doSkill2"), fade: 0);
        animator.Interrupt(enter, a => a.Is("doEnter"), fade: 0);
        enter.Then(exhibition, a => a.Is("doExhibition")).Then(idle);
        idle.To(attack, a => a.Is("doAttack"), fade: Math.Min(Animator.ShortFade, shotSeconds * HeroPoses.ShotPhase));
        idle.To(run, a => a.Is("doRun"));
        run.To(idle, a => !a.Is("doRun"));

        // A shot's cycle is always played out, so losing the target for a moment never speeds the gun up.
        attack.Then(idle, a => !a.Is("doAttack"), fade: 0.25f);
        return root;
    }

    static Clip AttackClip(PlayerBehaviour hero, float seconds, Action<float> pose) =>
        new Clip(seconds, pose)
            .At(0, () => hero.onShootPrepare(0))
            .At(HeroPoses.ShotPhase, () => hero.onShoot(0))
            .At(0.5f, hero.onShootEnd);
}
