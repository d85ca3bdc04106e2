/*
 * Lets the player pick the party for one mission and send it off. The picks live in
 * listSelectWarrior, which OnShow empties, OnSelectSlotSelect changes and OnReset draws in both
 * the hero grid and the strip of places above it. Each tap only edits that list and marks the form
 * dirty. OnClickDispatch hands the full party to the player's data, then tells the mission list to
 * redraw.
 */
namespace Holdline.Screens;

/// <summary>The choice of heroes for a timed mission. Argument: the mission's slot number.</summary>
public sealed class FormDispatchSelect : Form
{
    const int LeastCells = 20;
    const int PerLine = 5;
    const int MostLinesInView = 4;
    const float CardGap = 12;

    /// <summary>
    /// Hero IDs in the order picked, which is also their order in the strip; removing one moves the
    /// later ones up a place.
    /// </summary>
    readonly List<int> listSelectWarrior = [];
    UIItemGrid warriorSelectGrid = null!;
    UIItemGrid seletedGrid = null!;
    Widget heroList = null!;
    DispatchRequirements requirements = null!;
    GlossButton btnDispatch = null!;
    Window window = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    int nDispatchIndex => Arg<int>(0);

    DispatchData mInfo => Player.GetCurDispatchDatas()[nDispatchIndex];

    /// <summary>
    /// The party must have exactly the required number: picking stops there, and setting off is
    /// barred below it.
    /// </summary>
    bool IsPartyFull => listSelectWarrior.Count >= mInfo.nRequireWarriorNum;

    public override void OnShow() => listSelectWarrior.Clear();

    public override void OnReset()
    {
        var heroes = DispatchSlot.EligibleHeroes(nDispatchIndex);
        // Blank cells fill the grid up to LeastCells: 12 heroes get 8 blanks. Math.Max is needed
        // because Enumerable.Repeat throws on a negative count.
        warriorSelectGrid.DataProvider =
        [
            .. heroes.Select(hero => new DispatchWarriorSelectSlotData(hero, nDispatchIndex, listSelectWarrior.Contains(hero))),
            .. Enumerable.Repeat(new UIItemData(), Math.Max(0, LeastCells - heroes.Count)),
        ];
        // The window is as high as the lines of heroes, so that the empty cells after them wait below the fold.
        var lines = Math.Clamp((heroes.Count + PerLine - 1) / PerLine, 1, MostLinesInView);
        // Twelve heroes give (12 + 4) / 5 = 3 lines, so three cards and two gaps, the last gap
        // being taken off, plus 40. No heroes still give one line, and 23 give 5, cut to 4.
        heroList.High(lines * (DispatchWarriorSelectSlot.CardHeight + CardGap) - CardGap + 40);
        // Places not yet filled get -1 in place of a hero ID, so the strip keeps its full length.
        seletedGrid.DataProvider = [.. Enumerable.Range(0, mInfo.nRequireWarriorNum)
            .Select(place => new SimpleWarriorSlotData(place < listSelectWarrior.Count ? listSelectWarrior[place] : -1))];
        requirements.Show(ConfigDataManager.Instance.getDispatchConfigData(mInfo.nDispatchConfigID)!, Colour.White);
        (window.Title.Key, btnDispatch.Interactable) = (mInfo.strName, IsPartyFull);
    }

    public void OnSelectSlotSelect(UIItemSlot? slot)
    {
        // Blank cells fail this pattern too, as they carry no hero data, and fitness is checked
        // again at the tap.
        if (slot?.GetItemData<DispatchWarriorSelectSlotData>() is not { IsAway: false, IsFit: true, nWarriorID: var hero })
            return;
        Clicks.Act();
        // Removal is tested before fullness, or a full party could no longer be changed.
        if (listSelectWarrior.Contains(hero))
            listSelectWarrior.Remove(hero);
        else if (IsPartyFull)
            ToolsMgr.ShowTipsByKey("str_tip_npcappointfull");
        else
            listSelectWarrior.Add(hero);
        Dirty(true);
    }

    public void OnClickDispatch()
    {
        if (!IsPartyFull)
            return;
        Clicks.Act();
        // Must come before the event, since the list redraws from the player's data.
        Player.DoDispatch(nDispatchIndex, listSelectWarrior);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
        CloseAnimated();
    }

    protected override Widget Build() => window = PopUp(null,
        GoalKit.Banner(GoalKit.Teal, Kit.Icon("Icon/FuncUnlock_Dispatch", 170),
            Kit.Column(
                seletedGrid = Kit.Strip(() => new SimpleWarriorSlot()),
                Kit.Row(Kit.Text("str_dispatch_needs", 34), requirements = new DispatchRequirements(34))).FullWidth().Spaced(14)),
        heroList = Kit.List(warriorSelectGrid = Kit.Grid(() => new DispatchWarriorSelectSlot(), perLine: PerLine).Spaced(CardGap)
            .Also(grid => grid._OnSelect = OnSelectSlotSelect), "str_condition_notenough"),
        btnDispatch = Kit.MainButton("str_dispatch_setoff", OnClickDispatch).Named("SetOff")).Broad();
}
