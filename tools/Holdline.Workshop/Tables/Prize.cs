/*
 * Holds the item ids and builds the three-number reward cells that the other tables put in their
 * rows. Drops reads these cells by position, so their order must stay as it is.
 */
namespace Holdline.Workshop.Tables;

/// <summary>The items that generated rows hand out, by their ids in the hand-written item table.</summary>
enum Goods
{
    Gold = 1, Diamonds = 2, Exp = 5, CardKey = 6, SweepTicket = 8, Energy = 9,
    Blueprint = 1001, Compass = 1002, Manual = 1052,
    GoldPouch = 3001, ShardBundle = 3002, FirstDiamondPack = 3101,
    /// <summary>
    /// The unnumbered names count on from 4100, so a crate inserted between them would change the
    /// ids after it.
    /// </summary>
    WelcomeCrate = 4100, WoodenCrate, IronCrate, RoyalCrate,
    HeroParcel = 4111, GrandHeroParcel,
    GoldBox = 4201, HeavyGoldBox,
    DiamondBox = 4301,
}

/// <summary>Reward cells: [type, id, count].</summary>
static class Prize
{
    public static double[] Of(Goods goods, double count = 1) =>
        [(int)(goods == Goods.Exp ? eRewardType.PlayerExp : eRewardType.Item), (int)goods, count];

    /// <summary>
    /// Gold is tidied here, so callers may pass raw results of a formula.
    /// </summary>
    public static double[] Gold(double count) => Of(Goods.Gold, Curves.Tidy(count));

    public static double[] Diamonds(int count) => Of(Goods.Diamonds, count);

    public static double[] Recruit(Hero hero) => [(int)eRewardType.Warrior, (int)hero, 1];

    /// <summary>
    /// Rook, 40001, has shard item 2001, and Bruno, 40021, has 2021.
    /// </summary>
    public static double[] Shards(Hero hero, int count) => [(int)eRewardType.Item, 2000 + (int)hero % 100, count];

    public static double[] Armour(eArmorPosType position, int tier, int count = 1) =>
        [(int)eRewardType.Armor, Growth.ArmourId(position, tier), count];

    /// <summary>
    /// The limits belong to the better crate: progress 30 gives IronCrate and 100 RoyalCrate.
    /// </summary>
    public static double[] Crate(int progress) =>
        Of(progress switch { < 30 => Goods.WoodenCrate, < 100 => Goods.IronCrate, _ => Goods.RoyalCrate });

    /// <summary>Takes the choices in turn.</summary>
    public static T InTurn<T>(this IReadOnlyList<T> choices, int turn) => choices[turn % choices.Count];
}
