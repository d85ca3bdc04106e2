/*
 * Builds a market stage as still scenery plus a few moving effects. Dress fills the StageSet that
 * the base class then bakes into one mesh, so whatever moves must come from Life instead. Dress
 * paints the ground first, sets the large props at fixed places next and scatters small pieces
 * last, after Mosaic and Baggage have marked the ground to keep. The shape methods build round
 * their own origin and leave the placing to Dress.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A cobbled street of striped stalls and sandstone ruins, with a mosaic in its square and bunting overhead.</summary>
sealed class OldMarket() : BattleStage(10, new Light { Direction = new(-0.66f, 0.78f, -0.3f), Sun = 0xfff6e4, Shade = 0xa890b8 })
{
    // Sets both where the mosaic is painted and the circle kept for it, so the two move together.
    const float SquareZ = -7;

    static readonly Colour Sandstone = 0xf0cc90;
    static readonly Colour Teal = 0x1fa8a8;
    static readonly Colour Clay = 0xd0683c;
    static readonly Colour Leaves = 0x3f9a48;
    // Bunting cycles through these by remainder, so the list may grow or shrink but must not be
    // empty.
    static readonly Colour[] Dyes = [Pigment.Red, Pigment.Gold, Teal, 0x7a52e0, Pigment.Snow];

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0xd8b07c, 0xe4c08c));
        set.Paint(Paving(set, 4, 1.6f, 1.6f, 0.2f, 0xecd0a0, 0xe6c490).At(9.6f, 0).Paired());
        set.Paint(Tile(10.4f, 64, 0x8f7870, 0));
        set.Paint(Paving(set, 4.9f, 0.98f, 0.74f, 0.12f, 0xb8a094, 0xc4ac9c, 0xac948c, 0xbca8a4));
        Mosaic(set);
        set.Paint(Rug(Pigment.Red).Turned(yaw: 8).At(6.9f, 0, -14) + Rug(0x7a52e0).Turned(yaw: -6).At(-7, 0, -6.4f));
        Baggage(set);
        // Kerb stones 1.9 long, set 2 apart from z -27 to 15, leave joints of 0.1. At 0.14 high
        // they may stand inside the monsters' reach of 5.5.
        set.Add(Repeat(22, i => Block(0.45f, 0.14f, 1.9f, Sandstone.Darker(i % 3 * 0.05f)).Inked(0.6f).At(5.25f, 0, i * 2 - 27)).Paired());
        set.Put(Stall(Pigment.Red, Pigment.Fire, 0x9ad040), -7.3f, -11.6f, 1.8f, -35);
        set.Put(Stall(Teal, Pigment.Red, Pigment.Gold), 7.5f, -9.4f, 1.8f, 35);
        set.Put(Stall(0xf0a020, 0x8a4fd0, 0x9ad040), -7.6f, -1.8f, 1.8f, -30);
        set.Put(Stall(0x7a52e0, Pigment.Gold, Pigment.Fire), 7.6f, 3.4f, 1.8f, 30);
        set.Put(Fountain(), 7.9f, -3.2f, 1.9f);
        set.Put(Ruin(), -8.2f, 3.6f, 2.2f, -20);
        set.Put(Palm(), -8.8f, -7.6f, 0.5f);
        set.Put(Palm().Sized(1.15f), 10.2f, 0.4f, 0.5f, 160);
        set.Put(House(4.4f, 4, 3.6f, Sandstone, Clay, Teal), -9.2f, 9.5f, 2.8f, -12);
        set.Put(House(4.4f, 4, 3.2f, 0xf5dcc0, Teal, Teal), 9.4f, 9, 2.8f, 12);
        set.Put(House(4.4f, 4, 4.6f, 0xf0b890, Clay, Teal), 9, 15.5f, 2.8f);
        set.Put(House(4.4f, 4, 4.6f, 0xf5dcc0, Teal, Teal), -9, 16, 2.8f);
        set.Add(Bunting().At(0, 0, 6.2f));
        set.Put(Column(1.3f), -6.4f, -15.2f, 0.7f);
        set.Strew(22, new(5.9f, 11, -17), 0.42f, () => Pot(set.OneOf(Clay, Clay, Teal, 0x3f6fd0)));
        set.Strew(8, new(6, 11, -17), 0.5f, () => Crate(0.85f));
        set.Strew(10, new(5.9f, 11), 0.4f, () => Cone(0.3f, 0.45f, Clay, 0.42f, 8) + Rosette(Leaves).At(0, 0.4f));
        set.Sprinkle(50, new(3.5f, 10), () => Tuft(0x7fa848, 0.42f));
    }

    // The spray repeats by hand the fountain's place in Dress, x 7.9 and z -3.2, so move both
    // together. It starts at 1.8, just over the upper water at 1.57.
    protected override IEnumerable<Node> Life() =>
    [
        Fx.Debris(Mote.Drop, Pigment.Frost, 0.55f, size: 0.28f)
            .With(drop => drop with { Rate = 22, Angle = (12, 24), Gravity = 14, Spin = 0 }).Loop().At(7.9f, 1.8f, -3.2f),
        ((Effect)Weather(Mote.Dot, Pigment.Flash, 5, new(0.5f, 0.1f, 0), (0.1f, 0.16f))).Loop(),
    ];

    static void Mosaic(StageSet set)
    {
        // Listed from the widest to the narrowest, so that each round leaves a border of the one
        // before. The 28 tiles are moved out to 3.75 and then turned, which makes a ring; an even
        // count keeps the two colours alternating where it closes. The second star is rolled 22.5
        // degrees, half the step between eight points, to fill the gaps of the first.
        Shape[] rounds =
        [
            Disc(4.2f, 0x8f7870),
            Repeat(28, i => Tile(0.76f, 0.6f, i % 2 == 0 ? 0x58a8a4 : Sandstone).At(0, 0, 3.75f).Turned(yaw: i * 360f / 28))
                + Disc(3.3f, 0xe2c8a0),
            Sticker(0xd09070, Star(3.1f, 8, 0.55f)).Flat(),
            Sticker(0xf0d8a8, Star(2.1f, 8, 0.5f)).Turned(roll: 22.5f).Flat(),
            Disc(0.7f, 0x58a8a4, 16),
        ];
        foreach (var round in rounds)
            set.Paint(round.At(0, 0, SquareZ));
        set.Keep(0, SquareZ, 4.2f);
    }

    // The gold tile is 0.25 larger both ways, which leaves a border of 0.125. Small lifts keep the
    // layers from sharing one height.
    static Shape Rug(Colour colour) => Tile(2, 2.9f, Pigment.Gold, 0) + Tile(1.75f, 2.65f, colour, 0).At(0, 0.005f)
        + Sticker(Pigment.Cream, Star(0.7f, 4, 0.6f)).Flat().Sized(1, 1, 1.4f).At(0, 0.01f);

    // Fruit lies three in front and two behind, since i / 3 is whole division: the second row
    // moves half a step sideways, 0.1 up and 0.35 back. The posts are 2.4 and 2.8 high, 1.5 apart,
    // which fits the awning's slope of 16 degrees; change one with the other.
    static Shape Stall(Colour stripe, Colour fruit, Colour more) => Group(
        Block(2.7f, 0.8f, 1.3f, Pigment.Wood).At(0, 0, -0.7f),
        Repeat(2, tray => Repeat(5, i => Ball(0.23f, tray == 0 ? fruit : more)
            .At(i % 3 * 0.38f + i / 3 * 0.19f + tray * 1.3f - 1.05f, 0.95f + i / 3 * 0.1f, i / 3 * 0.35f - 1.1f))),
        Repeat(2, i => Block(0.13f, 2.4f + 0.4f * i, 0.13f, Pigment.Leather).At(1.35f, 0, i * 1.5f - 0.4f)).Paired(),
        Repeat(7, i => (Box(0.44f, 0.08f, 1.9f, i % 2 == 0 ? stripe : Pigment.Snow, 0)
            + Cylinder(0.22f, 0.06f, i % 2 == 0 ? stripe : Pigment.Snow, 10).Turned(pitch: -50).At(0, -0.06f, -0.98f))
            .Inked(0.6f).At((i - 3) * 0.44f, 0))
            .Turned(pitch: -16).At(0, 2.62f, 0.4f));

    static Shape Pot(Colour colour) =>
        Lathe(colour, 8, (0.22f, 0), (0.44f, 0.4f), (0.38f, 0.68f), (0.2f, 0.85f), (0.29f, 1), (0, 0.98f))
            + Disc(0.19f, 0x3a2230, 8).At(0, 1.01f);

    static Shape Column(float height) =>
        Block(1.05f, 0.3f, 1.05f, Sandstone.Darker(0.08f)) + Cone(0.42f, height, Sandstone, 0.37f, 8).At(0, 0.3f);

    // The arch stones sit 1.4 from a centre 2.6 up, in line with the columns at 1.4 to either
    // side. Their rolls run 77, 51, 25, -1, -27, so the arch breaks off towards +x, where the
    // fallen blocks lie.
    static Shape Ruin() => Group(
        Column(2.4f).At(1.4f, 0).Paired(),
        Repeat(5, i => Box(0.66f, 0.72f, 0.85f, Sandstone.Darker(i % 2 * 0.1f), 0).At(0, 1.4f).Turned(roll: 77 - i * 26).At(0, 2.6f)),
        Bush(Leaves, 0.5f).At(-1.1f, 3.5f),
        Repeat(3, i => Block(0.7f, 0.55f, 0.7f, Sandstone).Turned(0, i * 35, i * 9).At(0.3f + 0.6f * i, 0, -1.1f - i % 2 * 0.6f)));

    // The lower water, 1.5 wide from its centre, runs slightly into the wall at 1.45, so no gap
    // shows round its edge.
    static Shape Fountain() => Group(
        Lathe(Sandstone, 8, (1.8f, 0), (1.8f, 0.6f), (1.45f, 0.6f), (1.45f, 0.3f)),
        Disc(1.5f, 0x3cc4e0, 8).At(0, 0.4f),
        Lathe(Sandstone, 8, (0.35f, 0.4f), (0.2f, 1.2f), (0.8f, 1.55f), (0, 1.55f)),
        Disc(0.62f, 0x8fe8f8, 8).At(0, 1.57f));

    // The fourth number of a tube point is its radius. The crown must follow the trunk's last
    // point at x 0.8. Its upper leaves are turned 25 degrees, about half the 51.4 between leaves,
    // to fall between the lower ones.
    static Shape Palm() => Tube(Pigment.Wood, (0, 0, 0, 0.3f), (0.15f, 1.8f, 0, 0.2f), (0.8f, 3.7f, 0, 0.18f))
        + (Rosette(Leaves, 2, 108) + Rosette(Leaves, 1.5f, 75).Turned(yaw: 25)).At(0.8f, 3.8f);

    static Shape Bunting()
    {
        return Block(0.18f, 5.6f, 0.18f, Pigment.Leather).At(6, 0).Paired()
            + Tube(Pigment.Soot, (-6, Sag(-6), 0, 0.04f), (-3, Sag(-3), 0, 0.04f), (0, Sag(0), 0, 0.04f),
                (3, Sag(3), 0, 0.04f), (6, Sag(6), 0, 0.04f)).Inked(0)
            + Repeat(14, i => Slab(0.03f, Dyes[i % Dyes.Length], (-0.3f, 0), (0.3f, 0), (0, -0.75f))
            .Turned(pitch: 25).At((i - 6.5f) * 0.82f, Sag((i - 6.5f) * 0.82f)));

        // Shared by rope and flags so that they hang together: 4.6 in the middle and 4.6 + 36 / 40
        // = 5.5 at the poles, just under their tops at 5.6.
        static float Sag(float x) => 4.6f + x * x / 40;
    }
}
