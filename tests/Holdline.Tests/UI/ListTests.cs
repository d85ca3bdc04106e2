/*
 * Drives an item grid, a scroll box, a long-press drag and a tab row with simulated pointer input
 * on the canvas that UITest sets up. Grid puts a fresh list on the canvas, whose origin is the
 * middle of the screen with y growing upwards, and the tests tap at the bounds of its rows. Input
 * takes effect in the frames that Tap, Drag and Run step, so a check on movement comes after
 * enough of them.
 */
namespace Holdline.Tests;

public class ListTests : UITest
{
    [Fact]
    public void Rows_are_laid_out_in_lines_and_reused_when_the_list_shrinks_and_grows()
    {
        // Seven rows of 100 by 50, three to a line, fill three lines: 300 wide and 150 high. The
        // seventh starts the lowest line, hence its centre at (-100, -50).
        var grid = Grid(count: 7, perLine: 3);
        var rows = grid.getListSlot();
        Assert.Equal(new Vector2(300, 150), grid.Size);
        Assert.Equal([new(-100, 50), new(100, 50), new(-100, -50)], new[] { rows[0], rows[2], rows[6] }.Select(row => row.Bounds.Centre));
        Assert.Equal("Row(2)", rows[2].Name);

        grid.DataProvider = Data(2);
        Assert.Equal(rows[..2], grid.getListSlot());
        grid.DataProvider = Data(7);
        Assert.Equal(rows, grid.Children);
    }

    [Fact]
    public void The_selection_is_kept_by_position_and_a_refusal_still_notifies()
    {
        var grid = Grid(count: 5);
        List<int?> told = [];
        (grid.AutoSelect, grid._OnSelect) = (true, row => told.Add(row?.nIndex));

        // Row 4 is selected and told. Row 1 refuses, yet 4 is told again. With three rows left,
        // position 4 no longer exists and the selection falls to the last, 2.
        Tap(grid.getListSlot()[4].Bounds.Centre);
        Tap(grid.getListSlot()[Row.Unselectable].Bounds.Centre);
        grid.DataProvider = Data(3);

        Assert.Equal([4, 4, 2], told);
        Assert.Single(grid.Children, row => ((UIItemSlot)row).IsSelected);
    }

    [Fact]
    public void Closing_a_gap_slides_the_later_rows_up_and_calls_back_once()
    {
        var grid = Grid(count: 3);
        var rows = grid.getListSlot();
        var (vacated, calls) = (rows[1].Bounds.Centre, 0);
        rows[1].bTopUpTarget = true;

        // The second call arrives while the first slide has yet to run, and only one callback may
        // come of the two.
        grid.DoSlotTopup(() => calls++);
        grid.DoSlotTopup(() => calls++);
        Run(0.3f);

        Assert.Equal((vacated, 1), (rows[2].Bounds.Centre, calls));
    }

    [Fact]
    public void A_drag_scrolls_the_list_without_tapping_a_row_and_what_is_scrolled_away_cannot_be_tapped()
    {
        var grid = Grid(count: 40);
        var scroll = Show(Kit.Scroll(grid).High(200));

        Drag(new(0, -80), new(0, 80));
        Assert.Equal(160, scroll.Offset);
        // Row 0 began with its centre at 75 and now lies at 235, above the view's top edge at 100.
        Tap(grid.getListSlot()[0].Bounds.Centre);
        Assert.Null(grid.SelectItem);

        Pointer.MoveTo(Vector2.Zero);
        // The turn goes far past the end, so the offset stops there and row 39 fills the view from
        // -100 to -50.
        Pointer.Turn(-100);
        Run();
        Tap(new(0, -80));
        Assert.Equal(39, grid.SelectItem?.nIndex);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(-120)]
    public void A_tap_on_a_list_that_still_coasts_or_springs_back_only_stops_it(float flung)
    {
        var grid = Grid(count: 40);
        Show(Kit.Scroll(grid).High(200));

        Pointer.MoveTo(Vector2.Zero);
        Pointer.Press();
        // The movement is spread over three frames so that the list still has speed, or is pulled
        // beyond its start, when the finger lifts.
        for (var move = 1; move <= 3; move++)
        {
            Pointer.MoveTo(new(0, flung * move / 3));
            Run();
        }
        Pointer.Release();
        Run();
        Tap(new(0, -50));
        Assert.Null(grid.SelectItem);

        Run(1);
        Tap(new(0, -50));
        Assert.NotNull(grid.SelectItem);
    }

    [Theory]
    [InlineData(0.1f, 60, 0)]
    [InlineData(0, 0, 60)]
    public void A_held_finger_picks_a_row_up_and_a_quick_one_scrolls(float hold, float moved, float scrolled)
    {
        var (card, drops) = (new Widget().Sized(200, 400), 0);
        var scroll = Show(Kit.Scroll(card.With(new LongPressDrag(card) { OnEndDragAction = () => drops++ })).High(200));

        // A hold of 0 steps no frame before the finger moves, while 0.1 steps five, enough for the
        // long press.
        Drag(Vector2.Zero, new(0, 60), hold);

        Assert.Equal((moved, scrolled, moved > 0 ? 1 : 0), (card.LocalY, scroll.Offset, drops));
    }

    [Fact]
    public void A_hidden_tab_is_left_out_and_the_current_one_tells_nobody()
    {
        List<int> told = [];
        var tabs = Kit.Tabs(told.Add, "str_ok", "str_ok", "str_cancel");
        tabs.Children[1].Active = false;
        Show(tabs);

        Tap(tabs.listTabs[1].Bounds.Centre);
        Tap(tabs.listTabs[1].Bounds.Centre);

        // The 0 comes without a tap, the 1 from the first tap; the second tap finds that tab
        // current.
        Assert.Equal([0, 1], told);
    }

    static UIItemData[] Data(int count) => [.. Enumerable.Range(0, count).Select(_ => new UIItemData())];

    static UIItemGrid Grid(int count, int perLine = 1) =>
        Show(new UIItemGrid(() => new Row()) { maxPerLine = perLine, DataProvider = Data(count) });

    sealed class Row : UIItemSlot
    {
        public const int Unselectable = 1;

        public override bool CanSelect() => nIndex != Unselectable;

        /// <summary>
        /// The coordinates expected in the tests rest on this size.
        /// </summary>
        protected override Widget Build() => new Button(OnClickItem).Sized(100, 50);
    }
}
