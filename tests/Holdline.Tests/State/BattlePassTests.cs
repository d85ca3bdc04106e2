/*
 * Checks the battle pass: claiming levels on the free and paid tracks, the change of season, the
 * purchase and the extra points. Each test starts a StateGame, sets points or the pass on Player,
 * and moves on by claiming, skipping days or closing the store. The last argument of the reward
 * calls picks the track, true for the paid one.
 */
namespace Holdline.Tests;

public sealed class BattlePassTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static IReadOnlyList<BattlepassConfigData> Levels => ConfigDataManager.Instance.getAllBattlepassConfigData();

    [Fact]
    public void A_level_needs_its_points_and_the_pass_and_each_track_pays_once()
    {
        using var game = new StateGame();
        // The free reward must be an item, since the test measures it with getItemCount.
        var level = Levels.Skip(1).First(row => row.rewardNormal[0] == (int)eRewardType.Item);
        Player.SurvivalPoint = level.survivalPointNeed - 1;
        Assert.Equal((false, false), Claimable());
        Player.SurvivalPoint++;
        Assert.Equal((true, false), Claimable());
        Player.playerData.bHaveBattlePass = true;
        Player.DoGetSurvivalJourneyReward(level.id, true);
        Assert.Equal((true, false), Claimable());

        var free = Reward.FromRow(level.rewardNormal);
        // Counted after the paid claim, so the difference below holds the free reward alone.
        var before = Player.getItemCount(free.Id);
        Player.DoGetSurvivalJourneyReward(level.id, true);
        Player.DoGetSurvivalJourneyReward(level.id, false);
        Assert.Equal((false, false), Claimable());
        Assert.Equal(before + free.Count, Player.getItemCount(free.Id));

        (bool Free, bool Paid) Claimable() =>
            (Player.IsSurvivalJourneyRewardCanget(level.id, false), Player.IsSurvivalJourneyRewardCanget(level.id, true));
    }

    /// <summary>
    /// Seasons last 30 days, so on day 105 the current one ends on day 120. Forcing on day 29
    /// clears the progress but leaves the end at day 30.
    /// </summary>
    [Theory]
    [InlineData(29, false, 30, false)]
    [InlineData(29, true, 30, true)]
    [InlineData(105, false, 120, true)]
    public void Seasons_keep_their_rhythm_and_leave_nothing_behind(int day, bool forced, int endDay, bool cleared)
    {
        using var game = new StateGame();
        var start = Player.DateTime1(false).AddDays(-30);
        Player.SurvivalPoint = 500;
        Player.playerData.bHaveBattlePass = true;
        Player.DoGetSurvivalJourneyReward(1, false);
        game.Skip(TimeSpan.FromDays(day));

        Assert.Equal(start.AddDays(endDay), Player.DateTime1(forced));
        // Level 1 was claimed before the skip, so it can be claimed again only if the claims were
        // wiped. It needs no points, as it is open with a balance of 0.
        Assert.Equal(
            (cleared, cleared, cleared),
            (!Player.HaveBattlePass, Player.SurvivalPoint == 0, Player.IsSurvivalJourneyRewardCanget(1, false)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pass_and_its_points_come_with_the_payment(bool paid)
    {
        using var game = new StateGame();
        Player.BuyBattlePass(null);
        // The store needs these steps before it can be closed; its answer is then handled in the
        // next two.
        game.Step(2);
        game.Host.Services.Store.Close(paid);
        game.Step(2);

        Assert.Equal(paid, Player.HaveBattlePass);
        Assert.Equal(paid ? [Reward.Item(ItemId.SurvivalPoint, Levels[0].battlePassGetPoint)] : null, StateGame.ShownRewards);
    }

    [Fact]
    public void Extra_points_cost_their_diamonds_or_a_video()
    {
        using var game = new StateGame();
        var (videos, purchases) = (Player.RemainExPointTimes_Ad_battlepass, Player.RemainExPointTimes_Diamond_battlepass);
        // Enough for one purchase, so the second must change nothing. The other half of the points
        // comes from the video, which pays a VIP without a frame being stepped.
        Player.Diamond = Levels[0].exPointCostDiamond;
        Player.DoGetSurvivalExPoint_Diamond();
        Player.DoGetSurvivalExPoint_Diamond();
        Player.IsVip = true;
        Player.DoGetSurvivalExPoint_Ad(null);

        Assert.Equal((0, 2 * Levels[0].exPoint), (Player.Diamond, Player.SurvivalPoint));
        Assert.Equal((videos - 1, purchases - 1), (Player.RemainExPointTimes_Ad_battlepass, Player.RemainExPointTimes_Diamond_battlepass));
    }
}
