namespace Holdline.Workshop.Playthrough;

/// <summary>Fights the next mission of the campaign, going on to the harder mode when one is done.</summary>
sealed class NextMission : IErrand
{
    public void Run(Robot robot)
    {
        if (robot.Tables.getMissionConfigData(robot.Data.FightingMissionID, false) == null)
            robot.Visit("btnModeDown");
        robot.Visit("btnUp");
        robot.Tap($"{robot.Data.FightMissionProgress}");
        robot.Tap("Fight");
        robot.PlayUntil(() => robot.Game.Top is FormFightingEnd);
    }
}
