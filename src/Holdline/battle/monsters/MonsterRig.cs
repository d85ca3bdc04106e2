namespace Holdline.Battle;

/// <summary>Turns a model and its poses into a monster: collider, aim point, overhead display, and the animator's graph.</summary>
public static class MonsterRig
{
    /// <summary>Level shots fly at the height of a hero's gun, and must not pass over the small ones.</summary>
    const float LowestTarget = 2.6f;

    /// <param name="model">Faces +z with its feet at the origin.</param>
    /// <param name="bones">The nodes that the poses move.</param>
    /// <param name="skillEffect">Shown while the monster's trick runs.</param>
    public static Node Assemble(Node model, IEnumerable<Node> bones, float height, float width, MonsterPoses poses,
        Node? skillEffect = null)
    {
        var targetHeight = Math.Max(height, LowestTarget);
        var target = new Node("Target") { Layer = Layers.Monster };
        var aim = new Node("Bip001 Neck").At(0, Math.Max(1, height * 0.55f));
        var overhead = new Node("Overhead").At(0, height + 0.3f);
        var body = new Node("Body").With(model);
        var root = new Node().With(target, aim, overhead, body, skillEffect?.Hidden());
        return root.With(new MonsterBehaviour
        {
            mAnimator = root.Attach(Graph(new BodyMotions(body, height, width), [body, .. bones], poses)),
            mCollider = target.Attach(new Collider(new(width, targetHeight, width), new(0, targetHeight / 2, 0))),
            mBeHintPoint = aim,
            mCanvasItem = overhead.Attach(new MonsterCanvasItem(width)),
            Look = body.Attach(new MonsterLook(model)),
            mSkillAniEffecct = skillEffect,
        });
    }

    static Animator Graph(BodyMotions body, Node[] bones, MonsterPoses poses)
    {
        var animator = new Animator(bones);
        var idle = animator.Add("idle", new Clip(1.6f, body.Breathe + poses.Idle), loops: true);
        var walk = animator.Add("walk", new Clip(poses.WalkSeconds, poses.Walk), loops: true);
        var strike = animator.Add("strike", new Clip(0.9f, body.Lunge + poses.Strike), loops: true);
        var trick = poses.Skill == null ? walk.Clip : new Clip(poses.SkillSeconds, poses.Skill);
        var skill = animator.Add("skill", trick, loops: true);
        var down = animator.Add("down", new Clip(0.5f, body.FallOver));
        var dead = animator.Add("dead", new Clip(MonsterBehaviour.CorpseSeconds, body.Wilt + poses.Dead));
        var drop = animator.Add("drop", new Clip(BodyMotions.DropInSeconds, body.DropIn)).Then(idle);
        var stagger = animator.Add("stagger", new Clip(0.35f, body.Stagger)).Then(idle);
        var flinchLeft = animator.Add("flinch left", new Clip(0.22f, body.Flinch(1))).Then(idle, fade: 0.06f);
        var flinchRight = animator.Add("flinch right", new Clip(0.22f, body.Flinch(-1))).Then(idle, fade: 0.06f);

        animator.Interrupt(dead, a => a.Is("IsDead"));
        animator.Interrupt(down, a => a.Is("beDown"));
        animator.Interrupt(drop, a => a.Is("beEnter"), fade: 0);
        down.To(idle, a => !a.Is("beDown"), fade: 0.3f);

        // The four ways to pass the time, each taken only while none before it applies.
        (AnimatorState State, Func<Animator, bool> Applies)[] routines =
        [
            (strike, a => a.Is("IsStriking")),
            (skill, a => a.Is("IsSkill")),
            (walk, a => a.Is("IsWalk")),
            (idle, _ => true),
        ];
        foreach (var (from, _) in routines)
        {
            from.To(stagger, a => a.Is("beHint"), fade: 0.04f)
                .To(flinchLeft, a => a.Is("beHintSmall"), fade: 0.04f)
                .To(flinchRight, a => a.Is("beHintSmall1"), fade: 0.04f);
            foreach (var (to, applies) in routines)
                from.To(to, applies);
        }
        return animator;
    }
}
