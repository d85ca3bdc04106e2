namespace Holdline.Screens;

/// <summary>The sign-in calendar: a reward for each of the first days on which the game is played.</summary>
public sealed class FormSignin : Form
{
    UIItemGrid signinGrid = null!;

    public override void OnReset()
    {
        signinGrid.DataProvider = [.. ConfigDataManager.Instance.getAllSignInConfigData().Select(day => new SigninItemData(day))];
        RedDotMgr.Instance.Notify(eRedDotType.Task_Signin_UnSignin);
    }

    /// <summary>Whether the cells play their show animation when they are drawn.</summary>
    public void SetSlotMove(bool isOn) => signinGrid.SetSlotMove(isOn);

    protected override void OnCreate()
    {
        SetSlotMove(false);
        Listen(GameEvent.UPDATE_FORM_SIGNIN, () => Dirty(true));
    }

    protected override Widget Build() => PopUp("str_FuncUnlock_Signin",
        GoalKit.Banner(GoalKit.Amber, Kit.Icon("Icon/FuncUnlock_Signin", 160), Kit.Paragraph("str_signin_line", 38, Anchor.Left)),
        signinGrid = Kit.Grid(() => new SigninItemSlot(), perLine: 3, eSlotShowAnim.Scale).Also(grid => grid.CentresLines = true));
}
