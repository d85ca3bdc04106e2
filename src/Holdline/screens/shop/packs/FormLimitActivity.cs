/*
 * Shows one buyable promotion at a time, with arrows and page points when there are several.
 * OnShow asks the SDK for the activities and redraws when they arrive; OnReset then filters them
 * and fills the panel from nCurIndex. The same redraw follows an update event or a turn of the
 * page, so the list is filtered afresh each time.
 */
namespace Holdline.Screens;

/// <summary>Pages through the promotions that can still be bought, and closes itself when there are none.</summary>
public sealed class FormLimitActivity : Form
{
    List<ActivityModle> listModles = [];
    int nCurIndex;
    LimitActivityPanel panel = null!;
    PagePoints pagePoints = null!;
    Widget paging = null!;

    public override void OnShow() =>
        SDKMgr.GetActivities(SceneMgr.GameSetting.SDKActivityChannel, SceneMgr.GameSetting.SDKActivityLanguage, (_, _) => Redraw());

    public override void OnReset()
    {
        listModles = SDKMgr.Activities.FindAll(GameDataMgr.Instance.IsLimitActivityCanbuy);
        if (listModles.Count == 0)
        {
            CloseSelf();
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
            return;
        }
        // The list may have shrunk since the last redraw: index 2 with only two promotions left
        // goes back to 0.
        nCurIndex = nCurIndex < listModles.Count ? nCurIndex : 0;
        panel.SetItemData(new LimitActivityPanelData(listModles[nCurIndex]));
        paging.Active = listModles.Count > 1;
        pagePoints.SetPageCount(listModles.Count);
        pagePoints.SetCurPage(nCurIndex);
    }

    /// <summary>No button of this pop-up clicks, not even its close.</summary>
    public override void OnClickClose()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        CloseAnimated();
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_LIMITACTIVITY, Redraw);

    protected override Widget Build() => PopUp(null,
        panel = new LimitActivityPanel(),
        paging = Kit.Row(
            Kit.IconButton(Tone.Violet, "UI/arrow", () => Turn(-1)).Named("Previous").Also(button => button.Icon.Turned(roll: 180)),
            pagePoints = new PagePoints().Wide(260),
            Kit.IconButton(Tone.Violet, "UI/arrow", () => Turn(1)).Named("Next")))
        .Also(window => window.Title.Add(new LanguagePicture("UI/title_limited").Sized(400, 89).Pinned(Anchor.Centre, 0, 4)));

    void Turn(int pages)
    {
        // Adding the count keeps the sum from going negative, so pages wrap both ways: of 3,
        // turning back from 0 gives 2 and on from 2 gives 0. The divisor of at least 1 avoids
        // dividing by zero on an empty list.
        nCurIndex = (nCurIndex + pages + listModles.Count) % Math.Max(1, listModles.Count);
        Redraw();
    }

    void Redraw()
    {
        // The SDK may answer after the form has closed, and a hidden form is not redrawn.
        if (IsShow())
            Dirty(true);
    }
}
