namespace Holdline.Workshop.Playthrough;

/// <summary>Claims the free track of the season's pass.</summary>
sealed class Pass : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Battlepass) || !RedDotChecks.IsShowRedDot_Battlepass_Canget(RedDotItem.AnyTarget))
            return;
        robot.Visit("btnBattlepass");
        robot.TapEvery("ClaimFree");
    }
}
