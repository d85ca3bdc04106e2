/*
 * Run asks Neediest for the lowest hero who can gain something, opens his card, lets Raise spend
 * on him and goes back to the list, until nobody is left. The same three checks, for armour, level
 * and promotion, choose the hero and guide what is tapped for him.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Dresses, levels and promotes the heroes of the line, the lowest first, since low levels are the cheap ones.</summary>
sealed class Heroes : IErrand
{
    /// <summary>
    /// A cap on each visit keeps the line even: a hero of level 3 stops at 8, and the lowest is
    /// then chosen anew.
    /// </summary>
    const int LevelsPerVisit = 5;

    public static Widget CardOf(Robot robot, WarriorData hero) =>
        robot.All<WarriorOwnSlot>().First(card => card.Hero?.Id == hero.mWarriorID).Handle;

    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Warrior) || Neediest(robot.Data) == null)
            return;
        robot.Visit("Tab_Warrior");
        var list = robot.Game.Top!;
        while (Neediest(robot.Data) is { } hero)
        {
            var before = hero.FightingValue;
            robot.Tap(CardOf(robot, hero));
            Raise(robot, hero);
            // A hero who gained nothing could be chosen again without end, so the loop stops with
            // an error instead.
            if (hero.FightingValue <= before)
                throw new PlayException($"Hero {hero.mWarriorID} does not grow.");
            robot.ReturnTo(list);
        }
    }

    /// <summary>
    /// Null when no hero on the line has anything to gain, which is what ends the loop in Run.
    /// </summary>
    static WarriorData? Neediest(GameDataMgr data) => data.GetWarriorsOnbattle()
        .Where(hero => HasBetterArmour(data, hero) || CanLevel(data, hero) || CanPromote(data, hero)).MinBy(hero => hero.mLvl);

    static void Raise(Robot robot, WarriorData hero)
    {
        if (HasBetterArmour(robot.Data, hero))
            robot.Tap("WearAll");
        for (var levels = 0; levels < LevelsPerVisit && CanLevel(robot.Data, hero); levels++)
            robot.Game.Tap(robot.Find("LevelUp")!);
        // Promotion needs the top level, which the taps just above may have reached, so it is
        // checked last.
        if (CanPromote(robot.Data, hero))
            robot.Tap("StarUp");
    }

    static bool CanLevel(GameDataMgr data, WarriorData hero) => data.IsWarroirCanLvlup(hero.mWarriorID, 1) == eResultType.Success;

    static bool CanPromote(GameDataMgr data, WarriorData hero) =>
        data.IsWarriorLvlMax(hero.mWarriorID) && data.IsWarroirCanStarup(hero.mWarriorID, 1).Allowed;

    static bool HasBetterArmour(GameDataMgr data, WarriorData hero) =>
        GameDataMgr.ArmorPositions.ToArray().Any(position => data.GetWarriorNewerArmor(hero.mWarriorID, position) != null);
}
