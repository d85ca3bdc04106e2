/*
 * Shows the state of the fail line, which callers set through properties and methods; it keeps no
 * health of its own. Two animators work side by side: one on the root moves the model by the flags
 * "beHit" and "isDead", the other moves the healing glow by the number "stage". Shield and attack
 * effects are simply switched on and off.
 */
namespace Holdline.Battle;

/// <summary>The fail line as it is seen: it shudders under blows, collapses, and wears a shield or a healing glow.</summary>
public sealed class Barricade : Component
{
    public const int Kinds = 3;

    readonly Animator animator;
    readonly Animator cure;
    /// <summary>
    /// Either effect may be null when it can't be built, and the barricade then works without it.
    /// </summary>
    readonly Node? underAttack = BattleEffects.Build("line_under_attack")?.Hidden();
    readonly Node? shield = BattleEffects.Build("line_shield")?.Hidden();

    Barricade(Node root, int kind)
    {
        var model = new Node("Model").With(BattleEffects.Build($"barricade_{kind}", ResouceType.PrefabItem));
        var glow = new Node("Cure").With(BattleEffects.Build("line_cure")).Hidden();
        root.With(model, glow, underAttack, shield).Attach(this);
        animator = root.Attach(Motions(model));
        cure = glow.Attach(CureMotions(glow));
    }

    public bool IsUnderAttack
    {
        get => animator.Is("beHit");
        set
        {
            animator.Set("beHit", value);
            underAttack?.Active = value;
        }
    }

    public bool IsDown { get => animator.Is("isDead"); set => animator.Set("isDead", value); }

    public static Barricade Create(Node parent, int kind)
    {
        var barricade = new Barricade(new Node("Barricade") { LocalPosition = FieldLayout.Line }, kind);
        parent.Add(barricade.Node);
        return barricade;
    }

    public void ShowArmour(bool armoured) => shield?.Active = armoured;

    /// <summary>
    /// Plays the break effect only; the shield itself stays as ShowArmour last left it.
    /// </summary>
    public void BreakArmour() => BattleEffects.Play("line_shield_break", ResouceType.Skill, Node, Node.Position);

    /// <summary>
    /// The glow is made active and restarted first; the callback then sets stage 1, which lets
    /// "rising" pass into "glowing".
    /// </summary>
    public void BeginCure()
    {
        cure.Node.Active = true;
        cure.Restart();
        cure.OnOver(true, () => cure.Set("stage", 1));
    }

    public void EndCure()
    {
        // Stage 2 starts the sinking, and the node is hidden only from the callback, so that the
        // glow is seen to shrink first.
        cure.Set("stage", 2);
        cure.OnOver(false, () => cure.Node.Active = false);
    }

    static Animator Motions(Node model)
    {
        var animator = new Animator(model);
        var standing = animator.Add("standing", new Clip(1), loops: true);
        var shaken = animator.Add("shaken", new Clip(0.45f, phase =>
        {
            // Two full swings that die away. At phase 0.125 the jolt is 0.875, and it is 0 at both
            // ends, so the loop has no jump.
            var jolt = MathF.Sin(phase * MathF.Tau * 2) * (1 - phase);
            model.At(0, 0, -0.1f * jolt).Turned(pitch: -5 * jolt);
        }), loops: true);
        var fallen = animator.Add("fallen", new Clip(0.7f, phase =>
        {
            var fall = Ease.OutBounce.Apply(phase);
            // Fully fallen, the model is 0.15 lower, 0.3 further back and 0.45 of its height.
            model.At(0, -0.15f * fall, -0.3f * fall).Turned(pitch: -35 * fall, roll: 2 * fall).LocalScale = new(1, 1 - 0.55f * fall, 1);
        }));
        // Collapse is an interrupt, so it needs no link from "shaken" as well as "standing".
        // Clearing "isDead" stands the line up again.
        animator.Interrupt(fallen, a => a.Is("isDead"));
        fallen.To(standing, a => !a.Is("isDead"), fade: 0.4f);
        standing.To(shaken, a => a.Is("beHit"));
        shaken.To(standing, a => !a.Is("beHit"));
        return animator;
    }

    static Animator CureMotions(Node glow)
    {
        var animator = new Animator(glow);
        var rising = animator.Add("rising", new Clip(0.4f, phase => glow.LocalScale = new(1, Ease.OutBack.Apply(phase), 1)));
        // Swings between 0.9 and 1.1 of full height, starting and ending at 1 to meet the end of
        // "rising".
        var glowing = animator.Add("glowing", new Clip(1, phase => glow.LocalScale = new(1, 1 + 0.1f * MathF.Sin(phase * MathF.Tau), 1)),
            true);
        var sinking = animator.Add("sinking", new Clip(0.4f, phase => glow.LocalScale = new(1, 1 - phase, 1)));
        rising.To(glowing, a => a.Number("stage") == 1);
        animator.Interrupt(sinking, a => a.Number("stage") == 2);
        return animator;
    }
}
