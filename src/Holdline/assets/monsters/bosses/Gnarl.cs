/*
 * Builds a stomping tree boss with a heart that beats on its own bone. Sculpt shapes the trunk,
 * beard, hollow, heart and limbs, and takes the foliage from Crown. Build adds the heart bone with
 * its halo, then joins a beat to three of the gait's poses before Rig puts it together with the
 * healing circle.
 */
using static Holdline.Assets.Markings;
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Old Gnarl: a walking oak whose glowing heart mends the whole horde.</summary>
sealed class Gnarl : MonsterRecipe
{
    static readonly Colour Bark = 0x84583a;
    static readonly Colour Moss = 0xa8cf7a;
    static readonly Colour Leaves = 0x3d9c46;

    /// <summary>
    /// The beard's strands turn from yaw -51 to 51 and drop 0.45 in the middle but 1.2 at the
    /// edges. It therefore parts over the hollow, and the heart stays in view.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Lathe(Bark.Darker(0.2f), 10, (0, -1.3f), (1.4f, -1.2f), (1.15f, -0.3f), (1.1f, 1), (1.25f, 2.3f), (0, 2.4f))
            .Faceted().Fading(Bark.Lighter(0.12f), -1, 1.5f),
        Glare(0.98f, 0.27f, Healing, 0.75f).At(0, 1.5f).OnFrontOf(1.22f, 30, 1.22f),
        Tube(Moss, (0.12f, 1.72f, 1.25f, 0.12f), (0.6f, 1.98f, 1.18f, 0.17f), (1.15f, 2.05f, 0.9f, 0.05f)).Paired(),
        Tube(Bark.Lighter(0.2f), (0, 1.4f, 1.1f, 0.18f), (0, 1.15f, 1.55f, 0.22f), (0, 1.2f, 1.85f, 0.08f)),
        Repeat(7, i => Capsule(default, new((i - 3) * 0.06f, -0.45f - Math.Abs(i - 3) * 0.25f, 0.1f),
            0.27f, i % 2 == 0 ? Moss : Moss.Darker(0.12f), 0.08f)
            .At(0, 0.78f, 1.12f).Turned(yaw: (i - 3) * 17)),
        Ball(0.62f, 0.62f, 0.2f, 0x2c1c22).At(0, -0.5f, 1.12f),
        (Ball(0.25f, Healing).At(0.17f, 0.12f).Paired() + Cone(0.37f, 0.5f, Healing).Turned(roll: 180).Sized(1, 1, 0.6f).At(0, 0.02f))
            .Glowing().On("heart"),
        Crown().On("head"),
        Group(
            Tube(Bark, (0, 0, 0, 0.42f), (0.85f, -0.15f, 0.1f, 0.33f), (1.2f, -1.1f, 0.6f, 0.38f)),
            Repeat(3, i => Tube(Bark, (0, 0, 0, 0.2f), (0, -0.3f, 0.42f, 0.14f), (0, -0.8f, 0.45f, 0.04f))
                .Turned(yaw: i * 70 - 60).At(1.2f, -1.2f, 0.62f)),
            Ball(0.55f, 0.35f, 0.5f, Leaves).At(0.6f, 0.3f),
            Cap(0.26f, 0.22f, Pigment.Red, Pigment.Snow, 3).At(1.05f, 0.22f, 0.35f)).OnArms(),
        (Leg(1.1f, 0.42f, Bark.Darker(0.2f))
            + Repeat(3, i => Cone(0.26f, 0.95f, Bark, sides: 6).Turned(98, i * 45 - 30).At(0, -0.8f, 0.2f))).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var oak = new Creature(mesh, 2.1f, 2.6f).WithHead(2.4f, -0.3f).WithArms(1.1f, 0.9f).WithLegs(0.75f, 1.1f);
        // The hollow is centred at z 1.12 and 0.2 deep, so z 1.32 puts the heart level with its
        // front.
        var heart = oak.Bone("heart", oak.Body, 0, -0.45f, 1.32f);
        heart.Add(MonsterTricks.Halo(Healing, 2.4f).Loop());
        var poses = oak.Poses(Gait.Stomp, 1.6f);
        // Max cuts off the wave's negative half, so the heart swells and comes back to rest
        // without shrinking below its own size.
        Action<float> beat = phase => heart.Swell(MathF.Max(0, Wave(phase, 2)) * 0.25f);
        // Adding delegates runs the gait's pose first and the beat after it. Strike and Dead are
        // left as the gait made them.
        return Rig(oak, 6.8f, 4, poses with { Walk = poses.Walk + beat, Idle = poses.Idle + beat, Skill = poses.Skill + beat },
            MonsterTricks.HealingCircle(7).Loop(2));
    }

    /// <summary>
    /// Clumps start at yaw 26 and step by 51.4, so the last lies at 334.4 and a gap is left over
    /// the face. The fade and tilt bind to the leaves alone, since the gold balls are added after
    /// them.
    /// </summary>
    static Shape Crown() => Group(
        Repeat(7, i => Ball(1, 0.8f, 1, Leaves).Sized(0.95f + i % 2 * 0.15f).At(0, 0.55f + i % 2 * 0.2f, 1.45f)
            .Turned(yaw: 26 + i * 51.4f).Sized(1.1f, 1, 0.7f)),
        Ball(1.45f, 1.1f, 1.25f, Leaves).At(0, 1.35f)).Fading(0x9be05a, 0.3f, 2.4f).Turned(pitch: -12)
        + Repeat(6, i => Ball(0.07f, 0.1f, 0.08f, Pigment.Gold).OnBall(1, i * 38 - 95, 18 + i % 2 * 24)
        .Sized(2.5f, 2.1f, 1.95f).At(0, 0.25f, -0.15f));
}
