/*
 * Dresses the night stage and supplies its lights and fireflies. Dress paints land, road and
 * paving before Dial lays the clock face over them, then adds veins and pools, and sets the
 * mushrooms before the scatter. Giants feeds both the mushrooms in Dress and their lights in Life,
 * so one row changes the two together. Dial, Vein, Pool, Giant and Cog model what belongs to this
 * stage alone.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Night under giant luminous mushrooms, where the road runs over the fallen face of the great clock.</summary>
sealed class Glowdeep() : BattleStage(2,
    new Light { Direction = new(0.5f, 0.85f, -0.4f), Sun = 0xe4e6ff, Shade = 0x7a70c0, Rim = new(0.4f, 0.95f, 1, 0.3f) })
{
    // The clock lies across the road at this z; its layers and its reserved circle in Dial follow
    // it.
    const float DialZ = -7.5f;

    static readonly Colour Cyan = 0x35e0f0;
    static readonly Colour Magenta = 0xf04fd0;
    static readonly Colour Violet = 0x9a6bff;
    static readonly Colour Stone = 0x4a4c8a;

    static readonly (float X, float Z, float Size, Colour Colour)[] Giants =
    [
        (-7.7f, -13.2f, 0.8f, Magenta), (7.7f, -11, 0.95f, Cyan), (-8.3f, -3.5f, 1.25f, Cyan), (8.4f, 0.5f, 1.35f, Magenta),
        (-8.2f, 5, 1.5f, Violet), (8, 9, 1.6f, Cyan), (-7.5f, 13, 1.8f, Magenta),
    ];

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0x1f2a58, 0x1c3a5e));
        set.Dapple(44, new(4, 13), () => Blot(1.4f, 0x1f5468, set.Seed()));
        set.Paint(Road(0x2d2c62, 4.7f, 0.7f));
        set.Paint(Paving(set, 4.6f, 1.5f, 1.15f, 0.33f, 0x45458a, 0x4d4a94, 0x3e4080));
        Dial(set);
        // Even veins start at x = 7.5 and odd ones at -7.5. The odd ones are turned by 180
        // degrees, so that both sides creep inwards.
        set.Paint(Repeat(12, i => Vein(i % 3 == 0 ? Magenta : Cyan, i).Turned(yaw: i % 2 * 180).At(7.5f - i % 2 * 15, 0, i * 3.1f - 25)));
        set.Paint(Pool().At(7.6f, 0, -5.6f) + Pool().Sized(0.8f).At(-7.3f, 0, -8.6f));
        set.Keep(7.6f, -5.6f, 1.7f);
        // This pool is drawn at 0.8 of its size, hence the smaller circle than the 1.7 above.
        set.Keep(-7.3f, -8.6f, 1.4f);
        Baggage(set);
        // Giant bends towards +x. The sign mirrors those on the right, so both rows lean over the
        // road; an x of 0 would flatten the mushroom to nothing.
        foreach (var (x, z, size, colour) in Giants)
            set.Put(Giant(colour).Sized(size).Sized(-MathF.Sign(x), 1, 1), x, z, size);
        set.Put(Cog(1.5f).Turned(-55, 25).At(0, 0.5f), -6.6f, 0.6f, 1.2f);
        set.Put(Cog(0.95f).Turned(-40, -30).At(0, 0.3f), 6.5f, -14.6f, 0.9f);
        set.Strew(9, new(5.9f, 11), 0.6f, () => Crystals(set.OneOf(Violet, Cyan)));
        set.Strew(16, new(5.7f, 12), 0.55f, () => Boulder(set.Between(0.5f, 0.95f), Stone, set.Seed()));
        set.Strew(34, new(4.9f, 10), 0.35f, () =>
            Toadstool(set.OneOf(Cyan, Magenta, Pigment.Spore), Colour.White, 0.9f).Sized(set.Between(0.7f, 1.4f)));
        set.Strew(16, new(5, 11), 0.45f, () => Rosette(0x1f8a8a));
        set.Sprinkle(70, new(4, 11), () => Tuft(set.OneOf(0x2a9a9a, 0x3f6fc0)));
    }

    // The lights stand at 0.8 of the mushroom's x, nearer the road. Their reach grows with the
    // square root of the size, from about 7.2 at size 0.8 to 10.7 at 1.8.
    protected override IEnumerable<Node> Life() =>
    [
        .. Giants.Select(giant => Glow(giant.Colour, giant.X * 0.8f, giant.Z, 8 * MathF.Sqrt(giant.Size))),
        Glow(Lamplight.Darker(0.3f), 0, -20, 12),
        Fireflies(Pigment.Spore),
    ];

    // Layers go on from the outside in: dark edge, brass rim, face, inner disc, marks, then hands.
    // Discs painted in one call are set 0.004 apart in height so that the smaller one shows.
    static void Dial(StageSet set)
    {
        set.Paint((Disc(4.35f, 0xa8884a).At(0, 0.004f) + Disc(4.55f, 0x1d1c44)).At(0, 0, DialZ));
        set.Paint((Disc(2.7f, 0x55569e).At(0, 0.004f) + Disc(4, 0x6466ae)).At(0, 0, DialZ));
        // Marks are moved out to 3.35 and then turned by 30 degrees an hour. Hours 0, 3, 6 and 9
        // get the wider tile.
        set.Paint(Repeat(12, hour =>
            Tile(hour % 3 == 0 ? 0.36f : 0.16f, 0.8f, 0x9ff0ff, 0).Glowing().At(0, 0, 3.35f).Turned(yaw: 30 * hour)).At(0, 0, DialZ));
        set.Paint((Hand(2.9f).Turned(yaw: 150) + Hand(2).Turned(yaw: 245) + Disc(0.42f, 0xc9a558, 12).At(0, 0.004f)).At(0, 0, DialZ));
        set.Keep(0, DialZ, 4.4f);

        // The outline runs up one side of the shaft, round the arrowhead and back down. Only the
        // shaft stretches with length, which must stay above 0.9: the short hand's shaft ends at
        // 1.1 and its tip at 2.
        static Shape Hand(float length) =>
            Sticker(0x2a2858, (-0.12f, 0), (0.12f, 0), (0.1f, length - 0.9f), (0.34f, length - 0.75f),
                (0, length), (-0.34f, length - 0.75f), (-0.1f, length - 0.9f)).Flat();
    }

    /// <summary>A thread of Mother Mycel that creeps along -x towards the road.</summary>
    static Shape Vein(Colour colour, int seed) => Repeat(2, branch => Ground(5 - branch, 0.4f, 0.4f, (_, _) => colour)
        .Warped(at => new(at.X - 2, 0, at.Z * (0.04f + 0.06f * (at.X + 2.5f))
        + Wander(at.X * 3, seed + branch * 20) * (2.5f - at.X) * 0.35f))).Glowing();

    static Shape Pool() =>
        (Blot(1.2f, 0x9ffcff, 3).At(0, 0.012f) + Blot(1.75f, 0x2fc0e0, 3).At(0, 0.006f) + Blot(2, 0x17204a, 3)).Glowing();

    // Cap and spots are stretched by the same factors, and the spots sit at radius 1.01, so they
    // stay just on the cap's skin. Steps of 137.5 degrees, the golden angle, keep them from lining
    // up. The cap is placed at (0.25, 2.8), where the stem ends.
    static Shape Giant(Colour colour) => Group(
        Tube(0x8a86c8, (0, 0, 0, 0.6f), (-0.15f, 1.2f, 0, 0.36f), (0.25f, 2.8f, 0, 0.36f)).Fading(colour.Lighter(0.6f), 0.3f, 2.8f),
        Cone(0.62f, 0.3f, colour.Lighter(0.6f), 0.36f).At(-0.08f, 1.5f),
        Group(
            Dome(1, colour.Darker(0.1f)).Fading(colour * 0x6a55c0, 0.1f, 1).Glowing(0.7f).Inked(1).Sized(1.75f, 1.05f, 1.75f),
            Lathe(colour.Lighter(0.6f), 20, (0, -0.2f), (1.7f, -0.14f), (1.8f, 0), (1.72f, 0.1f)).Glowing(),
            Repeat(10, i => Spot(1, 1, colour.Lighter(0.75f)).Sized(0.09f + i % 3 * 0.04f)
                .Glowing().OnBall(1.01f, i * 137.5f, 20 + i * i * 0.7f)).Sized(1.75f, 1.05f, 1.75f))
            .Turned(10, 0, -8).At(0.25f, 2.8f));

    // Built at unit size and scaled last. The teeth reach 1.25, so a cog of radius 1.5 measures
    // 1.875 to its tips.
    static Shape Cog(float radius) =>
        (Wheel(1, Pigment.Brass).Sized(1, 1.6f, 1) + Box(0.28f, 0.3f, 0.3f, Pigment.Brass, 0).At(0, 0, 1.1f).Around(10)).Sized(radius);
}
