/*
 * Sculpts a boss with a castle on its back and rigs it to scuttle on three pairs of legs. Sculpt
 * pins pieces to bones by name, and whatever has no bone of its own goes with the outer body
 * group. Build must give its Creature the same bones, with one WithLegs call for each pair that
 * Sculpt repeats.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Baron Barnacle: a lobster who carries his castle with him, and hands out its armour.</summary>
sealed class Barnacle : MonsterRecipe
{
    static readonly Colour Lobster = 0xe8503a;
    static readonly Colour Stone = 0xc5cbe0;
    static readonly Colour Roof = 0x3f6fd0;

    /// <summary>
    /// The belly plates shrink and curve back as i grows: widths 0.85, 0.75 and 0.65 at z 0.92,
    /// 0.84 and 0.60. The pincers differ in size, so each hangs on its own arm bone.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Ball(1.25f, 1.1f, 1.2f, Lobster).Glossy(0.5f),
        Repeat(3, i => Ball(0.85f - 0.1f * i, 0.26f, 0.4f, Pigment.Cream).At(0, 0.15f - 0.36f * i, 0.92f - 0.08f * i * i)),
        Castle().Turned(pitch: -8).At(0, 0.7f, -1.1f),
        Group(
            Faced(0.95f, 0.72f, 0.8f, Lobster, Snarl(0.7f, 4).At(0, -0.3f)).Glossy(0.5f),
            StalkEyes(0.95f, 0.5f, 0.36f, Lobster, 0xfff3b8).At(0, 0.45f, 0.3f),
            Ring(0.42f, 0.06f, Pigment.Gold).Glossy().Turned(pitch: 70).At(-0.48f, 1.02f, 0.56f),
            Tube(Pigment.Gold, (-0.88f, 0.95f, 0.56f, 0.03f), (-1.1f, 0.2f, 0.6f, 0.03f), (-0.8f, -0.4f, 0.5f, 0.03f)),
            Tube(Pigment.Soot, (0.05f, 0.15f, 0.8f, 0.09f), (0.6f, 0.02f, 0.85f, 0.13f),
                (1.25f, 0.25f, 0.7f, 0.07f), (1.3f, 0.65f, 0.6f, 0.03f)).Paired()).On("head"),
        Capsule(default, new(0.55f, -0.2f, 0.35f), 0.26f, Lobster).OnArms(),
        (Pincer(1.9f, Lobster) + Ring(0.62f, 0.15f, Pigment.Gold).Glossy().Turned(pitch: 90).At(0, 0, 0.15f))
            .Turned(-32, 4).At(0.7f, -0.3f, 0.3f).On("armR"),
        Pincer(0.8f, Lobster).Turned(-20, 4).At(0.55f, -0.2f, 0.35f).Flipped().On("armL"),
        Repeat(3, pair => CrabLeg(1.25f, 1.15f, 0.2f, Lobster.Darker(0.2f), 0.6f - 0.6f * pair).OnLegs(pair))).On("body");

    protected override Node Build(Mesh mesh)
    {
        var baron = new Creature(mesh, 1.7f, 2.6f).WithHead(1.05f, 0.65f).WithArms(1.15f, 0.2f, 0.4f)
            .WithLegs(0.9f, 1.2f, 0.3f).WithLegs(1, 1.2f, -0.4f).WithLegs(0.9f, 1.2f, -1.1f);
        // Four rounds of 0.47 take 1.88, a hair more than the skill's 1.87, so change the two
        // numbers together.
        return Rig(baron, 6.4f, 4.2f, baron.Poses(Gait.Scuttle, 1.7f) with { SkillSeconds = 1.87f }, MonsterTricks.Forging(5).Loop(0.47f));
    }

    /// <summary>
    /// The main roof ends at 0.6 + 2.1 + 1.6 * 0.85 = 4.06. The flagpole and flag have fixed
    /// heights, so they must be moved if that turret changes.
    /// </summary>
    static Shape Castle() => Group(
        Ball(1.85f, 1.25f, 1.5f, 0x7f8fc0).Glossy(0.5f),
        Repeat(8, i => Cone(0.18f, 0.2f, Pigment.Cream, 0.1f, 6).Turned(pitch: 90)
            .OnBall(1, 50 + i * 37, 12 + i % 2 * 14).Sized(1.8f, 1.25f, 1.45f)),
        Turret(0.85f, 2.1f).At(0, 0.6f, -0.1f),
        Turret(0.48f, 1.3f).Turned(roll: -10).At(1.25f, 0.6f, 0.1f).Paired(),
        Cylinder(0.04f, 0.9f, Pigment.Soot, 4).At(0, 4.3f, -0.1f),
        Slab(0.05f, Pigment.Gold, (0, 0), (0.9f, 0.22f), (0, 0.48f)).At(0, 4.25f, -0.1f));

    /// <summary>
    /// Battlements are laid out on a circle of radius 1 and then sized to fit either turret; At
    /// comes last, or the height would be scaled too.
    /// </summary>
    static Shape Turret(float radius, float height) => Group(
        Cone(radius, height, Stone, radius * 0.9f),
        Box(0.42f, 0.4f, 0.25f, Stone).At(0, 0, 1).Around(8).Sized(radius).At(0, height),
        Cone(radius * 0.9f, radius * 1.6f, Roof).At(0, height),
        Ball(0.2f, 0.32f, 0.08f, Pigment.Gold).Glowing().Inked(1).Sized(radius).At(0, height * 0.72f, radius * 0.92f));
}
