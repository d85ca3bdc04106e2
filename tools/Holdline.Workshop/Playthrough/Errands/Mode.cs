namespace Holdline.Workshop.Playthrough;

/// <summary>Switches to the first mode that has missions left. The game always starts in Normal.</summary>
sealed class Mode : IErrand
{
    public void Run(Robot robot)
    {
        var data = robot.Data;
        robot.TapEvery(() => robot.Tables.getMissionConfigData(data.FightingMissionID, false) == null ? robot.Find("btnModeDown") : null);
    }
}
