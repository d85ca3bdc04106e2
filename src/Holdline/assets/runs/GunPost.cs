/*
 * Registers the shooting scene and the effect for a hit on its line. Build assembles the stage
 * from three backdrop meshes, made by Dress, Skyline and Parapet, adds the colliders and the gun,
 * and hands the nodes to ShootSceneBehaviour. Everything hangs from a stage node moved to MiddleX,
 * so the other coordinates are measured from the middle of the road. The line constants are shared
 * by the glowing line, its posts and the strip painted under it, which keeps the three aligned.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The shooting run: a watchtower over a misty morning meadow, with a toadstool forest at its far end.</summary>
sealed class GunPost : IRecipeBook
{
    const float MiddleX = 13.05f;
    const float LineZ = -20;
    /// <summary>
    /// Half the line's width: bars and painted strip are 12.4 long, and posts and lamps stand at
    /// 6.2 on either side.
    /// </summary>
    const float HalfLine = 6.2f;

    static readonly Light Morning = new() { Direction = new(-0.75f, 0.7f, -0.45f), Sun = 0xfffce8, Shade = 0x8090c0 };
    static readonly Colour Leaves = 0x16802e;
    static readonly Mesh Meadow = new(Dress);
    /// <summary>
    /// Hills, peaks and clouds stand in rows of growing depth. Remainders of the index vary their
    /// heights without random numbers: the peaks run from 14 to 20.4, and their fade to white ends
    /// at 14, so even the lowest has a white tip.
    /// </summary>
    static readonly Mesh Distance = new(Skyline);
    static readonly Mesh Tower = new(Parapet);

    /// <summary>White, for its tint to colour.</summary>
    static readonly Mesh Line = new(() => Group(
        Repeat(2, i => Box(2 * HalfLine, 0.11f, 0.11f, Colour.White, 0).At(0, 0.55f + 0.55f * i)),
        Ball(0.3f, Colour.White).Inked(1).At(HalfLine, 1.75f).Paired(),
        Repeat(12, i => Sticker(Colour.White, (-0.45f, -0.3f), (0.1f, -0.3f), (0.45f, 0.3f), (-0.1f, 0.3f)).Flat().At(i - 5.5f, 0.05f)))
            .Glowing());

    public void Register(TemplateLibrary library)
    {
        // The library gets the method, not a finished node.
        library.Add("Scene/4", Build);
        var zap = Fx.Impact(Pigment.Ember, 3.4f).At(0, 1) + Fx.Smoke(Pigment.Smoke, 3).At(0, 1) + Fx.Shockwave(Pigment.Red, 6);
        library.Add("Prefab/Skill/run_line_hit", zap.Once);
    }

    static Node Build()
    {
        var stage = new Node().At(MiddleX, 0).With(new Sunlight(Morning)).With(
            new Node("Meadow").With(new Backdrop(Meadow)),
            new Node("Distance").With(new Backdrop(Distance)),
            new Node("Tower").With(new Backdrop(Tower)).At(-0.17f, 3.2f, -31.5f),
            // The reticle needs something under it everywhere, and so does a shot that misses.
            Edge(new(120, 2, 120), new(0, -1, 0)),
            Edge(new(120, 80, 2), new(0, 0, 30)));
        // The gun shares the tower's x and z. The tower's pedestal tops out at 3.2 + 1.3 = 4.5,
        // while the breech reaches down to 4.3, so the two meet without a gap.
        var gun = stage.Add(Gatling.Build().At(-0.17f, 4.7f, -31.5f));
        // The gun has to be built before this, since its EquipBehaviour is attached in
        // Gatling.Build and fetched here. The spawn node has no mesh; its position and scale are
        // what it carries.
        return stage.With(new ShootSceneBehaviour
        {
            mMonsterRoot = stage.Add(new Node("Monsters")),
            mBulletRoot = stage.Add(new Node("Bullets")),
            mMonsterBorn = stage.Add(new Node("Born") { LocalScale = new(11.6f, 1, 12) }.At(0, 0, -1)),
            mDefendLine = stage.Add(new Node("DefendLine").At(0, 0, LineZ)).Attach(new MeshRenderer(Line) { Tint = 0x4ff0ff }),
            mTarget = stage.Add(new Node("Target")),
            mTransWeapon = gun,
            mWeapon = gun.Get<EquipBehaviour>()!,
            Sky = 0x7cc8ff,
        });
    }

    /// <summary>
    /// An invisible collider on the edge layer. The floor slab is 2 thick and centred at -1, so its
    /// top lies at height 0.
    /// </summary>
    static Node Edge(Vector3 size, Vector3 centre) => new Node("Edge") { Layer = Layers.Edge }.With(new Collider(size, centre));

    static Shape Dress()
    {
        // The limit widens with distance, from 7.3 at z -20 to 19.4 at z 24. Hand-placed props
        // keep within it: the tree at x 13.4, z 5 has a limit of about 14.2.
        var set = new StageSet(4) { SeenTo = z => 12.8f + 0.275f * z, Shaded = new(new(-20, -29), new(20, 26)) };
        Zone field = new(0, 22, -28, 30), verges = new(6.6f, 18, -27, 10), forest = new(0, 22, 11, 30);
        set.Paint(Land(0x2f9a24, 0x58b428).Sized(2, 1, 1.5f).At(0, 0, 16));
        set.Dapple(60, field, () => Blot(1.7f, 0x66c030, set.Seed()));
        set.Paint(Road(0x2c8a28, 5.7f, 0.9f));
        // Painted over the slightly wider dark road, which leaves a dark rim along both sides. In
        // the reverse order the rim's colour would cover the road.
        set.Paint(Road(0xcc9448, 5.4f, 0.9f));
        set.Dapple(40, new(0, 4, -28, 8), () => Blot(1.1f, 0xdcaa5a, set.Seed()));
        set.Paint(Ruts(0xb47a38, 3.4f, 0.3f));
        set.Dapple(120, new(0, 5, -28, 4), () => Blot(0.14f, 0xa87238, set.Seed(), 5));
        // The forest floor begins at z 11 with a straight edge. The blots, centred at z 10, 11 or
        // 12, break up that edge and lie 0.002 higher to stay visible.
        set.Paint(Tile(60, 30, 0x4a2a80, 0).At(0, 0, 26) + Repeat(13, i => Blot(3.4f, 0x4a2a80, i).At(3 * i - 18, 0.002f, 10 + i * 5 % 3)));
        set.Paint(Tile(2 * HalfLine, 0.9f, Pigment.Soot, 0.2f).At(0, 0, LineZ));

        // The posts are 1.5 high, which puts their tops just inside the lamps of the line mesh,
        // centred at 1.75.
        set.Add((Lathe(Pigment.Gunmetal, 8, (0.5f, 0), (0.45f, 0.25f), (0.2f, 0.35f), (0.2f, 1.5f))
            + Repeat(3, i => Ring(0.26f, 0.08f, Pigment.Brass).At(0, 0.6f + 0.32f * i))).At(HalfLine, 0, LineZ).Paired());
        set.Add(Fence(9, Pigment.Snow).At(7.1f, 0, -17).Paired());
        // Covers the lane between the fences, and comes before the calls that put and strew props.
        set.KeepBox(-7.4f, 7.4f, -21, 4);
        set.Put(Crate(1.1f) + Parcel(0.8f, Pigment.Red).Turned(yaw: 30).At(0, 1.1f), -4.9f, -23.6f, 0.9f, 12);
        set.Put(Barrel(0x3fa84a), 5, -23, 0.6f);
        set.Put(Barrel(Pigment.Red), 4.4f, -24.2f, 0.6f);
        set.Put(House(4, 4, 2.4f, 0xd8342f, 0x3f4a80, Pigment.Frost), -11.4f, -2, 3, -25);
        foreach (var (x, z) in ((float, float)[])[(-9, -11), (9.4f, -9), (11, -1), (-13, 6), (13.4f, 5)])
            set.Put(Tree(Leaves, Pigment.Red, Pigment.Leather).Sized(1.25f), x, z, 1.8f);
        // The size sets both colour and scale: 13 gives the pink cap at 1.625 times, 11 the teal
        // one, 8 and 9 the purple one.
        foreach (var (x, z, size) in ((float, float, float)[])[(-8, 13, 8), (8.6f, 14, 9), (0.5f, 24, 13), (-15, 22, 11), (17, 24, 11)])
            set.Put(GiantToadstool(size > 12 ? 0xd8125a : size > 10 ? 0x0a8aa0 : 0x7a1fd0).Sized(size / 8),
                x, z, 2.4f, set.Between(-30, 30));
        set.Strew(16, forest, 1.2f, () =>
            GiantToadstool(set.OneOf(0xe8401c, 0x7a1fd0, 0x0a8aa0, 0xd8125a)).Sized(set.Between(0.25f, 0.55f)));
        set.Strew(14, verges, 0.8f, () => Bush(Leaves, 0.8f));
        set.Strew(7, verges, 0.5f, () => Boulder(0.55f, 0x98a0b8, set.Seed()));
        set.Strew(12, new(3, 12, 4, 10), 0.5f, () => Toadstool(set.OneOf(Pigment.Red, 0x8a3fe0), Pigment.Cream).Sized(1.6f));
        set.Sprinkle(70, verges, () => FlowerClump(set.OneOf(0xffdc1e, Colour.White, 0xff7fb8), Pigment.Fire, Leaves));
        // The tufts use the verges with a smaller inner bound, so grass comes closer to the road
        // than the flowers do.
        set.Sprinkle(60, verges with { Inner = 5 }, () => Tuft(set.OneOf(0x2f9a30, 0x8ad848), 0.7f));
        return set.Finish(Morning);
    }

    /// <summary>
    /// The six spots run from 110 to 250 degrees, centred on 180, the side that faces the tower.
    /// That is why Dress turns the large ones by no more than 30 degrees either way.
    /// </summary>
    static Shape GiantToadstool(Colour cap) => Group(
        Lathe(0xe8cc98, 9, (1.3f, 0), (0.8f, 0.8f), (0.65f, 3), (0.9f, 5)),
        (Dome(3.2f, cap.Darker(0.2f)).Fading(cap, 0, 2) + Repeat(6, i =>
            Spot(0.45f, 0.45f, Pigment.Spore).Glowing().OnBall(3.2f, 110 + 28 * i, 20 + i % 2 * 28))).Sized(1, 0.68f, 1).At(0, 4.6f))
        .Turned(roll: 5);

    // The mist whitens all this: the farthest peaks and the clouds are pure white against the sky.
    static Shape Skyline() => Group(
        Repeat(7, i => Dome(1, 0x0a6a38).Sized(13, 7 + i * 5 % 4, 8).At(13 * i - 39, 0, 42 + i % 2 * 8)),
        Repeat(7, i => Cone(15, 14 + i * 3 % 5 * 1.6f, 0x102a98, sides: 5).Faceted().Fading(Colour.White, 11, 14).Turned(yaw: i * 23)
            .At(13 * i - 41, 0, 68 + i % 2 * 6)),
        Repeat(4, i => Repeat(4, puff => Ball(puff % 3 == 0 ? 2 : 3, Colour.White).At(3 * puff, puff % 3 * 0.5f))
            .Sized(1, 0.6f, 1).At(25 * i - 46, 20 + i % 2 * 5, 120))).Inked(0).Coarse(12);

    /// <summary>
    /// Moving the sandbags out 5.3 before turning them lays them on an arc, where 11.5 degrees is
    /// about one bag's length. The lower course starts at -40.25 degrees and the upper at -34.5,
    /// half a bag along, as in brickwork; this needs the division by 2f, as a whole-number one
    /// would lose the half step.
    /// </summary>
    static Shape Parapet() => Group(
        Repeat(11, i => Block(0.66f, 0.3f, 4.6f, Pigment.Wood.Darker(i * 3 % 4 * 0.05f)).Inked(0.5f).At(0.7f * (i - 5), -0.3f, 0.1f)),
        Repeat(2, course => Repeat(8 - course, i => Sandbag(i + course).At(0, 0.2f + 0.36f * course, 5.3f)
            .Turned(yaw: 11.5f * (i - (7 - course) / 2f)).At(0, 0, -3))),
        Lathe(Pigment.Gunmetal, 12, (0.7f, 0), (0.65f, 0.2f), (0.35f, 0.4f), (0.28f, 1.3f)).Glossy(),
        AmmunitionBox().Turned(yaw: 20).At(-2.2f, 0, 0.6f),
        AmmunitionBox().Turned(yaw: -14).At(2.25f, 0, 0.5f));

    /// <summary>
    /// The seed gives repeatable disorder: the yaw stays within 6 degrees and the roll within 3.
    /// Seed 1, for example, gives the duller cloth, a yaw of 1 and a roll of 2.
    /// </summary>
    static Shape Sandbag(int seed) =>
        Box(1.04f, 0.42f, 0.7f, seed % 3 == 1 ? 0xb7ad78 : 0xd9bf86, 0.2f).Fading(0xf6e4b4, -0.1f, 0.3f)
            .Turned(0, seed * 7 % 13 - 6, seed * 5 % 7 - 3);

    /// <summary>
    /// The remainder picks one of four columns and the whole-number division one of two rows, at z
    /// -0.14 and 0.14. The rounds start at 0.45, just below the box's top, so only their upper
    /// parts show.
    /// </summary>
    static Shape AmmunitionBox() => Block(1.05f, 0.5f, 0.7f, 0x3f8a44)
        + Repeat(8, i => Lathe(Pigment.Gold, 6, (0.09f, 0), (0.09f, 0.2f), (0, 0.36f)).Glossy().Inked(0.6f)
            .At(0.23f * (i % 4 - 1.5f), 0.45f, i / 4 * 0.28f - 0.14f));
}
