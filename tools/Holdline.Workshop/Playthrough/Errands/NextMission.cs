/*
 * Passes the mission to Try before any tap, then picks it by its progress number and plays until
 * the result form is on top.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Fights the next mission of the campaign.</summary>
sealed class NextMission : IErrand
{
    public void Run(Robot robot)
    {
        robot.Try(robot.Data.FightingMissionID);
        robot.Visit("btnUp");
        robot.Tap($"{robot.Data.FightMissionProgress}");
        robot.Tap("Fight");
        robot.PlayUntil(() => robot.Game.Top is FormFightingEnd);
    }
}
