/*
 * Builds the driving scene and registers it together with the bomb explosion. Strip lays the
 * ground, road and scatter that the three road pieces have in common, and calls back into
 * Badlands, Waystation or Oasis for the landmarks that tell them apart. Build sets the strips end
 * to end, adds the truck and the marker nodes, and hands these to the DriveSceneBehaviour. The
 * same Sunset light goes to the scene's Sunlight and to the finishing of the strips, so the two
 * agree.
 */
using static Holdline.Assets.Flora;
using static Holdline.Assets.Furniture;
using static Holdline.Assets.Terrain;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The driving run: three strips of desert highway at sunset, which follow each other round under the mail truck.</summary>
sealed class SunsetHighway : IRecipeBook
{
    const float MiddleX = 9.84f;
    const float HalfRoad = 5.9f;
    /// <summary>
    /// Patterns along the road must divide this length evenly, or they break at the joint between
    /// strips: kerb tiles come 2 apart, lane dashes 6.4 and markers 8.
    /// </summary>
    const float Length = 32;

    static readonly Light Sunset = new() { Direction = new(-0.8f, 0.62f, -0.3f), Sun = 0xfff2dc, Shade = 0xb084b8 };
    static readonly Colour Asphalt = 0x7d7194;
    static readonly Colour Sage = 0x3fa058;
    /// <summary>
    /// The z range stops 2 short of the strip's ends at -16 and 16, which keeps the scatter clear
    /// of the joints.
    /// </summary>
    static readonly Zone Desert = new(7.4f, 16, -14, 14);
    static readonly Mesh[] Strips = [new(() => Strip(1, Badlands)), new(() => Strip(2, Waystation)), new(() => Strip(3, Oasis))];

    public void Register(TemplateLibrary library)
    {
        library.Add("Scene/3", Build);
        library.Add("Prefab/Skill/run_bomb", (Fx.Explosion(7) + Fx.Debris(Mote.Shard, Pigment.Soot, 4, 12, 0.7f)).Once);
    }

    static Node Build()
    {
        // The whole stage is shifted by MiddleX, so x = 0 is the middle of the road for its
        // children.
        var stage = new Node().At(MiddleX, 0).With(new Sunlight(Sunset));
        // Three strips of 32 give 48 and -48, a span of 96 that equals their joint length. The
        // index - 1 below centres three strips, at z = -32, 0 and 32, so another count needs
        // another offset.
        var wrap = (Strips.Length * Length / 2, -Strips.Length * Length / 2);
        foreach (var (index, strip) in Strips.Index())
            stage.Add(strip.Show("Road").At(0, 0, (index - 1) * Length).With(new DriveBgSceneBehaviour { Wrap = wrap }));
        // Add returns the node it was given, so each field is filled while the tree grows. The Get
        // at the end relies on MailTruck.Build having attached a BulletCar.
        return stage.With(new DriveSceneBehaviour
        {
            mMonsterRoot = stage.Add(new Node("Monsters")),
            mMonsterBorn = stage.Add(new Node("Born") { LocalScale = new(9.6f, 1, 60) }.At(0, 0, 60)),
            mTransEndLine = stage.Add(new Node("EndLine").At(0, 0, -31)),
            transPlane = stage.Add(new Node("Plane").With(new DriveBgSceneBehaviour())),
            mCar = stage.Add(MailTruck.Build().At(0, 0, -19.5f)).Get<BulletCar>()!,
        });
    }

    // Whatever reaches the ends of a strip is plain and straight, so that any strip can follow any other.
    static Shape Strip(uint seed, Action<StageSet> landmarks)
    {
        var set = new StageSet(seed) { SeenTo = _ => 16, Shaded = new(new(-17, -18), new(17, 21)) };
        set.Paint(Band(36, 0xeb9650));
        set.Dapple(26, Desert, () => Blot(1.6f, 0xf4ae62, set.Seed()));
        set.Dapple(16, Desert, () => Blot(1.1f, 0xdd8046, set.Seed()));
        set.Paint(Band(2 * HalfRoad + 2.6f, 0xf6cd8e));
        set.Paint(Band(2 * HalfRoad + 1.2f, Pigment.Ink));
        // Sixteen tiles centred from -15 to 15 fill the strip exactly. The first is red and the
        // last cream, so the colours keep alternating into the next strip. The asphalt, 1
        // narrower, then covers all but a kerb of 0.5 on either side.
        set.Paint(Repeat(16, i => Tile(2 * HalfRoad + 1, 2, i % 2 == 0 ? Pigment.Red : Pigment.Cream, 0).At(0, 0, 2 * i - 15)));
        set.Paint(Band(2 * HalfRoad, Asphalt));
        // The integer i / 2 picks one of three lanes, centred at -3.8, 0 and 3.8, and i % 2 one of
        // two wheel tracks 0.85 to either side. For i = 5 that gives 3.8 + 0.85 = 4.65.
        set.Paint(Repeat(6, i => Band(0.7f, Asphalt.Darker(0.06f)).At((i / 2 - 1) * 3.8f + (i % 2 - 0.5f) * 1.7f, 0)));
        set.Dapple(7, new(0, 4.5f, -14, 14), () => Blot(0.8f, Asphalt.Lighter(0.07f), set.Seed(), 9));
        set.Dapple(70, new(0, 5.5f, -15, 15), () => Blot(0.1f, set.OneOf(Asphalt.Darker(0.2f), Asphalt.Lighter(0.2f)), set.Seed(), 5));
        // Dashes at x = 1.9 and -1.9 lie halfway between the lane centres. The last one, at z =
        // 12.8, is 6.4 from the first one of the following strip.
        set.Paint(Repeat(5, i => Tile(0.26f, 3, Pigment.Cream, 0.1f).At(1.9f, 0, 6.4f * i - 12.8f).Paired())
            + Band(0.16f, Pigment.Gold).At(HalfRoad - 0.4f, 0).Paired());

        landmarks(set);
        set.Add(Repeat(4, i => Marker().At(HalfRoad + 0.95f, 0, 8 * i - 12).Paired()));
        set.Strew(6, Desert with { Inner = 8, Outer = 11.5f }, 0.9f, () => Cactus(Sage).Sized(1.15f));
        set.Strew(7, Desert with { Outer = 12 }, 0.6f, () => Boulder(set.Between(0.45f, 0.95f), set.OneOf(0xc9502f, 0xe8834a), set.Seed()));
        set.Strew(5, Desert with { Outer = 10 }, 0.5f, () => Rosette(0x4fb08a, 0.9f));
        set.Sprinkle(30, Desert with { Outer = 12 }, () => Tuft(set.OneOf(0xc9b94a, 0x9ab04a), 0.7f));

        // Unlike a still stage, this one is drawn anew in every frame.
        return set.Finish(Sunset).Coarse(14);
    }

