/*
 * Checks the battle pass: claiming free and paid rewards, the level badge, buying the pass or
 * extra points, and the change of season. AtLevel puts the player exactly on a level's threshold,
 * and the tests then work through the form or the activity tab. Expected amounts are read from the
 * configured levels, so the tests follow the tables when those change. The season tests move the
 * stored end date close to the present, or just behind it, and watch the points.
 */
namespace Holdline.Tests;

public class BattlePassScreenTests
{
    /// <summary>
    /// Indexes into this list are row positions counted from 0; the last row is both 29 and ^1 in
    /// these tests.
    /// </summary>
    static IReadOnlyList<BattlepassConfigData> Levels => ConfigDataManager.Instance.getAllBattlepassConfigData();

    [Fact]
    public void Reached_levels_pay_their_free_reward_once_and_the_badge_clears()
    {
        using var game = AtLevel(1);
        game.Open<FormBattlepass>();
        Assert.True(game.HasBadge("btnBattlepass"));
        Assert.Empty(game.FindAll("ClaimPass"));
        var tickets = game.Data.Carnet;

        // Two rounds, since the rows at 0 and 1 are both reached. The doubled taps must not pay
        // twice: tickets rise by the free amount of row 1 and no more.
        game.Tap("ClaimFree", times: 2);
        game.Tap("ClaimFree", times: 2);

        Assert.Equal(tickets + Levels[1].rewardNormal[2], game.Data.Carnet);
        Assert.Empty(game.FindAll("ClaimFree"));
        Assert.False(game.HasBadge("btnBattlepass"));
    }

    /// <summary>
    /// Standing on row 3 with 50 points to spare shows 4, the level ahead. Row 29 is the last, so
    /// even 500 points beyond it still show 29.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(3, 50, 4)]
    [InlineData(4, 0, 5)]
    [InlineData(29, 500, 29)]
    public void The_badge_names_the_level_ahead_and_the_last_one_at_the_tracks_end(int row, double beyond, int shown)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        // A season change sets the points to zero, so the season's end is asked for before the
        // points are written.
        game.Data.DateTime1(false);
        game.Data.SurvivalPoint = Levels[row].survivalPointNeed + beyond;

        game.Open<FormBattlepass>();

        Assert.Equal($"{shown}", ((Label)game.FindAll("PassLevel")[0]).Text);
    }

    [Fact]
    public void The_pass_tab_of_the_activity_unlocks_when_the_pass_is_bought()
    {
        using var game = AtLevel(0);
        game.Open<FormActivity>();
        game.Tap("str_FuncUnlock_Battlepass");
        game.Tap("BuyPass");
        game.WaitFor<FormBuyBattlepass>();

        // The purchase stays pending until the store is closed with success; only then does the
        // reward form appear and the tab unlock.
        game.Data.BuyBattlePass(() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_BATTLEPASS));
        game.Wait(0.5);
        game.Services.Store.Close(true);
        game.WaitFor<FormGetItem>();
        FormMgr.Instance.PopFormUntilName<FormActivity>();
        // Read after the purchase, so that the difference below comes from the ClaimPass taps
        // alone.
        var diamonds = game.Diamond;
        game.Tap("ClaimPass", times: 2);

        Assert.Empty(game.FindAll("Lock"));
        Assert.Equal(diamonds + Levels[0].rewardBattlepass[2], game.Diamond);
        // Claiming on the paid side must not mark the free reward as taken.
        Assert.False(game.Data.IsSurvivalJourneyRewardGetted(1, false));
    }

    [Fact]
    public void The_season_lasts_through_its_last_second_and_then_rolls_once()
    {
        using var game = AtLevel(3);
        // The old end is kept because the next season must run 30 days from it, not from the
        // moment the change is noticed.
        var end = game.Data.playerData.dtBattlepass = TimeHandler.Now.AddSeconds(2 + Widget.QuietSeconds);
        game.Open<FormBattlepass>();

        game.WaitUntil(() => game.Shows("0m 0s"));
        game.Wait(0.5);
        // Half a second into the display of "0m 0s" the points still stand; a second later the
        // season has changed.
        Assert.Equal(Levels[3].survivalPointNeed, game.Data.SurvivalPoint);
        game.Wait(1);

        Assert.Equal((0, end.AddDays(30)), (game.Data.SurvivalPoint, game.Data.DateTime1(false)));
        Assert.True(game.Shows("29d 23h 59m"));
        Assert.Single(game.FindAll("ClaimFree"));
    }

    [Fact]
    public void Points_earned_after_a_season_has_ended_count_in_the_next_season()
    {
        using var game = AtLevel(3);
        // The old season ended a second ago with the points of row 3 still in place. The 20 new
        // points must neither be added to those nor be wiped when the form opens.
        game.Data.playerData.dtBattlepass = TimeHandler.Now.AddSeconds(-1);

        game.Data.ModifyItem(ItemId.SurvivalPoint, 20);
        game.Open<FormBattlepass>();

        Assert.Equal(20, game.Data.SurvivalPoint);
    }

    [Fact]
    public void The_list_opens_at_the_first_reward_to_claim_and_the_last_level_fills_the_bar()
    {
        using var game = AtLevel(29);
        // With the first 20 rows claimed, the first open reward is far down the list, and it must
        // be on view without scrolling.
        foreach (var level in Levels.Take(20))
            game.Data.DoGetSurvivalJourneyReward(level.id, false);

        game.Open<FormBattlepass>();

        Assert.NotNull(game.PointOn(game.FindAll("ClaimFree")[0]));
        Assert.Equal(1, game.Top!.GetBelow<Bar>()!.Share);
    }

    [Fact]
    public void At_the_last_level_points_bought_by_advert_or_diamonds_are_granted_as_at_any_other()
    {
        using var game = AtLevel(^1);
        game.Data.Diamond = 1000;
        // The size and price of an extra-points purchase are taken from the first row, whichever
        // level the player has reached.
        var (season, adverts) = (Levels[0], game.Data.RemainExPointTimes_Ad_battlepass);
        game.Open<FormBattlepass>();
        game.Tap("AddPoints");
        game.WaitFor<FormBuyExPoint>();

        game.WatchAdvert("Video");
        Assert.Equal((Levels[^1].survivalPointNeed + season.exPoint, adverts - 1),
            (game.Data.SurvivalPoint, game.Data.RemainExPointTimes_Ad_battlepass));
        game.Tap("Pay");
        game.WaitUntil(() => game.Diamond < 1000);
        // The advert gave one portion and the diamonds a second, hence twice exPoint, while only
        // the second was paid for out of the 1000.
        Assert.Equal((Levels[^1].survivalPointNeed + 2 * season.exPoint, 1000 - season.exPointCostDiamond),
            (game.Data.SurvivalPoint, game.Diamond));
    }

    static TestGame AtLevel(Index row)
    {
        var game = TestGame.AtMission(Exhibit.MidGame);
        game.Data.DateTime1(false);
        game.Data.SurvivalPoint = Levels[row].survivalPointNeed;
        return game;
    }
}
