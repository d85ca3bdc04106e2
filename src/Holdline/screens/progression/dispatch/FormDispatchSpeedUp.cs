namespace Holdline.Screens;

/// <summary>Asks before diamonds finish a timed mission. Argument: its slot number, which stays the same when the list sorts.</summary>
public sealed class FormDispatchSpeedUp : Form
{
    Label txtCount = null!;
    Countdown txtTime = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    int Slot => Arg<int>(0);

    public override void OnShow()
    {
        var mission = Player.GetCurDispatchDatas()[Slot];
        txtCount.Text = ConfigDataManager.Instance.getDispatchConfigData(mission.nDispatchConfigID) is { } row ? ToolsMgr.CountToKorM(row.speedUpCost) : "";
        txtTime.Until = mission.dtEndTime;
    }

    public void OnClickBuy()
    {
        Clicks.Act();
        // The heroes may have come back by themselves while the question was open.
        if (Player.IsDispatchGoing(Slot) && !Player.IsDispatchConfirm(Slot))
            SpeedUp();
        CloseAnimated();
    }

    protected override Widget Build() => PopUp("str_dispatch_speedup_title",
        Kit.Inset(
            Kit.Stack(Kit.Rays(340), Kit.Icon("UI/clock", 190)).High(240),
            txtTime = new Countdown(56).Tinted(Theme.Highlight),
            Kit.Paragraph("str_dispatch_speedup_line", 38)).Padded(30, 40),
        Kit.Button(Tone.Green, null, OnClickBuy).Named("Buy")
            .Showing(Kit.Icon("Icon/diamond", 68), txtCount = Kit.Text(null, 52))).Wide(860);

    void SpeedUp()
    {
        var result = Player.DoSpeedupDispatch(Slot);
        if (result != eResultType.Success)
        {
            ToolsMgr.ShowResultTips(result);
            return;
        }
        RedDotMgr.Instance.Notify(eRedDotType.Dispatch_Canget);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }
}
