/*
 * Play enters a run, waits for its form and then heads home. Run checks the entries anew before
 * each round, so both loops end only because playing uses entries up.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Uses the day's entries to the driving and shooting runs.</summary>
sealed class Runs : IErrand
{
    public void Run(Robot robot)
    {
        while (robot.HasOpened(eFuncUnlock.FuncUnlock_Drive) && robot.Data.CanDriveEnter())
            Play(robot, eAdventureType.Drive);
        while (robot.HasOpened(eFuncUnlock.FuncUnlock_Shoot) && robot.Data.CanShootEnter())
            Play(robot, eAdventureType.Shoot);
    }

    static void Play(Robot robot, eAdventureType run)
    {
        // The enum member's name doubles as the name to visit, such as Drive or Shoot.
        robot.Visit("btnAdventure", run.ToString());
        robot.Game.WaitUntil(() => robot.Game.Top is FormRun);
        robot.GoHome();
    }
}
