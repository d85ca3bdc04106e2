/*
 * Holds the table from which ValleyPainter paints the valley: ground, borders, plants, fields and
 * pools of eleven regions, from the bottom up. PaintAll walks it with the index, from which TownY
 * and BorderY work out the heights, so an entry's position in the table is its place on the map.
 * The painter draws all its chances from one seeded Scatter, so a change to one region's border or
 * pool also shifts the random layout of what is painted later. Other props or colours in a list
 * leave that sequence alone, since Any draws once whatever the list holds.
 */
namespace Holdline.Workshop.Map;

/// <summary>The valley from the camp to the Clock Tower: one region for each building.</summary>
static class Regions
{
    /// <summary>
    /// Only the first region's pool takes this colour. PaintRiver has blues of its own and the
    /// other pools name theirs, so a change here recolours no river.
    /// </summary>
    const int Water = 0x3fb6f0;

    /// <summary>
    /// These named props have to stay above All: static fields are set in the order of the text,
    /// and All would otherwise take in nulls. One instance can serve several lists, as Oak does in
    /// three regions, and a with expression makes a copy for a variant.
    /// </summary>
    static readonly Prop Oak = new("tree", 0x4cb648);
    /// <summary>
    /// The 0.9 changes the size only, not the spacing: Plant keeps fixed distances between feet and
    /// does not look at Scale.
    /// </summary>
    static readonly Prop Lime = new("tree", 0x86cf3e, 0.9f);
    static readonly Prop Fir = new("pine", 0x2c9a5c);
    static readonly Prop SnowyFir = new("snowpine", 0x2f8f88);
    /// <summary>
    /// The tenth region's pool lists this twice, once as it is and once at 1.3. With the white
    /// ripple beside them, about three in five of the things afloat there are ripples.
    /// </summary>
    static readonly Prop Wave = new("ripple", 0xa8e4ff);
    static readonly Prop Bush = new("bush", 0x52bb4c);
    static readonly Prop Stone = new("rock", 0xb4b8cc, 0.8f);
    static readonly Prop Sheep = new("sheep", 0xffffff);
    static readonly Prop Hay = new("hay", 0xf5c242);
    static readonly Prop Crates = new("crates", 0xe0a860);
    static readonly Prop Palm = new("palm", 0x45bd58);
    static readonly Prop Lantern = new("lantern", 0xffe066);
    static readonly Prop Grass = new("tuft", 0x62b63e);
    static readonly Prop Daisies = new("flowers", 0xffffff);

