namespace Holdline.Workshop.Playthrough;

/// <summary>Climbs the tower for as long as the line looks a match for the next floor.</summary>
sealed class Tower : IErrand
{
    public void Run(Robot robot)
    {
        var data = robot.Data;
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Tower) || !IsWithinReach(robot))
            return;
        robot.Visit("btnAdventure", nameof(eAdventureType.Tower));
        for (var tried = 0; data.NowTowerID > tried && IsWithinReach(robot);)
        {
            tried = data.NowTowerID;
            robot.Tap("Fight");
            robot.Tap("Fight");
            robot.PlayUntil(() => robot.Game.Top is FormFightingEnd);
            robot.PlayUntil(() => robot.Game.Top is FormTower);
        }
    }

    static bool IsWithinReach(Robot robot) =>
        robot.Tables.getAllTowerConfigData().ElementAtOrDefault(robot.Data.NowTowerID - 1) is { } floor
        && robot.Data.Energy >= robot.Tables.getMissionConfigData(floor.MissionGroupID)!.energyCost
        && Tables.Curves.TowerProgress(floor.TowerID) < Tables.Campaign.ProgressOf(robot.Data.FightingMissionID);
}
