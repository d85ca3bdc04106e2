/*
 * Repeats fight and return for as long as FloorInReach names a floor. That method is both the
 * reason to visit the tower and the end of the loop, and it reads the current floor anew each
 * time.
 */
using Holdline.Workshop.Tables;

namespace Holdline.Workshop.Playthrough;

/// <summary>Climbs the tower for as long as the line looks a match for the next floor.</summary>
sealed class Tower : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Tower) || FloorInReach(robot) == null)
            return;
        robot.Visit("btnAdventure", nameof(eAdventureType.Tower));
        while (FloorInReach(robot) is { } floor)
        {
            robot.Try(floor.MissionGroupID);
            robot.Tap("Fight");
            robot.Tap("Fight");
            robot.PlayUntil(() => robot.Game.Top is FormFightingEnd);
            // The next round taps Fight on the tower's own form, so the result must be left behind
            // first.
            robot.PlayUntil(() => robot.Game.Top is FormTower);
        }
    }

    /// <summary>
    /// Floor 1 is element 0. Null past the last floor, when the robot does not dare it, or when the
    /// floor ranks beyond the campaign's present progress.
    /// </summary>
    static TowerConfigData? FloorInReach(Robot robot) =>
        robot.Tables.getAllTowerConfigData().ElementAtOrDefault(robot.Data.NowTowerID - 1) is { } floor
        && robot.Dares(floor.MissionGroupID)
        && Curves.TowerProgress(floor.TowerID) <= Campaign.ProgressOf(robot.Data.FightingMissionID) ? floor : null;
}
