/*
 * Covers the storage shelves, the pop-up that uses up items, the item information pop-up and the
 * wording of chances. The shelf and use tests stock the game data before the storage opens, then
 * read the cells from the grid's data provider or the counts from the data. The last two need no
 * stock: one opens the same form with different kinds of content in turn, the other calls the text
 * function alone.
 */
namespace Holdline.Tests;

public class StorageTests
{
    const int SweepTicket = 8;
    const int Compass = 1002;
    const int Manual = 1052;
    const int GreenShard = 2001;
    const int ShardBundle = 3002;
    const int IronCrate = 4102;

    [Fact]
    public void The_shelves_are_in_order_and_hold_neither_dust_nor_queued_boxes()
    {
        using var game = TestGame.AtMission(12);
        game.Data.DicOwnItem.Clear();
        // Added in an order unlike the one expected, so the shelves must sort. The crate is handed
        // out too and must not appear.
        foreach (var id in (int[])[GreenShard, Compass, Manual, SweepTicket, IronCrate, ShardBundle])
            game.Data.ModifyItem(id, 2);
        // Less than one whole piece, which must not take up a cell.
        game.Data.DicOwnItem[2002] = 0.99;

        var cells = Cells(game.OpenScreen<FormStorage>());

        // Empty cells have no configuration and give null, which OfType drops. Five of the 40
        // cells are filled.
        Assert.Equal([ShardBundle, SweepTicket, Manual, Compass, GreenShard], cells.Select(cell => cell.mConfig?.itemID).OfType<int>());
        Assert.Equal(40, cells.Count);
    }

    [Fact]
    public void Using_some_leaves_the_rest_chosen_and_using_the_last_closes_the_pop_up()
    {
        using var game = TestGame.AtMission(12);
        game.Data.ModifyItem(ShardBundle, 3);
        var (storage, shards) = (game.OpenScreen<FormStorage>(), Shards(game));

        game.Tap("Use");
        game.Wait(0.5);
        // Five taps on a stack of 3 must stop at one piece. The double tap then uses that piece
        // once, leaving 3 - 1 = 2.
        game.Tap("Minus", times: 5);
        game.Tap("UseChosen", times: 2);
        Assert.Equal(2, game.Data.getItemCount(ShardBundle));
        Assert.True(Shards(game) > shards);

        game.WaitFor<FormGetItem>().CloseSelf();
        // The two left over are now the chosen amount, so a single tap brings the count to 0.
        game.Tap("UseChosen");
        Assert.Equal(0, game.Data.getItemCount(ShardBundle));
        Assert.False(game.IsShowing<FormUseItem>());
        Assert.True(Cells(storage)[0] is { bSelected: true, mConfig.itemID: not ShardBundle });
    }

    [Fact]
    public void The_info_pop_up_keeps_nothing_of_what_it_showed_before()
    {
        using var game = TestGame.AtMission(12);
        game.Open<FormSimpleItemInfo>(ConfigDataManager.Instance.getItemConfigData(IronCrate));
        Assert.True(game.Shows("str_box_chances"));

        game.Open<FormSimpleItemInfo>(null, ConfigDataManager.Instance.getArmorConfigData(30108));
        Assert.True(game.Shows("str_suit_warden") && !game.Shows("str_box_chances"));

        game.Open<FormSimpleItemInfo>(null, null, ConfigDataManager.Instance.getWarriorConfigData(40037));
        Assert.True(game.Shows("str_npc_name_40037") && !game.Shows("str_suit_warden"));
    }

    /// <summary>
    /// 0.125 is cut to 12%, while 0.005 would read 0% if cut and so keeps two decimals. As a float
    /// 0.7 lies slightly under 0.7, so a careless cut could give 69%.
    /// </summary>
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.005f, "0.50%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.7f, "70%")]
    public void A_chance_is_cut_to_a_whole_number_unless_that_would_hide_it(float chance, string text) =>
        Assert.Equal(text, FormSimpleItemInfo.ChanceText(chance));

    static List<StorageItemData> Cells(FormStorage storage) => [.. storage.GetBelow<UIItemGrid>()!.DataProvider!.Cast<StorageItemData>()];

    /// <summary>
    /// Adds up the fragments of all heroes, so it does not matter whose a bundle gives.
    /// </summary>
    static double Shards(TestGame game) =>
        ConfigDataManager.Instance.getAllWarriorConfigData().Sum(hero => game.Data.getItemCount(hero.fragmentID));
}
