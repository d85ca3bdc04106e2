/*
 * Builds a heavy stomper that relies wholly on the stock poses. The axe, moss and face are part of
 * the body shape and ride rigidly on it; only arms and legs move separately.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A stump with great fists. It has not noticed the axe, and it will not notice you.</summary>
sealed class Stumper : MonsterRecipe
{
    static readonly Colour Bark = 0x8a5634;
    static readonly Colour Heart = 0xf2cf8e;

    /// <summary>
    /// The growth rings are stacked discs with radii 0.82, 0.62, 0.42 and 0.22, each 0.01 higher
    /// than the last so that the smaller one shows instead of sharing a plane. The face is bent
    /// around radii of 0.95 across but 9 in height, which follows the trunk's round side and stays
    /// almost upright.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Lathe(Bark.Darker(0.15f), 12, (0, -0.85f), (1.12f, -0.85f), (0.92f, -0.4f), (0.88f, 0.4f), (0.95f, 0.9f), (0, 0.9f)).Faceted()
            .Fading(Bark.Lighter(0.1f), -0.6f, 0.6f),
        Repeat(4, i => Cylinder(0.82f - 0.2f * i, 0.04f, i % 2 == 0 ? Heart : Heart.Darker(0.18f), 12).Inked(0).At(0, 0.9f + 0.01f * i)),
        (Glare(0.78f, 0.21f, 0xffb02e, 0.85f).At(0, 0.3f) + Snarl(0.85f, 4).At(0, -0.3f)).OnFrontOf(0.95f, 9, 0.95f),
        Ball(0.4f, 0.2f, 0.34f, Greens).At(-0.66f, 0.88f, 0.3f),
        Group(
            Slab(0.1f, Pigment.Steel, (-0.32f, -0.1f), (0.32f, -0.1f), (0.16f, 0.32f), (0.16f, 0.62f), (-0.16f, 0.62f), (-0.16f, 0.32f))
                .Glossy(),
            Capsule(new(-0.25f, 0.48f, 0), new(1.25f, 0.48f, 0), 0.075f, Pigment.Red)).Turned(0, 15, 24).At(0.15f, 0.9f),
        Group(
            Capsule(default, new(0.42f, -0.4f, 0.2f), 0.24f, Bark),
            Box(0.78f, 0.72f, 0.78f, Bark.Lighter(0.12f), 0.26f).At(0.5f, -0.78f, 0.38f),
            Repeat(3, i => Ball(0.14f, Heart).At(0.28f + 0.22f * i, -0.66f, 0.76f))).OnArms(),
        Leg(0.5f, 0.27f, Bark.Darker(0.25f)).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var stump = new Creature(mesh, 1.25f, 1.5f).WithArms(0.9f, 0.35f).WithLegs(0.55f, 0.5f, 0.1f);
        return Rig(stump, 2.9f, 2.6f, stump.Poses(Gait.Stomp, 1.2f));
    }
}
