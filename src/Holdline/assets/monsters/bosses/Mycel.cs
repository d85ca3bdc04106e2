/*
 * Builds a boss in a three-tiered gown who scuttles on two pairs of legs. Sculpt stacks the gown
 * with Tier, and Curler and Candle supply smaller props. Build gives the bones those pieces hang
 * on and loops a summoning ring as the skill effect. The candle and the pillow each name one arm,
 * while the sleeves go on both.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Mother Mycel, in her gown of caps, nightcap and curlers. She has not slept since the clock stopped.</summary>
sealed class Mycel : MonsterRecipe
{
    static readonly Colour Magenta = 0xd830a0;
    static readonly Colour Glow = 0x7ffcff;
    static readonly Colour Skin = 0xf5dcec;
    static readonly Colour Night = 0x6f86f0;

    /// <summary>
    /// Glare is lifted by Layer so that it lies over the purple spots round the eyes instead of in
    /// the same plane. The curlers climb at heights -0.15, 0.35 and 0.85 and lean less each time,
    /// at 70, 45 and 20 degrees.
    /// </summary>
    protected override Shape Sculpt() => Group(
        Tier(2.5f, 1.3f, Magenta.Darker(0.2f), 16).At(0, -1.35f),
        Tier(1.9f, 1.2f, Magenta, 13).At(0, -0.4f),
        Tier(1.3f, 1.1f, Magenta.Lighter(0.2f), 10).At(0, 0.5f),
        Group(
            Faced(1.2f, 1.05f, 1.05f, Skin, Group(
                Spot(0.38f, 0.3f, 0x9a6ac0).At(0.48f, -0.1f).Paired(),
                Glare(0.96f, 0.29f, Glow, 0.8f).At(0, 0.12f, Layer),
                Snarl(0.6f, 2).At(0, -0.62f))),
            Ball(0.15f, 0xf0a0c0).At(0, 0.02f, 1.06f),
            Repeat(3, i => Curler().Turned(roll: 70 - 25 * i).At(1.25f - 0.08f * i * i, -0.15f + 0.5f * i, 0.2f)).Paired(),
            Ring(1, 0.24f, Pigment.Snow).Turned(pitch: -24).At(0, 0.78f, -0.2f),
            (Tube(Night, (0, 0, 0, 0.95f), (0.1f, 0.9f, 0, 0.62f), (0.8f, 1.5f, 0, 0.34f), (1.6f, 1.05f, 0.2f, 0.12f))
                + Ball(0.34f, Pigment.Snow).At(1.72f, 0.8f, 0.25f)
                + Slab(0.08f, Pigment.Gold, Star(0.3f)).Turned(pitch: -18).At(0, 0.62f, 0.78f)).Turned(pitch: -24).At(0, 0.8f, -0.2f))
                .On("head"),
        (Tube(Magenta.Lighter(0.2f), (0, 0, 0, 0.32f), (0.7f, -0.2f, 0.2f, 0.24f), (1.1f, 0, 0.7f, 0.3f))
            + Ball(0.28f, Skin).At(1.2f, 0.08f, 0.92f)).OnArms(),
        Candle().At(1.2f, 0.35f, 1).On("armR"),
        Box(1.1f, 1.3f, 0.45f, Pigment.Snow, 0.22f).Turned(-15, -20, 20).At(-1.35f, -0.45f, 1.1f).On("armL"),
        Repeat(2, pair => Tube(Skin, (0, 0, 0, 0.3f), (0.4f, -0.3f, 0.7f - 1.4f * pair, 0.24f), (0.9f, -0.35f, 1.5f - 3 * pair, 0.06f))
            .OnLegs(pair))).On("body");

    protected override Node Build(Mesh mesh)
    {
        // The leg pairs stand at z 1 and -1, in the order in which Sculpt's pair reaches forward
        // (0) and back (1).
        var mother = new Creature(mesh, 2, 2.9f).WithHead(2.3f, 0.2f).WithArms(0.85f, 1.2f).WithLegs(1, 0.55f, 1).WithLegs(1, 0.55f, -1);
        return Rig(mother, 7, 4.4f, mother.Poses(Gait.Scuttle, 2), MonsterTricks.Summoning(0xff6fe0, 9).Loop());
    }

    /// <summary>
    /// The divisions are whole-number ones: 16 frills give 8 lights and 24 hem balls, while 13 give
    /// 6 and 19.
    /// </summary>
    static Shape Tier(float radius, float height, Colour colour, int frills) =>
        Cap(radius, height, colour, Glow, 0)
        + Spot(0.17f, 0.17f, Glow).Glowing().Turned(pitch: -32).At(0, height * 0.34f, radius * 0.955f).Around(frills / 2)
        + Ball(0.42f, 0.24f, 0.24f, 0xffd6f2).Coarse(64).At(0, -0.2f, radius * 0.97f).Around(frills * 3 / 2);

    /// <summary>
    /// The inner cylinder is 0.22 longer, so 0.11 of it shows at each end.
    /// </summary>
    static Shape Curler() => Cylinder(0.24f, 0.5f, 0xffd92e) + Cylinder(0.15f, 0.72f, 0x4fe3c0);

    /// <summary>
    /// The stick is centred at 0.4 and 0.65 long, so it ends at 0.725, just under the flame at
    /// 0.75.
    /// </summary>
    static Shape Candle() => Group(
        Cone(0.2f, 0.1f, Pigment.Brass, 0.42f),
        Cylinder(0.14f, 0.65f, Pigment.Cream).At(0, 0.4f),
        Bulb(Pigment.Gold, (0, 0), (0.16f, 0.15f), (0, 0.52f)).Glowing().At(0, 0.75f));
}
