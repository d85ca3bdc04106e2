/*
 * Works out the limits and costs of raising a hero's level, star and skill, and applies the raise.
 * The IsWarroirCan methods compare the wanted steps with the cap and then the summed costs with
 * what the player has, while the Add methods only change the hero, so the check has to come first.
 * Level costs all run through NextLevels, which picks one table row for each level to be left.
 */
namespace Holdline.State;

// Raising a hero pays nothing here: the hero's screen asks for the costs and pays them.
public sealed partial class GameDataMgr
{
    /// <summary>
    /// Built on first use and then kept. A hero without rows yields an empty group rather than an
    /// exception.
    /// </summary>
    ILookup<int, WarriorLvlConfigData> LevelRowsByHero => field ??= Tables.getAllWarriorLvlConfigData().ToLookup(row => row.warriorID);

    /// <summary>The level cap at the hero's star; the first star's for a hero who is not owned.</summary>
    public int GetWarriorLvlMax(int warriorID) =>
        Tables.getWarriorConfigData(warriorID)?.starupLvlMax.GetOrLast((getOwnWarriorDataByID(warriorID)?.mStar ?? 1) - 1) ?? 0;

    /// <summary>
    /// The table of level caps has one entry per star, so its length is the highest star.
    /// </summary>
    public int GetWarriorStarMax(int warriorID) => Tables.getWarriorConfigData(warriorID)?.starupLvlMax.Length ?? 0;

    /// <summary>
    /// For a hero who is not owned the comparison with null is false.
    /// </summary>
    public bool IsWarriorLvlMax(int warriorID) => getOwnWarriorDataByID(warriorID)?.mLvl >= GetWarriorLvlMax(warriorID);

    /// <summary>The price of leaving a level. Past the end of the table, the hero's last row holds.</summary>
    public WarriorLvlConfigData? GetWarriorLvlInfo(int warriorID, int lvl)
    {
        var rows = LevelRowsByHero[warriorID];
        if (rows.FirstOrDefault(row => row.lvl == lvl) is { } exact)
            return exact;
        Debuger.Log($"没有ID为{warriorID}的英雄第{lvl}级等级信息");
        return rows.LastOrDefault();
    }

    public double GetWarroirLvlupGoldCost(int warriorID, int levels) => NextLevels(warriorID, levels).Sum(row => (double)row.lvlupGoldCost);

    public long GetWarroirLvlupDiamondCost(int warriorID, int levels) => NextLevels(warriorID, levels).Sum(row => row.lvlupDiamondCost);

    public long GetWarroirLvlupFragCost(int warriorID, int levels) => NextLevels(warriorID, levels).Sum(row => row.lvlupFragCost);

    /// <summary>
    /// The price of leaving star n is at index n - 1: two stars from star 2 add up the entries 1
    /// and 2.
    /// </summary>
    public int GetWarriorStarupBookCost(int warriorID, int stars) =>
        stars > 0 && getOwnWarriorDataByID(warriorID) is { } hero && Tables.getWarriorConfigData(warriorID) is { } row
            ? Enumerable.Range(hero.mStar - 1, stars).Sum(step => row.starupbookCost.GetOrLast(step))
            : 0;

    public eResultType IsWarroirCanLvlup(int warriorID, int levels)
    {
        // With a cap of 20 and a hero at level 18, 3 levels exceed the 2 that are left. An unknown
        // or unowned hero gets this same result.
        if (getOwnWarriorDataByID(warriorID) is not { } hero || Tables.getWarriorConfigData(warriorID) is not { } row
            || levels > GetWarriorLvlMax(warriorID) - hero.mLvl)
            return eResultType.Fail_LvlMax;
        if (Gold < GetWarroirLvlupGoldCost(warriorID, levels))
            return eResultType.Fail_Lack_Gold;
        if (Diamond < GetWarroirLvlupDiamondCost(warriorID, levels))
            return eResultType.Fail_Lack_Diamond;
        return IsItemEnough(row.fragmentID, GetWarroirLvlupFragCost(warriorID, levels)) ? eResultType.Success : eResultType.Fail_Lack_Frag;
    }

    /// <summary>The reason is 1 at the highest star, 2 when books are short, and 0 when the hero may rise.</summary>
    public (bool Allowed, int Reason) IsWarroirCanStarup(int warriorID, int stars)
    {
        if (getOwnWarriorDataByID(warriorID) is not { } hero || Tables.getWarriorConfigData(warriorID) is not { } row
            || stars > GetWarriorStarMax(warriorID) - hero.mStar)
            return (false, 1);
        return IsItemEnough(row.bookID, GetWarriorStarupBookCost(warriorID, stars)) ? (true, 0) : (false, 2);
    }

    public bool AddWarriorLvl(int warriorID, int levels)
    {
        if (levels <= 0 || getOwnWarriorDataByID(warriorID) is not { } hero)
            return false;
        hero.mLvl += levels;
        AddDailyTaskProgress(DailyTaskType.WarriorLvlup, levels, false);
        return true;
    }

    public bool AddWarriorStar(int warriorID, int stars)
    {
        if (stars <= 0 || getOwnWarriorDataByID(warriorID) is not { } hero)
            return false;
        hero.mStar += stars;
        return true;
    }

    /// <summary>
    /// Leaving level n costs 5 * (n³ - 5n² + 14n): 50 at level 1 and 80 at level 2, so two levels
    /// from level 1 cost 130.
    /// </summary>
    public double GetWarriorSkillLvlupGoldCost(int warriorID, int levels) => levels > 0 && getOwnWarriorDataByID(warriorID) is { } hero
        ? Enumerable.Range(hero.mSkillLvl, levels).Sum(lvl => 5 * (Math.Pow(lvl, 3) - 5.0 * lvl * lvl + 14.0 * lvl))
        : 0;

    public bool AddWarriorSkillLvl(int warriorID)
    {
        if (getOwnWarriorDataByID(warriorID) is not { } hero || hero.mSkillLvl >= Global.skillLvlLimit)
            return false;
        hero.mSkillLvl++;
        return true;
    }

    /// <summary>
    /// A row prices leaving its level, so 3 levels from level 5 take rows 5, 6 and 7. Levels past
    /// the table repeat the hero's last row, and a hero without rows yields none, which makes the
    /// sums 0.
    /// </summary>
    IEnumerable<WarriorLvlConfigData> NextLevels(int warriorID, int levels) =>
        levels > 0 && getOwnWarriorDataByID(warriorID) is { } hero && Tables.getWarriorConfigData(warriorID) != null
            ? Enumerable.Range(hero.mLvl, levels).Select(lvl => GetWarriorLvlInfo(warriorID, lvl)).OfType<WarriorLvlConfigData>()
            : [];
}
