namespace Holdline.Workshop.Playthrough;

/// <summary>Claims the rewards of account levels that no pop-up has handed over.</summary>
sealed class Account : IErrand
{
    public void Run(Robot robot)
    {
        if (!RedDotChecks.IsShowRedDot_Account_CanGet(RedDotItem.AnyTarget))
            return;
        robot.Visit("btnHead");
        robot.TapEvery("Claim");
    }
}
