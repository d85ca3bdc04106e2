/*
 * Generates the rows of hero levels, armour tiers and research lines, with costs and strengths
 * taken from Curves. Rows joins the three ladders, and each row's id is built from its owner's
 * number and its level or tier. Positions and ArmourId are shared with the tables that hand out
 * armour, so prizes and armour rows agree on ids.
 */
using static Holdline.Config.eArmorPosType;

namespace Holdline.Workshop.Tables;

/// <summary>The ladders that make the line stronger: hero levels, armour tiers and research.</summary>
static class Growth
{
    const int TiersPerSuit = 3;

    /// <summary>
    /// The order counts: missions take positions from this list in turn, and drop rows are numbered
    /// by it, so reordering changes both.
    /// </summary>
    public static readonly eArmorPosType[] Positions = [Head, Body, Foot, Leg];

    /// <summary>
    /// The tier has the last two digits, so it must stay below 100 to keep clear of the next
    /// position.
    /// </summary>
    public static int ArmourId(eArmorPosType position, int tier) => 30000 + 100 * (int)position + tier;

    public static IEnumerable<object> Rows() => [.. HeroLevels(), .. Armour(), .. Enum.GetValues<eTechType>().SelectMany(Tech)];

    static IEnumerable<WarriorLvlConfigData> HeroLevels() =>
        from hero in Enum.GetValues<Hero>()
        from level in Enumerable.Range(1, Curves.TopHeroLevel)
        select new WarriorLvlConfigData
        {
            ID = (int)hero * 100 + level,
            warriorID = (int)hero,
            lvl = level,
            beizhu = hero.ToString(),
            lvlupGoldCost = Curves.HeroLevelGold(level),
            lvlupFragCost = Curves.HeroLevelShards(level),
        };

    /// <summary>
    /// Three tiers share a suit, its name and its icon: tier 4 is suit 2 at shown level 1, and tier
    /// 6 is suit 2 at level 3. Each position carries one stat: Head and Leg damage, Body HP, Foot
    /// crit. Tier 1 has nothing below it to be made from, so its costs are 0.
    /// </summary>
    static IEnumerable<ArmorConfigData> Armour() =>
        from position in Positions
        from tier in Enumerable.Range(1, Curves.ArmourTiers)
        let suit = (tier - 1) / TiersPerSuit + 1
        let name = $"armor_{position.ToString().ToLowerInvariant()}_{suit}"
        select new ArmorConfigData
        {
            armorID = ArmourId(position, tier),
            armorQuliaty = suit,
            armorType = (int)position,
            armorName = "str_" + name,
            beizhu = $"{position} tier {tier}",
            armorIcon = name,
            baseDamage = (float)Math.Round(Curves.ArmourDamage(tier) * position switch { Head => 1, Leg => 0.6, _ => 0 }),
            baseHp = position == Body ? (float)Curves.ArmourHp(tier) : 0,
            baseCrit = position == Foot ? (float)Curves.ArmourCrit(tier) : 0,
            suitEffID = suit,
            compCostArmorID = tier > 1 ? ArmourId(position, tier - 1) : 0,
            showLvl = (tier - 1) % TiersPerSuit + 1,
            compCostGold = tier > 1 ? Curves.CompoundGold(tier) : 0,
        };

    /// <summary>
    /// Only HP and damage change play. The building cap ends at the level that a new player has, so nothing is sold there, and the
    /// lines that nothing in the game reads (the factory's shelves, the buildings' income) have no rows, so the screen shows none.
    /// </summary>
    static IEnumerable<TechConfigData> Tech(eTechType line) => line switch
    {
        eTechType.DefenseLine_AddLife or eTechType.Warroir_AddDamage =>
            TechLevels(line, Curves.TopTechLevel, level => [1, Curves.TechBonus(level)]),
        eTechType.Building_LvlMax => TechLevels(line, 1, level => [2, level]),
        _ => [],
    };

    /// <summary>
    /// Makes top + 1 rows, since level 0 is the state before any research. A row holds the price of
    /// leaving its level, so the top row costs 0.
    /// </summary>
    static IEnumerable<TechConfigData> TechLevels(eTechType line, int top, Func<int, double[]> effect) =>
        Enumerable.Range(0, top + 1).Select(level => new TechConfigData
        {
            ID = (int)line * 100 + level,
            techType = (int)line,
            lvl = level,
            name = $"str_tech_line_{(int)line}",
            iconRes = $"tech_{(int)line}",
            desc = $"str_tech_line_{(int)line}_desc",
            param1 = effect(level),
            techCardCost = [(int)Goods.Blueprint, level < top ? Curves.TechBlueprints(level) : 0],
            goldCost = level < top ? Curves.TechGold(level) : 0,
        });
}
