using static Holdline.Assets.Motion;

namespace Holdline.Assets;

public enum Gait
{
    /// <summary>Rocks from foot to foot.</summary>
    Waddle,

    /// <summary>Bounces, squashing as it lands; needs no legs.</summary>
    Hop,

    /// <summary>Stays level on quick legs.</summary>
    Scuttle,

    /// <summary>Heavy steps that shake the whole body.</summary>
    Stomp,

    /// <summary>Floats.</summary>
    Hover,
}

/// <summary>
/// The skeleton of a zuvada: a "body", and any of a "head", a pair of arms and pairs of legs, with poses that suit whichever it has.
/// Shapes are given about their bone's own origin, right-hand limbs only: see <see cref="CreatureShapes"/>.
/// </summary>
public sealed class Creature : Skeleton
{
    readonly List<(Node Left, Node Right)> legs = [];
    (Node Left, Node Right)? arms;

    public Creature(Mesh mesh, float bodyHeight, float shadowRadius)
    {
        Model.Attach(new Standee());
        Body = Bone("body", Model, 0, bodyHeight);
        Wear(mesh, shadowRadius, Body);
    }

    public Node Body { get; }

    public Node? Head { get; private set; }

    /// <summary>Adds the head at a place on the body.</summary>
    public Creature WithHead(float y, float z = 0)
    {
        Head = Bone("head", Body, 0, y, z);
        return this;
    }

    /// <summary>Adds arms with the right shoulder at a place on the body.</summary>
    public Creature WithArms(float x, float y, float z = 0)
    {
        arms = (Bone("armL", Body, -x, y, z), Bone("armR", Body, x, y, z));
        return this;
    }

    /// <summary>Adds the next pair of legs, with the right hip at a place above the ground.</summary>
    public Creature WithLegs(float x, float y, float z = 0)
    {
        legs.Add((Bone($"legL{legs.Count}", Model, -x, y, z), Bone($"legR{legs.Count}", Model, x, y, z)));
        return this;
    }

    /// <summary>Poses for every clip. Replace one with <c>with</c> where the creature has a move of its own.</summary>
    public MonsterPoses Poses(Gait gait, float walkSeconds = 0.8f) => new()
    {
        Walk = phase => Walk(gait, phase),
        WalkSeconds = walkSeconds,
        Idle = Idle,
        Strike = Strike,
        Skill = Conjure,
        Dead = Slump,
    };

    public void Walk(Gait gait, float phase)
    {
        var (sway, bounce) = (Wave(phase), MathF.Abs(Wave(phase)));
        var (rise, roll, twist, squash, stride) = gait switch
        {
            Gait.Waddle => (0.1f * bounce, 8f, 7f, 0.05f, 36f),
            Gait.Hop => (0.55f * bounce, 3, 0, 0.16f, 14),
            Gait.Scuttle => (0.04f * bounce, 3, 4, 0.02f, 30),
            Gait.Stomp => (0.16f * bounce, 5, 11, 0.07f, 26),
            _ => (0.18f * Wave(phase, lag: 0.25f), 6, 5, 0.03f, 8),
        };
        Body.Shift(y: rise).Turn(4, sway * twist, sway * roll).Squash(squash * (1 - 2 * bounce));
        Head?.Turn(Wave(phase, 2, 0.15f) * 3, 0, Wave(phase, lag: 0.18f) * roll * 0.6f);
        for (var i = 0; i < legs.Count; i++)
        {
            var step = phase * (gait == Gait.Scuttle ? 2 : 1) + i / 2f;
            Step(legs[i].Left, step, stride, gait == Gait.Hop ? rise : 0);
            Step(legs[i].Right, step + 0.5f, stride, gait == Gait.Hop ? rise : 0);
        }
        arms?.Left.Turn(sway * -stride * 0.7f);
        arms?.Right.Turn(sway * stride * 0.7f);
        SwingDanglers(phase, 1, 1.5f);
    }

    public void Idle(float phase)
    {
        Head?.Turn(0, Wave(phase) * 6, Wave(phase, lag: 0.25f) * 2);
        RaiseArms(0, Wave(phase) * 5);
        SwingDanglers(phase, 1, 1);
    }

    /// <summary>Rears back with its arms up, and brings all down at half way.</summary>
    public void Strike(float phase)
    {
        var (windUp, blow) = (Hump(phase, 0, 0.48f), Hump(phase, 0.4f, 0.8f));
        Head?.Turn(blow * 22 - windUp * 16);
        RaiseArms(windUp * 140 + blow * 50, 0);
        SwingDanglers(phase, 1, 2);
    }

    /// <summary>Throws up its arms and shakes, as whatever trick it has takes effect.</summary>
    public void Conjure(float phase)
    {
        var effort = Hold(phase, 0.15f);
        Body.Squash(Wave(phase, 4) * 0.08f * effort).Turn(-8 * effort, 0, Wave(phase, 2) * 6 * effort);
        Head?.Turn(-10 * effort);
        RaiseArms(60 * effort, (60 + Wave(phase, 4) * 15) * effort);
        SwingDanglers(phase, 4, 2 * effort);
    }

    public void Slump(float phase)
    {
        var limp = Ramp(phase, 0, 0.4f, Ease.OutBack);
        Head?.Turn(-12 * limp, 0, 18 * limp);
        RaiseArms(0, 70 * limp);
        foreach (var (left, right) in legs)
        {
            left.Turn(-40 * limp, 0, -25 * limp);
            right.Turn(-20 * limp, 0, 25 * limp);
        }
    }

    /// <summary>Swings both arms forwards and outwards, by degrees.</summary>
    public void RaiseArms(float forwards, float outwards)
    {
        arms?.Left.Turn(-forwards, 0, -outwards);
        arms?.Right.Turn(-forwards, 0, outwards);
    }

    static void Step(Node leg, float phase, float stride, float rise) =>
        leg.Turn(Wave(phase) * stride).Shift(y: rise + MathF.Max(0, Wave(phase, lag: 0.25f)) * stride / 300);
}

public static class CreatureShapes
{
    /// <summary>Puts a right arm on its bone, and its mirror image on the left.</summary>
    public static Shape OnArms(this Shape right) => right.On("armR") + right.Flipped().On("armL");

    /// <summary>Puts a right leg on the bone of a pair, and its mirror image on the left.</summary>
    public static Shape OnLegs(this Shape right, int pair = 0) => right.On($"legR{pair}") + right.Flipped().On($"legL{pair}");
}
