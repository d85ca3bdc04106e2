/*
 * Dresses the farm stage and supplies its drifting leaves, motes and pond glints. Dress works from
 * the ground up: land, road and pond are painted first, then come the things with fixed places,
 * and the loose trees, bushes and flowers fill what is left. The pond's centre at (7.3, -8) is
 * written out again for the ducks, reeds, reserved circle and glints, so these must move together.
 * The small shape methods at the end model the stage's own props.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Morning on a farm lane, between white fences, an orchard, a duck pond and grazing sheep.</summary>
sealed class ButtercupMeadows() : BattleStage(8, new Light { Direction = new(-0.8f, 0.72f, -0.25f), Sun = 0xfffce8, Shade = 0x88a0c0 })
{
    static readonly Colour Leaves = 0x238f38;
    static readonly Colour Hay = 0xf0b52e;
    static readonly Colour Buttercup = 0xffdc1e;

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0x3fa52c, 0x66bd30));
        set.Dapple(44, new(3, 13), () => Blot(1.5f, 0x74c836, set.Seed()));
        // The green road is 0.25 wider than the dirt laid over it, which leaves a grassy verge.
        set.Paint(Road(0x35922c, 3.95f, 0.9f));
        set.Paint(Road(0xd09a52, 3.7f, 0.9f));
        set.Dapple(30, new(0, 2), () => Blot(1, 0xdcac62, set.Seed()));
        set.Paint(Ruts(0xb98040, 3.2f, 0.3f));
        set.Dapple(110, new(0, 3), () => Blot(0.13f, 0xb07a40, set.Seed(), 5));
        // A grass strip winds along the middle of the road. Its width can come out below zero, as
        // with a Wander of -0.5, which gives -0.25; Max then holds it at a hair's breadth, so the
        // strip thins out without turning inside out.
        set.Paint(Along(0x62b834, z => 0.7f * MathF.Sin(z * 0.17f), z => MathF.Max(0.001f, 0.1f + 0.7f * Wander(z * 1.4f, 9))));
        set.Paint(Pond().At(7.3f, 0, -8) + Tile(3.4f, 4.6f, 0x7a4a2c, 0.4f).At(-7.7f, 0, -6.4f));
        Baggage(set);
        set.Keep(7.3f, -8, 2.3f);
        set.Add(Duck().Turned(yaw: 50).At(6.9f, 0, -8)
            + Repeat(2, i => Duck(Buttercup).Sized(0.55f).Turned(yaw: 50).At(7.7f + 0.5f * i, 0, -7.4f + 0.5f * i)));
        // Reeds are pushed out 2.2 from the origin, turned about it from -40 to 92 degrees, and
        // only then moved to the pond. Another order would not leave them along its bank.
        set.Add(Repeat(5, i => Reeds(Leaves).Sized(0.8f).At(0, 0, 2.2f).Turned(yaw: i * 33 - 40).At(7.3f, 0, -8)));
        // Three columns of four, where i % 3 is the column and i / 3 the row. Column 1 holds the
        // pumpkins, with rosettes on both sides.
        set.Add(Repeat(12, i => (i % 3 == 1 ? Pumpkin() : Rosette(0x7fd06a, 0.6f, 60)).At(i % 3 * 1.05f - 8.75f, 0, i / 3 * 1.05f - 8)));
        // The same rectangle as the soil tile painted above: 3.4 by 4.6 around (-7.7, -6.4).
        set.KeepBox(-9.4f, -6, -8.7f, -4.1f);
        set.Add(Fence(7, Pigment.Snow).At(-5.6f, 0, -14.5f) + Fence(8, Pigment.Snow).At(5.6f, 0, -4.5f)
            + Fence(6, Pigment.Snow).At(-5.6f, 0, 3));
        set.Put(House(4, 4, 2.3f, 0xe8281e, 0xf0a020, Pigment.Frost), -8.7f, 1.4f, 2.8f, -14);
        set.Put(Tree(Leaves, Pigment.Red, Pigment.Leather), -7.9f, -12.6f, 1.2f);
        set.Put(Tree(Leaves, Pigment.Red, Pigment.Leather), 9, -2.6f, 1.2f);
        set.Put(Bale(), 6.6f, -14.3f, 0.9f, 30);
        set.Put(Bale(), 7.6f, -12.6f, 0.9f, -15);
        set.Put(Sheep(), 7, 0.6f, 0.9f, 50);
        set.Put(Sheep().Sized(0.85f), 7.4f, 3.6f, 0.9f, -20);
        set.Put(Sheep().Sized(0.8f), -6.7f, -15.6f, 0.8f, -50);
        set.Strew(8, new(7.5f, 13, 4, 18), 1.6f, () => Tree(Leaves, Pigment.Red, Pigment.Leather).Sized(1.15f));
        set.Strew(10, new(6.3f, 11), 0.7f, () => Bush(Leaves, 0.65f));
        set.Strew(6, new(4.4f, 6), 0.35f, () => Boulder(0.4f, 0xa8b0c0, set.Seed()));
        // Buttercup is listed three times to take three of the four places in the draw, leaving
        // white the rarer flower.
        set.Sprinkle(100, new(4.1f, 11), () => FlowerClump(set.OneOf(Buttercup, Buttercup, Buttercup, Colour.White), Pigment.Fire, Leaves));
        set.Sprinkle(110, new(3.4f, 11), () => Tuft(set.OneOf(0x2f9a30, 0x8ad848)));
        set.Sprinkle(26, new(0.8f, 3.4f), () => Pebble(0xe8d0a0, 0.14f));
    }

    // The leaves are cast to Effect before the motes are added, so that one Loop runs both.
    protected override IEnumerable<Node> Life() =>
    [
        ((Effect)(Weather(Mote.Leaf, 0x9ae04a, 2.5f, new(1, -0.5f, -0.3f), 0.4f) with { Spin = (-160, 160) })
            + Weather(Mote.Dot, Pigment.Flash, 6, new(0.4f, 0.1f, 0), (0.1f, 0.18f))).Loop(),
        Glints(Colour.White, new(7.3f, 0.1f, -8), new(1.3f, 0, 1.3f), 2),
    ];

    // The three blots share the seed 8 and so the same outline. Steps of 0.006 in height keep
    // shallows, water and bank from lying in one plane.
    static Shape Pond() =>
        (Blot(1.7f, 0x3fc0f5, 8).At(0, 0.012f, -0.15f) + Blot(2.05f, 0x1f8fe0, 8).At(0, 0.006f) + Blot(2.35f, 0xd9b877, 8))
            .Sized(1, 1, 1.4f);

    // The inner rings shrink from 0.56 to 0.2 in radius while each is 0.02 longer than the last,
    // so they show as a spiral of steps on the bale's ends. Pitching lays the bale on its side,
    // and a height of 0.68 sinks its 0.72 radius slightly into the ground.
    static Shape Bale() => (Cylinder(0.72f, 1.2f, Hay, 12)
        + Repeat(3, i => Cylinder(0.56f - 0.18f * i, 1.22f + 0.02f * i, i % 2 == 0 ? Hay.Darker(0.18f) : Hay.Lighter(0.3f), 12).Inked(0))
        + Cylinder(0.735f, 0.1f, Pigment.Red, 12).Inked(0)).Turned(pitch: 90).At(0, 0.68f);

    static Shape Pumpkin() => Ball(0.42f, 0.33f, 0.42f, 0xff7f1e).At(0, 0.28f) + Cone(0.08f, 0.2f, Leaves, 0.05f, 4).At(0, 0.58f);

    // Without a colour the duck is white; the ducklings in Dress pass Buttercup.
    static Shape Duck(Colour? down = null) => Group(
        Capsule(new(0, 0.12f, -0.1f), new(0, 0.3f, 0.45f), 0.32f, down ?? Pigment.Snow, 0.1f),
        Ball(0.22f, down ?? Pigment.Snow).At(0, 0.58f, -0.25f),
        Cone(0.11f, 0.26f, Pigment.Fire, sides: 4).Turned(pitch: -90).At(0, 0.55f, -0.42f));

    // The ring of five wool balls is stretched along z only after it is complete, which makes the
    // body longer than it is wide.
    static Shape Sheep() => Group(
        Repeat(5, i => Ball(0.42f, Pigment.Snow).At(0, 0.8f, 0.36f).Turned(yaw: 72 * i)).Sized(1, 1, 1.2f),
        Ball(0.45f, Pigment.Snow).At(0, 1.05f),
        Block(0.15f, 0.5f, 0.15f, Pigment.Soot).At(0.3f, 0, 0.35f).Around(4),
        Ball(0.28f, 0.3f, 0.34f, Pigment.Gunmetal).At(0, 0.98f, -0.9f),
        Ball(0.2f, 0.08f, 0.1f, Pigment.Gunmetal).At(0.38f, 1.08f, -0.8f).Paired(),
        Spot(0.07f, 0.07f, Colour.White).Turned(-40, 180).At(0.12f, 1.2f, -1.14f).Paired());
}
