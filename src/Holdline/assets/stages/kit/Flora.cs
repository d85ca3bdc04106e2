/*
 * Makes plants and stones as shapes built from numbers alone, without touching a stage, so that
 * stages can size, turn and scatter them. Many are repeated parts whose index sets angle, size or
 * shade. Colours are mostly blended by height before the final scaling, so a plant looks the same
 * at any size. Larger pieces reuse smaller ones, as the cactus does the flower and the reeds the
 * tuft.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>What grows on the stages, and the stones among it.</summary>
static class Flora
{
    /// <summary>
    /// The four blades roll 36, 12, -12 and -36 degrees, and the outer two have 0.7 of the height,
    /// which makes a fan. Steps of 0.01 in z keep the flat blades apart. The last turn leans the
    /// fan away from the camera.
    /// </summary>
    public static Shape Tuft(Colour colour, float height = 0.55f) => Repeat(4, i =>
        Sticker(colour.Darker(0.12f), (-0.09f, 0), (0.09f, 0), (0, height * (i % 3 == 0 ? 0.7f : 1)))
            .Fading(colour.Lighter(0.15f), 0, height)
            .Turned(roll: 36 - 24 * i).At(0.09f * i - 0.13f, 0, 0.01f * i)).Turned(-30, 180);

    /// <summary>
    /// Built at size 1, then scaled and tipped towards the camera. The lift of 0.3 comes last, so
    /// it is the same for any size, and callers must allow for it.
    /// </summary>
    public static Shape Flower(Colour petals, Colour heart, float size = 0.24f) =>
        (Terrain.Disc(0.36f, heart, 6).At(0, 0.06f) + Sticker(petals, Star(1, 5, 0.68f)).Flat()).Sized(size).Turned(pitch: -25).At(0, 0.3f);

    public static Shape FlowerClump(Colour petals, Colour heart, Colour leaves) =>
        Tuft(leaves, 0.45f)
            + Repeat(3, i => Flower(petals, heart).At(0.33f, 0.05f * i).Turned(yaw: 20 * i).At(-0.3f * i, 0, i % 2 * 0.35f - 0.2f));

    /// <summary>
    /// The blend ends at 1.4, just above the crown at 1.35, and comes before the scaling, so small
    /// bushes are lit like large ones.
    /// </summary>
    public static Shape Bush(Colour colour, float size = 0.75f) =>
        (Ball(1, 0.85f, 1, colour).At(0, 0.5f) + Ball(0.68f, colour).At(0.85f, 0.3f, -0.2f) + Ball(0.58f, colour).At(-0.8f, 0.25f, -0.35f))
            .Fading(Sunlit(colour), 0.2f, 1.4f).Sized(size);

    /// <summary>A round tree with fruit or blossom on the side that the camera sees.</summary>
    public static Shape Tree(Colour leaves, Colour fruit, Colour bark) => Group(
        Lathe(bark, 6, (0.55f, 0), (0.3f, 0.4f), (0.26f, 1.6f), (0.45f, 2.3f)),
        (Repeat(5, i => Ball(1, 0.8f, 1, leaves).Sized(0.85f + i % 2 * 0.12f).At(0, 2.5f + i % 2 * 0.2f, 0.95f).Turned(yaw: 72 * i))
            + Ball(1.15f, 0.95f, 1.15f, leaves).At(0, 3.3f)).Fading(Sunlit(leaves), 2.2f, 4.2f),
        Repeat(8, i => Spot(0.15f, 0.15f, fruit).Glowing(0.6f).OnBall(1.92f, 105 + i * 21, 12 + i * 5 % 8 * 7)
            .Sized(1, 0.92f, 1).At(0, 2.55f)));

    /// <summary>
    /// Each tier is a green bough with a snowy one over it. The snow's edge waves the opposite way,
    /// through phase 1, so green shows between its points. Tiers shrink from 1.5 to 1.14 to 0.78
    /// and overlap, which hides their tops.
    /// </summary>
    public static Shape Pine(Colour needles, Colour snow) => Cylinder(0.22f, 1, Pigment.Leather, 6).At(0, 0.4f) + Repeat(3, tier =>
        (Bough(1, 1.15f, needles, 0) + Bough(0.74f, 0.88f, snow, 1).Inked(0).At(0, 0.36f))
            .Sized(1.5f - 0.36f * tier).At(0, 0.75f + 1.05f * tier));

    /// <summary>
    /// The arms start inside the trunk, so no joint shows. The flower is added after the blend and
    /// keeps its own colours; with its own lift it sits at 2.5, just over the trunk's top at 2.46.
    /// </summary>
    public static Shape Cactus(Colour green) => Group(
        Capsule(default, new(0, 2.1f, 0), 0.36f, green),
        Tube(green, (0, 0.9f, 0, 0.2f), (0.7f, 1.05f, 0, 0.22f), (0.8f, 1.75f, 0, 0.22f)),
        Tube(green, (0, 0.6f, 0, 0.2f), (-0.66f, 0.72f, 0, 0.2f), (-0.74f, 1.25f, 0, 0.2f))).Fading(Sunlit(green), 0.3f, 2.6f)
        + Flower(0xff6fae, Pigment.Gold, 0.3f).At(0, 2.2f, -0.08f);

    /// <summary>A rosette of spiky leaves: an agave, a fern, a palm's crown.</summary>
    public static Shape Rosette(Colour colour, float length = 0.9f, float droop = 55) =>
        Repeat(7, i => Lathe(colour, 4, (0, 0), (0.17f, 0.45f), (0, 1)).Sized(1, 1, 0.4f).Fading(Sunlit(colour), 0.2f, 1)
            .Turned(droop - i % 2 * 24, i * 51.4f)).Sized(length).Inked(0.6f);

    /// <summary>
    /// The spots use the cap's radius of 0.42 and move with it, so a new cap size needs both
    /// numbers changed.
    /// </summary>
    public static Shape Toadstool(Colour cap, Colour spots, float glow = 0) =>
        Cone(0.15f, 0.5f, Pigment.Cream, 0.11f, 6)
        + (Dome(0.42f, cap).Glowing(glow).Inked(1)
        + Repeat(3, i => Spot(0.08f, 0.08f, spots).Glowing().OnBall(0.42f, 130 + 55 * i, 30 + i % 2 * 30))).At(0, 0.42f);

    public static Shape Reeds(Colour green) => Tuft(green, 1.5f).Sized(1.5f, 1, 1) + Repeat(2, i =>
        (Cone(0.035f, 1.5f, green, 0.03f, 3).Inked(0) + Cylinder(0.1f, 0.45f, Pigment.Leather, 5).At(0, 1.55f))
            .Turned(roll: 11 - 20 * i).Sized(1 - 0.15f * i));

    /// <summary>
    /// Shaded at radius 1 and then scaled, so light and dark fall alike on any boulder. It is
    /// flattened to 0.75 and lifted by only 0.3 of the radius, which leaves its foot in the ground.
    /// </summary>
    public static Shape Boulder(float radius, Colour colour, int seed) =>
        Rock(1, colour.Darker(0.1f), seed).Fading(colour.Lighter(0.15f), -0.3f, 0.9f)
            .Sized(radius, radius * 0.75f, radius).At(0, radius * 0.3f);

    public static Shape Pebble(Colour colour, float radius = 0.2f) =>
        Cone(radius, radius * 0.7f, colour, radius * 0.55f, 5).Sized(1.3f, 1, 1).Inked(0.5f);

    /// <summary>
    /// The first crystal is the tallest and nearly upright. The others lean 34 degrees round it at
    /// sizes 0.64, 0.56 and 0.48.
    /// </summary>
    public static Shape Crystals(Colour colour) => Repeat(4, i =>
        Lathe(colour.Darker(0.15f), 5, (0.2f, 0), (0.33f, 1.2f), (0, 1.7f))
            .Fading(colour.Lighter(0.55f), 0.2f, 1.7f).Sized(i == 0 ? 1 : 0.72f - 0.08f * i)
            .Turned(i == 0 ? 6 : 34, i * 115)).Glowing(0.5f).Inked(1);

    /// <summary>Leaves turn yellow as well as pale where the sun is on them.</summary>
    static Colour Sunlit(Colour colour) => Colour.Lerp(colour, 0xffffb8, 0.34f);

    /// <summary>
    /// Moves only the rim: the height test spares the tip and the distance test the middle of the
    /// base, where an angle has no meaning. Six waves on twelve sides put corners half a wave
    /// apart, so 0 and 30 degrees give 0.08 and -0.08, and a phase of 1 swaps them.
    /// </summary>
    static Shape Bough(float radius, float height, Colour colour, int phase) => Cone(radius, height, colour, sides: 12)
        .Warped(at => at with
        {
            Y = at.Y + (at.Y < 0.05f && float.Hypot(at.X,
            at.Z) > 0.1f ? 0.08f * MathF.Cos(6 * MathF.Atan2(at.X, at.Z) + phase * MathF.PI) : 0)
        });
}
