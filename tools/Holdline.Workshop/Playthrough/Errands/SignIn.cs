/*
 * Visits the sign-in page only when the feature is open and its red dot shows, then claims
 * whatever is offered.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Collects the day's gift for coming back.</summary>
sealed class SignIn : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Signin) || !RedDotChecks.IsShowRedDot_Signin_UnSignin(RedDotItem.AnyTarget))
            return;
        robot.Visit("btnSignin");
        robot.TapEvery("Claim");
    }
}
