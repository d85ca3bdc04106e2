/*
 * Turns a list of drop groups into table rows, one row per possible result, each repeating its
 * group's settings. Groups names every group with its number of picks and its results, whose
 * reward cells come from Prize. Maze and Runs make the groups that grow with progress, numbered by
 * place in their lists. A result's weight alone decides whether it is sure or rolled: zero means
 * sure.
 */
using static Holdline.Workshop.Tables.Goods;

namespace Holdline.Workshop.Tables;

/// <summary>
/// Every drop group. An item's group has the item's id; the others are named, by the ids below, in the hand-written tables of
/// cards, timed missions, the maze, the factory and the recruit shops.
/// </summary>
static class Drops
{
    const int CardOrdinary = 5001, CardTargets = 5002, Dispatch = 5101;
    /// <summary>
    /// The tier is added to the first three ids, which stand ten apart, so an eleventh tier would
    /// run into the next block: MazeEnd + 10 is MazeChest.
    /// </summary>
    const int MazeEnd = 5201, MazeChest = 5211, MazeLockedChest = 5221, MazeGift = 5231;
    const int Factory = 5501, Recruit = 5601, GearRecruit = 5611;
    public const int Shoot = 5301, Drive = 5401;

    /// <summary>
    /// The place in this list gives the item id: 20 diamonds is 3101 and 3600 is 3106, so a size
    /// put in the middle shifts the later ones.
    /// </summary>
    static readonly int[] DiamondPacks = [20, 60, 320, 680, 1400, 3600];

    /// <summary>A possible result. Without a weight it is sure, and taken once.</summary>
    sealed record Drop(double[] Prize, float Weight = 0, bool PerThousandFighting = false);

    /// <summary>
    /// Picks has to leave room for the sure results as well as the rolls: HeroParcel's 5 are the
    /// sure Manual and four rolls for shards.
    /// </summary>
    sealed record Group(int Id, int Picks, IEnumerable<Drop> Results, bool OpensAtOnce = false);

    /// <summary>
    /// The index keeps two digits for the place, so a group must stay under a hundred results: the
    /// third of group 5001 is 500103.
    /// </summary>
    public static IEnumerable<DropGroupConfigData> Rows() =>
        Groups().SelectMany(group => group.Results.Select((drop, place) => new DropGroupConfigData
        {
            dropIndex = group.Id * 100 + place + 1,
            dropGroupID = group.Id,
            dropType = (int)drop.Prize[0],
            drops = [(long)drop.Prize[1], drop.PerThousandFighting ? 2 : 1, (long)drop.Prize[2]],
            weight = drop.Weight,
            // The card game rolls what is left of a group, so any row may come first.
            dropCount = [group.Picks],
            allowRepeat = drop.Weight > 0 ? 1 : 0,
            IsExhibition = 1,
            IsOpenDirect = group.OpensAtOnce ? 1 : 0,
        }));

