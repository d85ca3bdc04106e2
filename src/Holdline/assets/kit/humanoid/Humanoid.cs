using static Holdline.Assets.Motion;

namespace Holdline.Assets;

/// <summary>
/// The skeleton of a hero, about 3.1 tall with a head of 1.4. Poses say where the hands go, and <see cref="Take"/> bends the
/// arms to reach them.
/// </summary>
public sealed class Humanoid : Skeleton
{
    public const float HipHeight = 0.8f;
    public const float LimbLength = 0.33f;

    const float NeckHeight = 0.82f;

    readonly Vector3 shoulder;
    readonly (Node Upper, Node Lower, Node Hand) left;
    readonly (Node Upper, Node Lower, Node Hand) right;

    /// <param name="girth">How broad the shoulders and hips are; 1 is usual.</param>
    public Humanoid(Mesh mesh, Carry carry, float girth)
    {
        (Carry, Girth, shoulder) = (carry, girth, new(0.42f * girth, 0.62f, 0));
        Root = Bone("root", Model, 0, 0);
        Hips = Bone("hips", Root, 0, HipHeight);
        Chest = Bone("chest", Hips, 0, 0);
        Neck = Bone("neck", Chest, 0, NeckHeight);
        Head = Bone("head", Neck, 0, 0.62f);
        Eyes = Bone("eyes", Head, 0, Face.EyeLine);
        LeftLeg = Bone("legL", Root, -0.23f * girth, 0.72f);
        RightLeg = Bone("legR", Root, 0.23f * girth, 0.72f);
        left = (Bone("armL", Hips, 0, 0), Bone("forearmL", Hips, 0, 0), Bone("handL", Hips, 0, 0));
        right = (Bone("armR", Hips, 0, 0), Bone("forearmR", Hips, 0, 0), Bone("handR", Hips, 0, 0));
        Reach(carry.Rest);
        Model.Attach(new Standee());
        Wear(mesh, 0.95f * MathF.Sqrt(girth), Hips);
    }

    public Carry Carry { get; }

    public float Girth { get; }

    /// <summary>At the feet: moves the whole body.</summary>
    public Node Root { get; }

    public Node Hips { get; }

    public Node Chest { get; }

    /// <summary>Turns the head.</summary>
    public Node Neck { get; }

    /// <summary>The middle of the head, where hats and faces are measured from.</summary>
    public Node Head { get; }

    public Node Eyes { get; }

    public Node LeftLeg { get; }

    public Node RightLeg { get; }

    public Node LeftHand => left.Hand;

    public Node RightHand => right.Hand;

    /// <summary>Ends every pose: turns the chest, keeps the face to the front, places the hands and swings what dangles.</summary>
    public void Take(Stance stance, float phase, int swings = 1, float vigour = 1)
    {
        Chest.Turn(yaw: stance.Twist);
        Neck.Turn(yaw: -stance.Twist * 0.9f, roll: MathF.Abs(stance.Twist) * 0.14f);
        Reach(stance);
        SwingDanglers(phase, swings, vigour);
    }

    /// <summary>Plants the feet apart, the left one forwards, by a share.</summary>
    public void Brace(float share)
    {
        LeftLeg.Turn(-14 * share, 0, -9 * share);
        RightLeg.Turn(12 * share, 22 * share, 9 * share);
        Hips.Shift(y: -0.04f * share);
    }

    /// <summary>Jumps between two phases, crouching before and after. Returns the share of the height that it has now.</summary>
    public float Jump(float phase, float from, float to, float height)
    {
        var air = Hump(phase, from, to);
        Root.Shift(y: air * height).Squash(0.2f * (Hump(phase, from - 0.16f, from) + Hump(phase, to, to + 0.16f)) - 0.06f * air);
        LeftLeg.Turn(-40 * air, 0, -10 * air);
        RightLeg.Turn(35 * air, 0, 10 * air);
        return air;
    }

    public void Squint(float share) => Eyes.LocalScale = new(1, 1 - 0.88f * share, 1);

    void Reach(Stance stance)
    {
        Reach(left, stance.Left, -1);
        Reach(right, stance.Right, 1);
    }

    void Reach((Node Upper, Node Lower, Node Hand) arm, Grip grip, float side)
    {
        var from = Chest.LocalPosition + Vector3.Transform(shoulder with { X = shoulder.X * side }, Chest.LocalRotation);
        var to = grip.At + new Vector3(grip.At.X, 0, 0.5f) * (Girth - 1) * 0.7f;
        var way = (to - from).Direction();
        var outwards = new Vector3(side * 0.7f, -0.6f, -0.5f);
        var bend = MathF.Sqrt(MathF.Max(0, LimbLength * LimbLength - Vector3.DistanceSquared(from, to) / 4));
        var elbow = (from + to) / 2 + (outwards - way * Vector3.Dot(outwards, way)).Direction() * bend;
        Span(arm.Upper, from, elbow);
        Span(arm.Lower, elbow, to);
        (arm.Hand.LocalPosition, arm.Hand.LocalAngles) = (to, grip.Angles);
    }

    // A toy's arms stretch rather than let go.
    static void Span(Node limb, Vector3 from, Vector3 to) =>
        (limb.LocalPosition, limb.LocalRotation, limb.LocalScale) =
        (from, Rotations.Facing(to - from), new(1, 1, Vector3.Distance(from, to) / LimbLength));
}