    /// <summary>
    /// BorderY takes Horizon as the upper edge of the last entry and RoadEnd counts
    /// Valley.Buildings, so adding or removing an entry has to go with both. Within an entry, Pool
    /// wins over Crops, and Afloat and IsFlooded count only together with Pool. Woods, Clearing and
    /// Cover need at least one prop, because Any indexes into the list without a check. Rock is
    /// read for cliffs and rivers only, which is why the first entry can give 0.
    /// </summary>
    public static readonly Region[] All =
    [
        new(0x8ed457, Border.None, 0)
        {
            // Any multiplies a draw by the length and cuts off the fraction: 0.5 gives 2.5, so
            // index 2, the Lime. Two oaks and two firs in five make each of them twice as likely
            // as the lime.
            Woods = [Oak, Oak, Lime, Fir, Fir],
            Clearing = [Bush, Bush, Stone, new("tent", 0xffb347), new("tent", 0xfff0cc), Crates],
            Cover = [Grass, Grass, Daisies, new("flowers", 0xffe066)],
            Pool = Water,
            Afloat = [new("lily", 0x5fc44e), new("ripple", 0xd8f6ff)],
        },
        new(0xf0ab62, Border.Cliff, 0xc9623c)
        {
            Woods = [new("mesa", 0xd9703f), new("mesa", 0xc85a3c, 1.2f), new("mesa", 0xe0834a, 0.8f), new("cactus", 0x4cb060)],
            Clearing = [new("cactus", 0x5cbb5a, 0.85f), new("rock", 0xd9804f), new("bush", 0xb9b04a, 0.7f)],
            Cover = [new("crack", 0xcf8446), new("pebbles", 0xd98c4c), new("tuft", 0xc9963e)],
        },
        new(0x9bdb5c, Border.River, 0xe8d496)
        {
            Woods = [new("appletree", 0x4cb648), Oak, Lime, new("appletree", 0x6cc544, 0.9f)],
            Clearing = [Sheep, Sheep, Hay, Bush, new("cottage", 0xe8604a, 0.9f)],
            Cover = [Grass, Daisies, new("flowers", 0xffe066), new("flowers", 0xffe066)],
            Crops = [0xffd24a, 0xf5be36],
        },
        new(0xc8e070, Border.Cliff, 0xb9825a)
        {
            Woods = [new("tree", 0xff9ec8), new("tree", 0xffc2dc, 0.9f), new("tree", 0xf57fb4), Lime],
            Clearing = [Hay, new("bush", 0xff9ec8), Sheep, new("cottage", 0x6a8ff0, 0.9f)],
            Cover = [new("tuft", 0x9cc44c), new("flowers", 0xff9ec8), new("pebbles", 0xffd0e4, 0.7f), Daisies],
            Crops = [0xff6f7d, 0xffd24a, 0xc48bff, 0xff9ec8],
        },
        new(0x5fae82, Border.River, 0x8a9a62)
        {
            Woods = [new("tree", 0x2f8f78), new("tree", 0x3fa070, 0.9f), new("snag", 0x6a5560), new("reeds", 0x86c850, 1.2f)],
            Clearing = [new("reeds", 0x86c850), new("reeds", 0x6cb84a), Lantern, new("toadstool", 0xff8a4a, 0.45f)],
            Cover = [new("tuft", 0x3f8f6a), new("pebbles", 0x4c9a78), new("tuft", 0x86c878)],
            Pool = 0x2f9fc0,
            IsFlooded = true,
            Afloat = [new("lily", 0x6cc85a), new("lily", 0x4cb060, 0.8f), new("ripple", 0xa8e8f0)],
        },
        new(0xefd9a0, Border.Cliff, 0xcfa46a)
        {
            Woods = [Palm, Palm, new("cottage", 0xe8794a), new("cottage", 0x3fb0b8), new("column", 0xfff0cc)],
            Clearing = [new("stall", 0xf0504f), new("stall", 0x3f96f0), new("stall", 0x4cb648), Crates, new("column", 0xfff0cc, 0.8f)],
            Cover = [new("pebbles", 0xd9bd80, 1.3f), new("pebbles", 0xfff0c4, 1.3f), new("crack", 0xd0b070)],
            Pool = 0x3fd0e0,
        },
        new(0xa87868, Border.Cliff, 0x6a4a58)
        {
            Woods = [new("mesa", 0x6f5668), new("mesa", 0x85606a, 0.85f), new("snag", 0x4a3a4c), new("crystal", 0xff9a3c)],
            Clearing = [new("rock", 0x756478), new("crystal", 0xffb03c, 0.7f), Crates, new("snag", 0x4a3a4c, 0.7f)],
            Cover = [new("crack", 0xffa040), new("pebbles", 0x8a5f5a), new("crack", 0x7a5050)],
            Pool = 0xff7a2a,
            Afloat = [new("pebbles", 0xffe066), new("ripple", 0xffd04a)],
        },
        new(0x68cc68, Border.River, 0xd8cc90)
        {
            Woods = [new("tree", 0x2fa85c, 1.1f), Oak, new("tree", 0xffb03c), new("tree", 0xf5763c, 0.9f)],
            Clearing = [new("sunflower", 0xffd83c), new("sunflower", 0xffd83c, 1.2f), new("sunflower", 0xff8ac0), Bush],
            Cover = [new("tuft", 0x42ac54), new("flowers", 0xff8a8a), new("flowers", 0x9fd0ff), Daisies],
            Crops = [0x4cc04c, 0xff9a3c, 0x86d84a],
        },
        new(0xe6eeff, Border.Cliff, 0x8b92c7)
        {
            Woods = [SnowyFir, new("snowpine", 0x3f7fa0, 1.1f), SnowyFir with { Scale = 0.85f }, new("rock", 0xaab4e4, 1.3f)],
            Clearing = [new("crystal", 0x9fd8ff), new("crystal", 0xc8a0ff, 0.8f), new("snowman", 0xf0504f), new("rock", 0xc0c8ec, 0.8f)],
            Cover = [new("ripple", 0xc4d0f4), new("glint", 0xffffff), new("pebbles", 0xcdd8f8)],
            Pool = 0x9fdcf8,
            Afloat = [new("crack", 0xffffff), new("glint", 0xffffff)],
        },
        new(0xf7e2a4, Border.River, 0xfff4d0)
        {
            Woods = [Palm, new("palm", 0x2fa868, 1.15f), new("rock", 0x9aa0b8, 1.2f), new("bush", 0x6cc060)],
            Clearing = [Stone, Crates, new("tent", 0xff7d6b, 0.8f), new("reeds", 0xb4cc5a, 0.8f)],
            Cover = [new("ripple", 0xe6c880), new("pebbles", 0xffffff, 0.7f), new("glint", 0xff8a6a)],
            Pool = 0x2fa8f0,
            IsFlooded = true,
            Afloat = [new("ripple", 0xffffff), Wave, new("glint", 0xffffff), Wave with { Scale = 1.3f }, new("boat", 0xf0504f, 0.75f)],
        },
        new(0x5450a8, Border.Cliff, 0x3a3478)
        {
            Woods = [new("glowcap", 0xff6fd0), new("glowcap", 0x4fe0e8, 1.15f), new("glowcap", 0xb47aff, 0.85f), new("pine", 0x35508f)],
            Clearing = [new("glowcap", 0x9bf06a, 0.5f), new("crystal", 0x6ff0ff, 0.7f), Lantern, new("glowcap", 0xffa04a, 0.45f)],
            Cover = [new("tuft", 0x6f78c8), new("glint", 0xc6ff9a), new("flowers", 0x8ff0ff, 0.8f)],
            Pool = 0x3fd8d0,
        },
    ];
}
