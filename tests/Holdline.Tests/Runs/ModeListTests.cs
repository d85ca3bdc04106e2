/*
 * Tests who may enter a mode from the adventure list, and at what price. Each test sets the
 * mission, entries or compasses, opens FormAdventure and taps a mode. A refusal must show a toast
 * and leave the main scene in place, while an admission must change the scene or bring up the
 * run's form. The maze has two further pieces of state, the flag for a price still due and the
 * time it expires.
 */
namespace Holdline.Tests;

public class ModeListTests
{
    // At mission 8 the lock counts the missions still to clear, the one to fight next among them.
    [Theory]
    [InlineData("Drive", "Missions left to clear for Road Run: 7")]
    [InlineData("Shoot", "Missions left to clear for Gun Post: 11")]
    [InlineData("Tower", "Missions left to clear for Toadstool Tower: 3")]
    [InlineData("Maze", "Missions left to clear for Root Maze: 13")]
    public void A_locked_mode_stays_shut_and_counts_the_missions_still_to_clear(string mode, string words)
    {
        using var game = TestGame.AtMission(8);
        // Compasses are handed out so that the maze case is about its lock and not about its
        // price.
        game.Data.ModifyItem(AdventureSlotData.MazePrice.Item, 5);
        game.Open<FormAdventure>();
        game.Tap(mode);
        game.AssertToastAtCentre(words);
        // Two seconds give a wrongly started change of scene time to show.
        game.Wait(2);
        Assert.IsType<FormAdventure>(game.Top);
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }

    [Fact]
    public void A_run_with_no_entry_left_is_refused_unless_the_developer_switch_is_on()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        // Entries used equal entries allowed, so none is left.
        game.Data.DriveEnterTimes = game.Data.DriveMaxTimes;
        game.Open<FormAdventure>();
        game.Tap("Drive");
        game.AssertToastAtCentre(Loc.Get("str_lack_times"));
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);

        SceneMgr.GameSetting.bDriveShootFree = true;
        game.Tap("Drive");
        game.WaitFor<FormDrive>();
    }

    /// <summary>
    /// Two prices are held at the start. Only a maze already paid for and not yet expired lets the
    /// player in for nothing and leaves 2; in the other cases one price is taken and 1 is left.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 1)]
    [InlineData(true, true, 1)]
    public void The_maze_is_paid_for_once_and_never_after_it_has_expired(bool paid, bool expired, int pricesLeft)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var (card, price) = AdventureSlotData.MazePrice;
        // ModifyItem takes a change and not a total, so what is already held is subtracted to
        // reach exactly two prices.
        game.Data.ModifyItem(card, 2 * price - game.Data.getItemCount(card));
        game.Data.NeedCostPoint = !paid;
        if (expired)
            game.Data.playerData.mMazeEndTime = TimeHandler.Now.AddMinutes(-1);
        game.Open<FormAdventure>();
        // The card counts the compasses held against the price, whether or not this entry takes one.
        Assert.True(game.Shows(Loc.Format("str_maze_compasses", 2 * price, price)));

        // The second tap must not take the second price, although there are compasses enough for
        // it.
        game.Tap("Maze", times: 2);
        game.Wait(2);
        Assert.Equal(SceneType.Maze, SceneMgr.Instance.mType);
        Assert.Equal((pricesLeft * price, false), (game.Data.getItemCount(card), game.Data.NeedCostPoint));
        Assert.True(game.Data.MazeEndTime > TimeHandler.Now);
    }

    [Fact]
    public void The_maze_is_refused_without_its_price_in_a_toast_that_says_where_compasses_come_from()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var (card, price) = AdventureSlotData.MazePrice;
        game.Data.ModifyItem(card, -game.Data.getItemCount(card));
        game.Open<FormAdventure>();
        Assert.True(game.Shows(Loc.Format("str_maze_compasses", 0, price)));
        game.Tap("Maze");
        // The flag has to stay up after a refusal, or the next entry would cost nothing.
        Assert.True(game.Shows("str_lack_mazecard") && game.Data.NeedCostPoint);
        game.AssertToastAtCentre(Loc.Get("str_lack_mazecard"));
        // The message must contain the name of the daily kind that yields compasses, in the words
        // used for it elsewhere.
        Assert.Contains(Loc.Get("str_daily_kind_1"), Loc.Get("str_lack_mazecard"));
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }
}
