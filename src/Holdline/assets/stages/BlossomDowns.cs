/*
 * Dresses the blossom battle stage and supplies its moving parts. Dress paints the ground from the
 * land up to the fallen petals, then sets the crops, trees and mill, and last scatters the small
 * plants. Life adds the turning sails and the drifting petals. The Trees table places both the
 * trees and the pink ground beneath them, while Hub ties the sails in Life to the mill set down in
 * Dress.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>An avenue of pink trees through wheat and lavender, under a turning windmill.</summary>
sealed class BlossomDowns() : BattleStage(9, new Light { Direction = new(0.72f, 0.75f, -0.3f), Sun = 0xfff6ec, Shade = 0xb088c0 })
{
    static readonly Colour Pink = 0xf5579f;
    static readonly Colour Wheat = 0xf0a91e;
    static readonly Colour Green = 0x5fa032;
    static readonly Colour Bark = 0x6a3a3c;
    // The axle of the sails in stage coordinates, to be moved together with the mill. It lies 0.5
    // across and 1.7 in front of the mill's place at (-8.1, 0.4), which is about 1.77 along the
    // mill's yaw of -16, the same yaw that Life gives the hub.
    static readonly Vector3 Hub = new(-7.6f, 4.5f, -1.3f);

    static readonly (float X, float Z, float Size)[] Trees =
        [(-7.6f, -14.6f, 0.9f), (7.5f, -12.4f, 1), (7.7f, 0.4f, 1.2f), (-7.4f, 7, 1.2f),
            (8, 7, 1.25f), (-8, 13, 1.3f), (7.6f, 14, 1.3f), (11.5f, 4, 1.1f)];

    // Slats 0.46 high start 0.48 apart from 0.75 up, so the fourth ends at 2.65, just within the
    // 2.7 arm. They sit to one side of the arm, and the roll turns whole arms into a cross.
    static readonly Mesh Sails = new(() => Ball(0.3f, Pigment.Gold) + Repeat(4, i =>
        (Block(0.12f, 2.7f, 0.12f, Bark)
            + Repeat(4, slat => Block(0.8f, 0.46f, 0.05f, slat % 2 == 0 ? Pink : Pigment.Snow).At(0.44f, 0.75f + 0.48f * slat)))
            .Turned(roll: 90 * i)));

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0x7fb030, 0xa0bf38));
        set.Dapple(30, new(4, 13), () => Blot(1.4f, 0x6ca52e, set.Seed()));
        set.Paint(Road(0xa8784f, 4.1f, 0.4f));
        set.Paint(Paving(set, 4, 1.3f, 1, 0.2f, 0xdcb88a, 0xe6c79a, 0xd0a87c, 0xdcae90));
        // The petals are pulled in to 0.92 of the tree's x, a little towards the road.
        set.Paint(Group(Trees.Select(tree => Blot(2.3f * tree.Size, 0xf59cc0, set.Seed()).At(tree.X * 0.92f, 0, tree.Z - 0.3f))));
        set.Paint(Tile(5, 7.6f, 0xb8741e, 0.4f).At(-8, 0, -7.6f) + Tile(5, 7, 0x6a4a48, 0.4f).At(8, 0, -6));
        set.Dapple(380, Zone.Everywhere, () => Streak(0.3f, set.OneOf(0xff8ac0, 0xffd0e4), 0.2f).Turned(yaw: set.Seed()));
        Baggage(set);
        // Ten ears to a row: i % 10 counts outwards from the road and i / 10 along it. Ear 37
        // stands in column 7 of row 3, at x = -8.74 and z = -9.02 before the jitter.
        set.Add(Repeat(110, i => Ears(set.OneOf(Wheat, 0xffc83c)).Turned(roll: set.Between(-16, 4))
            .At(-5.8f - i % 10 * 0.42f + set.Between(-0.1f, 0.1f), 0, i / 10 * 0.66f - 11 + set.Between(-0.15f, 0.15f))));
        set.Add(Scarecrow().At(-7.2f, 0, -7.4f));
        // Covers the wheat's soil tile, which runs from z = -11.4 to -3.8, because Add sets no
        // ground aside for the ears.
        set.KeepBox(-11, -5.5f, -11.4f, -3.8f);
        set.Add(Repeat(24, i => Lavender().At(6.1f + i % 4 * 1.15f, 0, i / 4 * 1.1f - 8.8f)));
        set.KeepBox(5.5f, 11, -9.5f, -2.5f);
        // Painted comes before Sized, so Blush judges heights on the unscaled tree and large and
        // small trees pale alike.
        foreach (var (x, z, size) in Trees)
            set.Put(Tree(Pink, Colour.White, Bark).Painted(Blush).Sized(size), x, z, size);
        set.Put(Mill(), -8.1f, 0.4f, 2, -16);
        set.Put(Signpost(), 5.8f, -15, 0.4f, 10);
        set.Put(Wheel(0.7f, Pigment.Wood).Turned(-60, -30).At(0, 0.6f), -5.9f, -12.4f, 0.6f);
        set.Strew(9, new(6, 12, -2), 0.7f, () => Cone(0.75f, 1, Wheat, 0.25f, 8)
            + Cone(0.2f, 0.5f, Wheat.Lighter(0.3f), 0.5f, 8).At(0, 0.95f));
        set.Strew(8, new(5.8f, 11), 0.6f, () => Bush(Green, 0.55f));
        set.Sprinkle(60, new(4.3f, 10), () => FlowerClump(set.OneOf(Pigment.Red, Pigment.Red, Colour.White), Pigment.Soot, Green));
        set.Sprinkle(90, new(3.8f, 11), () => Tuft(set.OneOf(Green, 0xc0d04a)));
    }

    protected override IEnumerable<Node> Life() =>
    [
        new Node("Hub") { LocalPosition = Hub }.Turned(14, -16).With(Sails.Show("Sails").Spinning(roll: 24)),
        new Effect(Weather(Mote.Leaf, 0xff9cc8, 16, new(-1.2f, -0.7f, -0.4f), (0.25f, 0.42f)) with { Spin = (-200, 200) }).Loop(),
    ];

    /// <summary>Blossom pales to white in the sun, where leaves would turn yellow.</summary>
    static Colour Blush(Vector3 at, Colour own) =>
        own.R > 0.9f && own.G < 0.9f ? Colour.Lerp(Pink, 0xffc0dc, Math.Clamp((at.Y - 2.2f) / 2, 0, 1)) : own;

    // The heads are raised before they are turned, so they swing about the foot of the stalk, one
    // 12 degrees to either side.
    static Shape Ears(Colour colour) => Tuft(colour.Darker(0.08f), 0.9f) + Repeat(2, i =>
        Lathe(colour.Lighter(0.25f), 3, (0, 0), (0.13f, 0.18f), (0, 0.6f)).Inked(0.4f).At(0, 0.7f).Turned(15, 0, 12 - 24 * i));

    // Spike 0 stands upright; the other six tilt by 30 degrees and spread round it in steps of 60.
    static Shape Lavender() => Dome(0.5f, 0x4f8a5a).Inked(0.6f)
        + Repeat(7, i => Lathe(0x7a44e0, 3, (0, 0.3f), (0.15f, 0.6f), (0, 1.05f)).Fading(0xc090ff, 0.5f, 1)
        .Inked(0).Turned(i == 0 ? 0 : 30, i * 60));

    static Shape Scarecrow() => Group(
        Block(0.14f, 2, 0.14f, Bark),
        Cone(0.48f, 0.95f, 0x3f7fe0, 0.3f, 6).At(0, 1.15f),
        Spar(new(-0.9f, 1.85f, 0), new(0.9f, 1.95f, 0), 0.26f, 0x3f7fe0),
        Cone(0.06f, 0.35f, Wheat, 0.22f, 5).Turned(roll: -90).At(0.85f, 1.9f).Paired(),
        Ball(0.38f, Pigment.Cream).At(0, 2.4f),
        Ball(0.07f, Pigment.Ink).Glowing().At(0.15f, 2.52f, -0.33f).Paired(),
        Lathe(Pigment.Red, 8, (0, 0), (0.65f, 0), (0.3f, 0.12f), (0, 0.65f)).Turned(25, 0, 10).At(0, 2.68f, 0.1f));

    // The roof starts at 4.2, just below the tower's top at 4.3, so no gap shows. The sails are
    // left out because they turn on their own node in Life.
    static Shape Mill() => Group(
        Cone(1.9f, 0.7f, 0x9a90a8, 1.8f, 8),
        Cone(1.72f, 3.6f, Pigment.Snow, 1.15f, 8).At(0, 0.7f),
        Lathe(0xc03a68, 8, (0, 4.2f), (1.5f, 4.2f), (1.15f, 5.1f), (0, 6)),
        Block(0.85f, 1.5f, 0.4f, Bark).At(0, 0, -1.65f));
}
