/*
 * Builds the hero tab: the battle line on top, a sort bar, and one scroll view holding the reserve
 * grid above the heroes yet to join. The code that refreshes the tab fills these widgets through
 * the fields. Cards in the line and in both grids report drops to OnCardDropped, and taps on them
 * end in OnOwnGridSelect.
 */
namespace Holdline.Screens;

public sealed partial class FormWarrior
{
    const float CardWidth = 234;

    List<WarriorOnBattleSlot> listOnbattleSlot = null!;
    Amount txtTotalFighting = null!;
    Label txtHint = null!;
    GlossButton btnOnBattle = null!;
    GlossButton btnOnBattle_Confirm = null!;
    Label txtDescOwned = null!;
    GlossButton btnSort = null!;
    ScrollView scroll = null!;
    UIItemGrid mOwnGrid = null!;
    Widget rectLine = null!;
    UIItemGrid mNotOwnGrid = null!;

    /// <summary>
    /// Arguments run from left to right, so mOwnGrid is assigned before its EmptyState is set. That
    /// assignment also yields the paragraph, which thereby becomes a child of the scroll view just
    /// below the grid.
    /// </summary>
    protected override Widget Build() => HomeTab(
        LinePanel(),
        Kit.Row(
            Kit.Icon("UI/tab_heroes", 72),
            txtDescOwned = Kit.LeftText(null, 40).Growing(),
            btnSort = Kit.Button(Tone.Violet, null, OnClickChangeSortType).WithIcon("UI/refresh").Small().Sized(290, 88).Named("Sort"))
            .FullWidth().Spaced(12).Padded(10, 0),
        Kit.Stack(scroll = Kit.Scroll(
            mOwnGrid = Cards(),
            mOwnGrid.EmptyState = Kit.Paragraph("str_reserve_empty", 34).Tinted(Theme.Mist).Padded(40, 24),
            rectLine = Kit.Row(Rule(), Kit.Heading("str_warrior_not_owned"), Rule()).FullWidth().Padded(20, 8),
            mNotOwnGrid = Cards()).Padded(12, 20)).Filling().Padded(0, 4).On(Theme.Inset));

    /// <summary>Each place of the line where its hero stands across the lane, so that the line fills from the middle outwards.</summary>
    Widget LinePlaces()
    {
        // This list stays in battle index order, because OnReset, taps and drops use a slot's
        // position in it as the index in the player's line. Each lambda keeps its own index.
        listOnbattleSlot =
        [
            .. Enumerable.Range(0, GameDataMgr.MaxWarriorInFighting)
                .Select(index => new WarriorOnBattleSlot(() => OnFightingGridSelect(index), OnCardDropped)),
        ];
        // Only the displayed row is sorted by X. If places 0, 1 and 2 stood at X 0, -1 and 1, the
        // row would read 1, 0, 2 while the list kept 0, 1, 2.
        return Kit.Row([.. listOnbattleSlot.Index().OrderBy(place => FieldLayout.HeroPlace(place.Index).X).Select(place => place.Item)])
            .Spaced(10);
    }

    static Widget Rule() => Kit.Divider().On(Plate.Flat(Theme.Mist.WithAlpha(0.3f), 2));

    /// <summary>
    /// Both formation buttons call the same toggle, and ShowMode keeps just one of them visible.
    /// </summary>
    Widget LinePanel() => Kit.Column(
        Kit.Row(
            Kit.LeftText("str_battle_line", 50).Growing(),
            Kit.Pill(txtTotalFighting = Kit.Cost("UI/power", 46).Also(power => power.Label.LetterShade = FontGradient.Golden)))
            .FullWidth().Padded(14, 0),
        LinePlaces(),
        Kit.Row(
            txtHint = Kit.Paragraph(null, 32, Anchor.Left).Tinted(Theme.Mist),
            btnOnBattle = Kit.Button(Tone.Gold, "str_formation", OnClickDoOnBattle).Small().Wide(320).Named("Formation"),
            btnOnBattle_Confirm = Kit.Button(Tone.Green, "str_formation_done", OnClickDoOnBattle).WithIcon("UI/check").Small().Wide(320)
                .Named("FormationDone")).FullWidth().Padded(14, 0))
        .FullWidth().Spaced(16).Padded(20, 24, 20, 32).On(Theme.Panel);

    /// <summary>
    /// Makes both grids alike, four cards to a line.
    /// </summary>
    UIItemGrid Cards() => Kit.Grid(() => new WarriorOwnSlot(CardWidth) { OnDrop = OnCardDropped }, 4, eSlotShowAnim.Scale)
        .Also(grid => grid._OnSelect = OnOwnGridSelect);
}
