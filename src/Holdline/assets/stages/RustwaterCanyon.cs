/*
 * Builds a canyon stage whose river, road, bridge and mine track share the lane's coordinates.
 * Dress lays the ground, calls Gorge, Baggage and Mine, which also mark ground to keep, then sets
 * the fixed props and scatters the rest. River gives the water's middle line to Gorge and to the
 * glints in Life. Life adds what the baked mesh cannot do, such as turning the pump's vanes, and
 * repeats some places from Dress as plain numbers.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Noon between red cliffs: the road crosses the Rustwater on a timber bridge, beside the rails of an old mine.</summary>
sealed class RustwaterCanyon() : BattleStage(1, new Light { Direction = new(-0.62f, 0.8f, -0.32f), Sun = 0xfff8e8, Shade = 0xb08cb0 })
{
    // Listed from the ground up. The length is also the number of layers in Mesa, so another
    // colour makes each layer thinner. Indices up to 3 are used directly, so at least four entries
    // are needed.
    static readonly Colour[] Strata = [0xa8402f, 0xd8643c, 0xf0a868, 0xc9502f, 0xe8834a];
    static readonly Colour Sage = 0x4fa85a;

    // A mesh of its own, because it spins while the stage is baked. Ten blades at 36 degrees close
    // the circle, and the hub lies at the origin, the point it turns about.
    static readonly Mesh Vanes = new(() => Repeat(10, i =>
        Slab(0.04f, i % 2 == 0 ? Pigment.Cream : Pigment.Red, (0, 0.15f), (0.26f, 1.15f), (-0.2f, 1.15f)).Turned(roll: 36 * i))
            + Ball(0.2f, Pigment.Iron));

    protected override void Dress(StageSet set)
    {
        set.Paint(Land(0xe08a48, 0xeca25a));
        set.Dapple(36, new(4, 13), () => Blot(1.6f, 0xd87a42, set.Seed()));
        set.Paint(Road(0xe9ae6c, 4.7f, 0.7f));
        set.Paint(Road(0xf6cd8e, 4.1f));
        set.Dapple(26, new(0, 3), () => Blot(1.1f, 0xf9d9a2, set.Seed()));
        set.Paint(Ruts(0xe6b574, 3.4f, 0.24f));
        set.Dapple(170, Zone.Everywhere, () => Blot(0.13f, 0xd39458, set.Seed(), 5));
        // Follows the road, because the gorge and then the bridge deck are laid across it.
        Gorge(set);
        Baggage(set);
        Mine(set);

        (float X, float Z, float Radius, float Height)[] cliffs =
        [
            (-9.4f, -13.6f, 2.2f, 3.2f), (-11, 2.2f, 2.6f, 5), (-10.6f, 8, 3.2f, 6), (-10, 14, 3.4f, 7.5f), (-9.5f, 21, 3.6f, 9),
            (9, -14.5f, 2, 2.4f), (12, 0.5f, 2.4f, 3.8f), (11.2f, 13, 3.6f, 7), (9.8f, 20, 3.6f, 8.5f),
        ];
        foreach (var (x, z, radius, height) in cliffs)
            set.Put(Mesa(radius, height, set.Seed()), x, z, radius);
        set.Put(WaterTower(), -7.4f, -1.6f, 1.5f, 15);
        set.Put(Windpump(), -6.9f, 4.2f, 0.7f);
        set.Put(Cactus(Sage), -6.4f, -11.6f, 0.8f);
        set.Put(Cactus(Sage).Sized(0.85f), 6.7f, -12.3f, 0.7f, 170);
        set.Put(Skull(), 5.3f, -14.2f, 0.6f, 20);
        set.Put(Signpost(), -6.2f, -15, 0.5f, -15);
        // Scattering starts only now, when the fixed props are placed and the ground to keep is
        // marked.
        set.Strew(7, new(6, 10), 0.8f, () => Cactus(Sage));
        set.Strew(22, new(5.6f, 12), 0.5f, () => Boulder(set.Between(0.4f, 0.8f), set.OneOf(Strata), set.Seed()));
        set.Strew(16, new(4.8f, 9), 0.45f, () => Rosette(0x4fb08a, 0.8f));
        set.Sprinkle(70, new(4, 11), () => Tuft(set.OneOf(0xc9b94a, 0x9ab04a)));
        set.Sprinkle(60, new(2.5f, 10), () => Pebble(set.OneOf(0xc9703f, 0xe8b880), 0.16f));
    }

    // The vanes hang at the pump's x of -6.9 and its top of 4.7, but 0.4 nearer the camera than
    // its z of 4.2. The last glints mark the gold in the cart, which the turned track brings to
    // about x 7.2, z -1. Move these with their props.
    protected override IEnumerable<Node> Life() =>
    [
        Vanes.Show("Windpump").At(-6.9f, 4.7f, 3.8f).Spinning(roll: 70),
        ((Effect)Weather(Mote.Smoke, new(1, 0.9f, 0.7f, 0.16f), 1.2f, new(1.6f, 0, -0.3f), (2.5f, 4))).Loop(),
        Glints(Colour.White, new(-7.6f, 0.1f, River(-7.6f) - 0.5f), new(1.8f, 0, 0.9f), 3),
        Glints(Colour.White, new(7.6f, 0.1f, River(7.6f) - 0.5f), new(1.8f, 0, 0.9f), 3),
        Glints(Pigment.Flash, new(7.2f, 1.6f, -1), new(0.5f, 0.2f, 0.6f), 2),
    ];

    // The z of the river's middle line at a given x: -6.8 at 0, and about -6.63 at 7.6. Banks,
    // water, boulders and glints follow it, so a change here bends them together.
    static float River(float x) => -6.8f + 0.5f * MathF.Sin(x * 0.45f) + x * 0.04f;

    // The camera never moves, so the far wall of the gorge can be painted on the ground.
    static void Gorge(StageSet set)
    {
        // The two offsets are measured from River along z. Water fills -2.35 to 1.1 of the gorge's
        // -2.5 to 2.7, which leaves a broad far wall and only a sliver of the near one.
        set.Paint(Across(0x7d3330, River, -2.5f, 2.7f, 1));
        set.Paint(Across(0xb34f33, River, 1.75f, 2.55f, 2) + Across(0x1e8fa8, River, -2.35f, 1.1f, 3));
        set.Paint(Across(0x3cc4cc, River, -2.2f, 0.35f, 4));
        set.DappleAcross(46, x => River(x) - 0.6f, 1.4f, () => Streak(set.Between(0.5f, 1.4f), 0xc4f8f0));
        // The deck runs from z -10 to -3.6, past the gorge's -9.3 to -4.1 at x 0. The boards and
        // the four rail spans of 1.6 cover the same length, so all three must change together.
        set.Paint(Tile(10.7f, 6.4f, 0x5a3226, 0).At(0, 0, -6.8f));
        set.Paint(Boards(set, 5.4f, -10, -3.6f, 0xcf9455, 0xc48748, 0xdba463));
        set.Add(Rails(4, -10, Pigment.Wood));
        set.Add(Group(((float[])[-9.2f, -7.4f, -6.5f, 6.8f, 8.3f, 9.3f]).Select(x =>
            Boulder(set.Between(0.4f, 0.65f), Strata[3], set.Seed()).At(x, 0, River(x) + set.Between(-2.4f, 0.6f)))));
        // Slightly wider than the painted gorge, which reaches 2.7 at most from the line.
        set.KeepAcross(River, 2.9f);
    }

    static void Mine(StageSet set)
    {
        const float TrackX = 7.2f;
        // The remainder gives uneven but repeatable turns from -4 to 4 degrees: -4, 3, 1, -1 for
        // the first four sleepers. The rails run on to z 8, inside the dark mouth that begins at
        // 6.9.
        var track = Repeat(11, i => Block(1.6f, 0.08f, 0.3f, Pigment.Leather).Inked(0.5f).Turned(yaw: i * 7 % 9 - 4).At(0, 0, 0.75f * i))
            + Block(0.12f, 0.2f, 8.2f, Pigment.Steel).At(0.48f, 0, 3.9f).Paired();
        var mouth = Block(2, 2.3f, 1.6f, 0x2a1626).Glowing().At(0, 0, 0.7f)
            + Block(0.36f, 2.4f, 0.5f, Pigment.Wood).At(1.1f, 0, -0.1f).Paired()
            + Box(3, 0.42f, 0.9f, Pigment.Wood, 0).Turned(roll: 3).At(0, 2.5f, 0.1f) + Lantern(Lamplight).At(0, 1.5f, -0.5f);
        // Track, cart and mouth are built straight along z and turned as one, so they stay in
        // line.
        set.Add((track + Cart().At(0, 0, 2.2f) + mouth.At(0, 0, 7)).Turned(yaw: 8).At(TrackX - 0.3f, 0, -3.2f));
        // A fixed seed, unlike the cliffs', keeps the same rock behind the mine mouth whatever
        // else is drawn from the set.
        set.Put(Mesa(3.1f, 5.2f, 7), 9.2f, 7.3f, 3);
        set.KeepBox(TrackX - 1, TrackX + 1.6f, -3.4f, 5);
    }

    // A four-sided cone makes the tub. It is turned 45 degrees before it is stretched, so that the
    // stretch follows its sides and not its corners. Each cylinder reaches across as a pair of
    // wheels.
    static Shape Cart() => Group(
        Cone(0.8f, 0.85f, Pigment.Iron, 1, 4).Turned(yaw: 45).Sized(1, 1, 1.3f).At(0, 0.4f),
        Repeat(5, i => Rock(0.36f, Pigment.Gold, i).At(i % 2 * 0.55f - 0.28f, 1.3f + i % 3 * 0.06f, i * 0.28f - 0.56f)),
        Repeat(2, i => Cylinder(0.3f, 1.3f, Pigment.Soot, 8).Turned(roll: 90).At(0, 0.4f, i - 0.5f)));

    public static Shape Mesa(float radius, float height, int seed) => Repeat(Strata.Length, level =>
    {
        // Odd layers get 0.05 extra, so ledges and overhangs take turns: for radius 1 the sizes
        // are 1.05, 1.015, 0.88, 0.845, 0.71, while each layer narrows to 0.92 of its own base.
        var size = radius * (1.05f - 0.085f * level + level % 2 * 0.05f);
        // The warp scales x and z by noise and leaves y alone, so layers still meet. A level
        // shifts the noise by only 0.35, which keeps neighbouring outlines alike; the seed sets
        // mesas apart.
        return Cone(size, height / Strata.Length, Strata[level], size * 0.92f, 8).At(0, height * level / Strata.Length)
            .Warped(at => at * new Vector3(1, 0, 1) * (0.72f + 0.5f * Scatter.Noise(at.X * 0.6f + seed, at.Z * 0.6f + level * 0.35f + 9))
            + Vector3.UnitY * at.Y)
            .Faceted();
    }) + Group(Blot(radius * 0.45f, Strata[2], seed).At(0, 0.02f), Rosette(Sage, 0.8f).At(0.3f, 0, -0.4f),
        Pebble(Strata[1], 0.3f).At(-0.6f, 0, 0.2f)).At(0, height);

    // One leg and one brace are built, then repeated round four sides. The stretched barrel ends
    // near 4.09, so the roof at 4 sits slightly down over it.
    public static Shape WaterTower() => Group(
        (Spar(new(1, 0, 1), new(0.7f, 2.3f, 0.7f), 0.2f, Pigment.Leather)
            + Spar(new(-0.95f, 0.3f, 0.95f), new(0.75f, 2, 0.75f), 0.11f, Pigment.Wood)).Around(4),
        Barrel(0x3f9fb0).Sized(2.3f, 1.7f, 2.3f).At(0, 2.3f),
        Cone(1.3f, 0.75f, 0xd8503a, sides: 8).At(0, 4));

    // The legs close to a near point at 4.7, where Life hangs the vanes.
    static Shape Windpump() => Spar(new(0.5f, 0, 0.5f), new(0.05f, 4.7f, 0.05f), 0.11f, Pigment.Iron).Around(4)
        + Block(0.7f, 0.1f, 0.7f, Pigment.Iron).At(0, 2);

    public static Shape Skull() => Group(
        Capsule(new(0, 0.25f, 0), new(0, 0.14f, -0.5f), 0.32f, Pigment.Cream, 0.18f),
        Ball(0.1f, Pigment.Ink).Glowing().At(0.15f, 0.47f, -0.18f).Paired(),
        Tube(Pigment.Cream, (0.2f, 0.3f, 0.1f, 0.12f), (0.7f, 0.35f, 0.1f, 0.1f), (0.85f, 0.75f, 0.1f, 0.02f)).Paired());
}
