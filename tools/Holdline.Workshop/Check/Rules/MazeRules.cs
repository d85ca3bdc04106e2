/*
 * Checks that the maze tables can only produce mazes that work. Demands on single columns come
 * first, then a MazePlan for each maze judges what its groups can give together. CheckGroups holds
 * the infos of a cell group to the shape that its type needs, and CheckChoice does the same for
 * each of the two options of an encounter. The missions fought in mazes are picked out by their
 * range of ids.
 */
namespace Holdline.Workshop.Check;

/// <summary>Whatever the dice say, a generated maze can be entered, crossed and finished.</summary>
sealed class MazeRules : IRule
{
    public void Check(Inspection content)
    {
        var mazes = content.Table<MazeConfigData>();
        var groups = content.Table<MazeGridGroupConfigData>();
        mazes.NeedsRows(3, "maze tiers");
        mazes.NeedsKeys(1);
        mazes.Column(maze => maze.LimitMissionID).Rise();
        mazes.Column(maze => maze.AreaCount).Between(1, 3);
        // MazePlan.HasRoom halves the sides in whole numbers. A map of 2 by 2 has a limit of 2 * 1
        // * 1 - 1 = 1 cell, while a side of 1 halves to 0 and gives a limit of -1.
        mazes.Column(maze => maze.MapWidth).Must(cells => cells >= 2, "leaves no free cell");
        mazes.Column(maze => maze.MapHeight).Must(cells => cells >= 2, "leaves no free cell");
        mazes.Column(maze => maze.GridGroupInfos1).Each().Name<MazeGridGroupConfigData>();
        mazes.Column(maze => maze.GridGroupInfos2).Each().Name<MazeGridGroupConfigData>();
        mazes.Column(maze => maze.GridGroupInfos3).Each().Name<MazeGridGroupConfigData>();
        mazes.Column(maze => maze.GridGroupInfosAll).Each().Name<MazeGridGroupConfigData>();
        // MazePlan drops ids that no row has, so a mistyped id can cause a second fault here, such
        // as a missing start cell, beside the one for the id itself.
        mazes.Derive(maze => maze.MazeID, maze => new MazePlan(maze, groups))
            .Must(plan => plan.HasOneStart, "needs exactly one start cell")
            .Must(plan => plan.GatesLinkEveryMap, "its gates do not link every map")
            .Must(plan => plan.HasKeyForItsLocks, "has locked boxes, and may have no key")
            .Must(plan => plan.GivesProgress, "may have no cell that gives progress")
            .Must(plan => plan.HasRoom, "may run out of free cells before every group is placed");

        CheckGroups(groups);

        // FirstTowerFight itself is outside the range. CheckGroups repeats these bounds for the
        // fights that monster cells name, so the two must change together.
        var fights = content.Table<MissionConfigData>()
            .Where(mission => mission.MissionID is >= FixedIds.FirstMazeFight and < FixedIds.FirstTowerFight);
        fights.Column(fight => fight.ShowMonsters).HoldAtLeast(1);
        fights.Column(fight => fight.energyCost).Must(energy => energy == 0, "a maze fight costs no energy");

        var encounters = content.Table<EventOptionConfigData>();
        encounters.Column(encounter => encounter.warriorID).Name<WarriorConfigData>();
        encounters.Column(encounter => encounter.eventName).NameTexts();
        encounters.Column(encounter => encounter.eventDesc).NameTexts();
        CheckChoice(encounters.Column(encounter => encounter.optionDesc1), encounters.Column(encounter => encounter.rewards1));
        CheckChoice(encounters.Column(encounter => encounter.optionDesc2), encounters.Column(encounter => encounter.rewards2));
    }

    static void CheckGroups(Sheet<MazeGridGroupConfigData> groups)
    {
        groups.Column(group => group.GroupType).Are<eMazeGridType>();
        groups.Column(group => group.GroupTitle).IfSet().NameTexts();
        groups.Column(group => group.GroupDesc).IfSet().NameTexts();
        groups.Column(group => group.Infos).HoldAtLeast(1);
        groups.Must(group => group.MaxCount, group => group.MinCount <= group.MaxCount, "is below MinCount");
        // Both numbers are read elsewhere: Prizes.Rolls takes the first as a drop group, and
        // MazePlan.GivesProgress needs the second above 0.
        Infos(eMazeGridType.Item, eMazeGridType.LockBox).HoldAtLeast(2);
        // MazePlan.GivesProgress matches monster and dialogue infos of exactly three numbers, so a
        // fourth would make such a group count for nothing there.
        Infos(eMazeGridType.Monster, eMazeGridType.Dialogue, eMazeGridType.SucBox).Hold(3);
        Infos(eMazeGridType.Monster).At(0).Between(FixedIds.FirstMazeFight, FixedIds.FirstTowerFight - 1).Name<MissionConfigData>();
        Infos(eMazeGridType.Dialogue).At(0).Name<EventOptionConfigData>();

        // Gathers the infos of all groups of the given types. Each splits a group's list into its
        // infos, so a demand such as Hold(3) or At(0) speaks of one info and not of the whole
        // list.
        Cells<int[]> Infos(params eMazeGridType[] types) =>
            groups.Where(group => types.Contains((eMazeGridType)group.GroupType)).Column(group => group.Infos).Each();
    }

    static void CheckChoice(Cells<string> captions, Cells<int[]> outcomes)
    {
        captions.NameTexts();
        // The second number is what the outcome refers to: a buff in the next line, or a drop
        // group in Prizes.Rolls when the outcome is an item.
        outcomes.HoldAtLeast(2).Must(outcome => outcome is not [(int)eMazeEventType.Fight, ..], "an encounter cannot start a fight");
        // The filter comes before At(1), because the second number is a buff's id only in a Buff
        // outcome. Other outcomes would be looked up in the wrong table.
        outcomes.Where(outcome => outcome is [(int)eMazeEventType.Buff, ..]).At(1).Name<BuffConfigData>();
    }
}