    static IEnumerable<Group> Groups() =>
    [
        new((int)GoldPouch, 2, [new(Prize.Gold(2000)), new(Prize.Gold(500), PerThousandFighting: true)]),
        new((int)ShardBundle, 3, Shards(4)),
        .. DiamondPacks.Select((count, pack) =>
            new Group((int)FirstDiamondPack + pack, 1, [new(Prize.Diamonds(count))], OpensAtOnce: true)),

        // Body armour enough for Wear Best on each of the four heroes who have come by then, with three to spare for the guide's
        // first forge, which opens on body armour.
        new((int)WelcomeCrate, 4,
            Growth.Positions.Select(position => new Drop(Prize.Armour(position, 1, position == eArmorPosType.Body ? 7 : 1)))),
        new((int)WoodenCrate, 3, [.. Armour(1, 60), .. Armour(2, 32), .. Armour(3, 8)]),
        new((int)IronCrate, 3, [.. Armour(3, 60), .. Armour(4, 32), .. Armour(5, 8)]),
        new((int)RoyalCrate, 3, [.. Armour(6, 60), .. Armour(7, 32), .. Armour(8, 8)]),
        new((int)HeroParcel, 5, [Sure(Manual, 1), .. Shards(4)]),
        new((int)GrandHeroParcel, 7, [Sure(Manual, 5), .. Shards(8)]),

        new(CardOrdinary, 1,
        [
            .. Shards(3, weight: 100), new(Prize.Gold(3000), 100), new(Prize.Diamonds(10), 100), Chance(Blueprint, 2, 100),
            Chance(SweepTicket, 2, 100), Chance(Energy, 10, 100), Chance(Manual, 1, 100), Chance(GoldPouch, 1, 100),
            Chance(Compass, 1, 100),
        ]),
        new(CardTargets, 1,
        [
            Chance(Manual, 20, 50), Chance(Blueprint, 25, 50), Chance(Diamonds, 200, 50), Chance(GrandHeroParcel, 1, 50),
            Chance(RoyalCrate, 1, 50), Chance(SweepTicket, 20, 50),
        ]),
        .. Enumerable.Range(1, 4).Select(star =>
            new Group(Dispatch + star - 1, 3, [new(Prize.Gold(1500 * star * star)), Sure(Blueprint, star), .. Shards(2 * star)])),

        .. Curves.MazeProgress.SelectMany(Maze),
        new(MazeGift, 1, [Sure(GoldPouch, 1)]),
        new(MazeGift + 1, 2, Shards(3)),
        new(MazeGift + 2, 1, [Sure(Diamonds, 20)]),
        new(MazeGift + 3, 1, [Sure(Blueprint, 3)]),
        .. SideModes.RunProgress.SelectMany(Runs),

        new(Factory, 1, [new(Prize.Gold(500), 80), Chance(Blueprint, 1, 20)]),
        new(Recruit, 1, Shards(5).Where(drop => !IsRare(drop))),
        new(Recruit + 1, 1, Shards(10).Where(IsRare)),
        new(GearRecruit, 1, [.. Armour(4, 20), .. Armour(5, 5)]),
        new(GearRecruit + 1, 1, Armour(2, 25)),
    ];

    /// <summary>
    /// The tier is the place in Curves.MazeProgress, from 0, and raises ids and amounts alike: tier
    /// 0 ends with 30 diamonds, tier 1 with 45.
    /// </summary>
    static Group[] Maze(int progress, int tier) =>
    [
        new(MazeEnd + tier, 4,
            [Sure(Diamonds, 30 + 15 * tier), Sure(Manual, 3 + 2 * tier), Sure(HeroParcel, 1), new(Prize.Crate(progress))]),
        new(MazeChest + tier, 2,
            [new(Prize.Gold(Curves.MissionGold(progress) / 3)), .. Armour(Curves.ArmourTierFound(progress), 25)]),
        new(MazeLockedChest + tier, 3, [Sure(CardKey, 2), .. Shards(4 + 2 * tier)]),
    ];

    /// <summary>
    /// Shards adds an entry for each of the 20 heroes, so at weight 5 they weigh 100 together,
    /// against 120 for Exp and 10 for Blueprint. Stages 0 and 1 give 1 shard, stages 2 and 3 give
    /// 2.
    /// </summary>
    static Group[] Runs(int progress, int stage) =>
    [
        new(Shoot + stage, 1,
        [
            Chance(Exp, (int)Curves.MissionExp(progress) / 12, 120), Chance(Blueprint, 1, 10), .. Shards(1 + stage / 2, weight: 5),
        ]),
        new(Drive + stage, 1, [.. Armour(Curves.ArmourTierFound(progress), 20), Chance(SweepTicket, 1, 20)]),
    ];

    static Drop Sure(Goods goods, int count) => new(Prize.Of(goods, count));

    /// <summary>
    /// The weight must be above zero, or the result becomes a sure one.
    /// </summary>
    static Drop Chance(Goods goods, int count, float weight) => new(Prize.Of(goods, count), weight);

    static IEnumerable<Drop> Shards(int count, float weight = 10) =>
        Enum.GetValues<Hero>().Select(hero => new Drop(Prize.Shards(hero, count), weight));

    /// <summary>
    /// Each of the four positions gets the full weight, so WoodenCrate's tiers weigh 240, 128 and
    /// 32 out of 400: 60%, 32% and 8%.
    /// </summary>
    static IEnumerable<Drop> Armour(int tier, float weight) =>
        Growth.Positions.Select(position => new Drop(Prize.Armour(position, tier), weight));

    /// <summary>
    /// Compares shard item ids, so it suits shard drops only. Bruno's is 2021: Fizz, at 2014, is
    /// not rare, and Tempo, at 2031, is.
    /// </summary>
    static bool IsRare(Drop shards) => shards.Prize[1] >= Prize.Shards(Hero.Bruno, 1)[1];
}
