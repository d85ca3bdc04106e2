/*
 * Plays the storage tab of a running TestGame as a player would, with taps, timed waits and a
 * pointer, and then compares the box queue in the game's data with what the screen shows.
 * WithBoxes starts the game, hands out boxes and opens the tab, so tests begin with the queue on
 * screen. Those about adverts note the end times first, through Ends or a list of their own,
 * because a paid video moves these times earlier by ADTime minutes and a skipped one must leave
 * them as they were.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public class TreasureBoxTests
{
    const int IronCrate = 4102;
    const int GoldBox = 4201;

    static TreasureConfigData Crate => ConfigDataManager.Instance.getTreasureConfigData(IronCrate)!;

    [Fact]
    public void Diamonds_finish_a_box_once_and_opening_it_lets_the_next_in_line_start()
    {
        using var game = WithBoxes(IronCrate, count: 5);
        // With a price of 2 and a countdown of 10 this gives 2 * 9 + 1 = 19. Starting from twice
        // the cost, the balance equals the cost again only if exactly this much was taken.
        var cost = Crate.expendPrice * (Crate.countdown - 1) + 1;
        game.Data.Diamond = 2 * cost;
        Assert.Equal(5 - game.Data.ShowBoxNum, game.FindAll("str_treasure_waiting").Count);

        game.Tap("Pay");
        Assert.Equal(cost, game.Diamond);
        // Two taps must still open a single box: four of the five remain, and one waiting label
        // fewer shows that the next box has moved up.
        game.Tap("Open", times: 2);
        game.WaitFor<FormGetItem>();

        Assert.Equal(4, game.Data.GetTreasureDatas(Crate.type).Count);
        Assert.Equal(4 - game.Data.ShowBoxNum, game.FindAll("str_treasure_waiting").Count);
    }

    [Fact]
    public void A_video_hurries_the_whole_queue()
    {
        using var game = WithBoxes(IronCrate, count: 2);
        // ConvertAll computes the expected times at once, before the advert changes the boxes.
        var ends = game.Data.GetTreasureDatas(Crate.type).ConvertAll(box => box.dtEndTime.AddMinutes(-Crate.ADTime));

        game.WatchAdvert("Video");

        Assert.Equal(ends, game.Data.GetTreasureDatas(Crate.type).Select(box => box.dtEndTime));
    }

    [Fact]
    public void The_video_of_a_queue_with_no_box_that_counts_down_says_so_and_plays_none()
    {
        using var game = WithBoxes(IronCrate, count: 1);
        game.Skip(TimeSpan.FromMinutes(Crate.countdown));
        game.Wait(0.5);
        var crates = game.Top!.AllBelow<TreasureBoxSlot>().Single(slot => slot.GetItemData<TreasureBoxSlotData>()!.type == Crate.type);

        game.Tap((Widget)crates.Find("Video")!);

        Assert.True(game.Shows(Loc.Get("str_treasure_noTimeTip")));
        Assert.False(game.Services.Adverts.IsShowing);
    }

    /// <summary>
    /// The second case presses half a second before the advert would pay and lets go a second after
    /// that moment.
    /// </summary>
    [Theory]
    [InlineData(1.5, 0)]
    [InlineData(AdvertCard.Seconds - 0.5, 1.5)]
    public void A_skip_hurries_nothing_however_late_its_finger_lets_go(double pressedAt, double heldFor)
    {
        using var game = WithBoxes(IronCrate, count: 2);
        var ends = Ends(game);
        game.Tap("Video");
        game.WaitUntil(() => game.Services.Adverts.IsShowing);
        game.Wait(pressedAt);

        game.Pointer.MoveTo(game.PointOn(game.FindAll("Skip")[0])!.Value);
        game.Pointer.Press();
        game.Wait(heldFor);
        game.Pointer.Release();
        // Waiting a whole advert longer gives a late reward the time to show itself.
        game.Wait(AdvertCard.Seconds);

        Assert.False(game.Services.Adverts.IsShowing);
        Assert.Equal(ends, Ends(game));
        Assert.False(game.IsCoolingDown("Video"));
    }

    [Fact]
    public void A_tap_meant_for_skip_that_comes_as_the_advert_pays_lands_on_the_advert()
    {
        using var game = WithBoxes(IronCrate, count: 2);
        var ends = Ends(game).ConvertAll(end => end.AddMinutes(-Crate.ADTime));
        game.Tap("Video");
        game.WaitUntil(() => game.Services.Adverts.IsShowing);
        // The advert has already paid but is still open, so the tap below closes it without paying
        // again or reaching the tab beneath.
        game.Wait(AdvertCard.Seconds + 0.2);

        Assert.Equal(ends, Ends(game));
        Assert.True(game.Shows("str_advert_earned"));
        game.Tap("Skip");
        Assert.False(game.Services.Adverts.IsShowing);
        Assert.Equal(ends, Ends(game));
        Assert.DoesNotContain(FormMgr.Instance.Stack, form => form is FormGetItem);
    }

    [Fact]
    public void Quitting_while_a_box_rattles_keeps_what_was_in_it()
    {
        using var game = WithBoxes(GoldBox, count: 1);
        var (gold, row) = (game.Gold, ConfigDataManager.Instance.getTreasureConfigData(GoldBox)!);
        game.Skip(TimeSpan.FromMinutes(row.countdown));

        game.Tap("Open");
        // Restarting straight after the tap, without waiting for the reward form, proves that the
        // gold was saved when the box was opened.
        game.Restart();

        Assert.InRange(game.Gold - gold, row.minNum, row.maxNum);
        Assert.Empty(game.Data.GetTreasureDatas(row.type));
    }

    static List<DateTime> Ends(TestGame game) => game.Data.GetTreasureDatas(Crate.type).ConvertAll(box => box.dtEndTime);

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static TestGame WithBoxes(int box, int count)
    {
        var game = TestGame.AtMission(2);
        game.Data.ModifyItem(box, count);
        game.Tap("Tab_Storage");
        game.Wait(0.5);
        return game;
    }
}