    /// <summary>
    /// The extra 0.02 makes neighbouring strips overlap slightly, so that no gap shows at the
    /// joint.
    /// </summary>
    static Shape Band(float width, Colour colour) => Tile(width, Length + 0.02f, colour, 0);

    static Shape Marker() => Block(0.26f, 0.9f, 0.26f, Pigment.Snow) + Block(0.3f, 0.22f, 0.3f, Pigment.Fire).Glowing(0.7f).At(0, 0.6f);

    /// <summary>
    /// Each mesa row is x, z, radius and height. The radius also goes to Put, so the ground set
    /// aside grows with the rock.
    /// </summary>
    static void Badlands(StageSet set)
    {
        (float, float, float, float)[] mesas = [(-11.4f, -8, 3, 5), (-13, 6, 3.4f, 6), (11, 2, 2.6f, 4), (14, 10, 3, 6)];
        foreach (var (x, z, radius, height) in mesas)
            set.Put(RustwaterCanyon.Mesa(radius, height, set.Seed()), x, z, radius);
        set.Put(RustwaterCanyon.Skull().Sized(1.4f), 8.4f, -7, 1, 25);
        set.Put(Signpost().Sized(1.4f), -8, 0, 0.8f, -10);
    }

    static void Waystation(StageSet set)
    {
        set.Put(House(4, 4.4f, 2.3f, Pigment.Cream, 0x2f9fb0, Lamplight), 10.4f, 3, 3, 12);
        set.Put(RustwaterCanyon.WaterTower(), -9.6f, 7, 1.6f, 20);
        set.Put(Crate(1.1f) + Parcel(0.8f, Pigment.Red).At(0, 1.1f), 8.3f, -1.4f, 0.9f, 20);
        set.Put(Barrel(Pigment.Red), 9.6f, -1.6f, 0.6f);
        set.Put(Barrel(0x3f8fe8), 8.6f, -2.9f, 0.6f);
        // Add takes no radius, so the fence's ground is marked out separately; the box must move
        // with it.
        set.Add(Fence(7, Pigment.Wood).At(-8, 0, -11));
        set.KeepBox(-8.3f, -7.7f, -11, 2);
        set.Put(RustwaterCanyon.Mesa(3, 4.5f, set.Seed()), -13.5f, -6, 3);
        set.Put(RustwaterCanyon.Mesa(2.4f, 3.5f, set.Seed()), 12.5f, -10, 2.4f);
    }

    static void Oasis(StageSet set)
    {
        // The cast gives the list its element type, which lets the plain numbers become colours.
        // The three blots share the seed 8, so bank, water and shallows nest with matching
        // outlines.
        foreach (var (size, colour) in ((float, Colour)[])[(3.4f, 0x7fb84a), (2.6f, 0x1e9fc0), (2, 0x4fd4e0)])
            set.Paint(Blot(size, colour, 8).Sized(1, 1, 2).At(-11, 0, 0));
        set.KeepBox(-14, -8.4f, -4.5f, 4.5f);
        foreach (var (x, z) in ((float, float)[])[(-8.6f, -5.5f), (-12.5f, 6.5f), (-9, 6), (9.2f, -6), (10.4f, -3.4f)])
            set.Put(Palm(), x, z, 1.1f, set.Between(0, 360));
        set.Put(RustwaterCanyon.Mesa(3.2f, 5.5f, set.Seed()), 12, 8, 3.2f);
    }

    /// <summary>
    /// Tube points are x, y, z and radius. The crown is moved to (0.2, 3.4), the trunk's last
    /// point, and has to follow if the trunk changes.
    /// </summary>
    static Shape Palm() => Tube(Pigment.Wood, (0, 0, 0, 0.32f), (0.3f, 1.7f, 0, 0.24f), (0.2f, 3.4f, 0, 0.2f))
        + (Rosette(0x2f9a48, 2.3f, 100) + Ball(0.24f, Pigment.Leather).At(0.25f, 0.15f).Around(3)).At(0.2f, 3.4f);
}
