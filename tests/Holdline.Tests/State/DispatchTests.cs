/*
 * Checks dispatch missions: sending heroes, speeding up, collecting rewards and rolling new
 * offers. A slot goes from idle through DoDispatch to finished, by time or by diamonds, and
 * DoGetDispatchReward then empties it. Tests read the offers from GetCurDispatchDatas before
 * acting, since collecting and refreshing can replace them.
 */
namespace Holdline.Tests;

public sealed class DispatchTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>
    /// Looks up the mission that the slot holds at this moment, so call it before the slot is
    /// rolled again.
    /// </summary>
    static DispatchConfigData RowOf(int slot) =>
        ConfigDataManager.Instance.getDispatchConfigData(Player.GetCurDispatchDatas()[slot].nDispatchConfigID)!;

    [Fact]
    public void Finished_missions_are_collected_together_and_only_once()
    {
        using var game = new StateGame();
        Player.DoDispatch(0, [40001]);
        Player.DoDispatch(1, [40002]);
        var promised = Reward.FromRows(Player.GetCurDispatchDatas().Values.Take(2).SelectMany(slot => slot.reward));
        // Too early: nothing may be paid and the heroes stay away.
        Player.DoGetDispatchReward([0, 1]);
        Assert.True(Player.IsWarriorDispatching(40001));
        Assert.False(RedDotMgr.Instance.Check(eRedDotType.Dispatch_Canget));

        // Skips the longer of the two missions and a minute more, so both are finished.
        game.Skip(TimeSpan.FromMinutes(Math.Max(RowOf(0).timeMinute, RowOf(1).timeMinute) + 1));
        Assert.True(RedDotMgr.Instance.Check(eRedDotType.Dispatch_Canget));
        Player.DoGetDispatchReward([0, 1]);
        Player.DoGetDispatchReward([0, 1]);

        Assert.Equal(promised, StateGame.ShownRewards);
        Assert.False(Player.IsWarriorDispatching(40001));
        // Confirmations are counted per mission, but the statistic rises once for the joint
        // collection.
        Assert.Equal(2, Player.playerData.dicDispatchConfirmCount.Values.Sum());
        Assert.Equal(1, Player.GetCountStatistics(StatisticsType.DispatchConfirm));
    }

    [Theory]
    [InlineData(0, eResultType.Success)]
    [InlineData(1, eResultType.Fail_Lack_Diamond)]
    public void Speeding_up_needs_the_whole_price(int shortBy, eResultType result)
    {
        using var game = new StateGame();
        // The chained assignment stores the same amount in both. Having exactly the price is
        // enough and leaves 0; one diamond less changes nothing.
        var owned = Player.Diamond = RowOf(0).speedUpCost - shortBy;
        Player.DoDispatch(0, [40001]);

        Assert.Equal(result, Player.DoSpeedupDispatch(0));
        Assert.Equal(result == eResultType.Success ? (0, true) : (owned, false), (Player.Diamond, Player.IsDispatchConfirm(0)));
    }

    [Fact]
    public void Only_idle_slots_are_rolled_anew()
    {
        using var game = new StateGame();
        Player.DoDispatch(0, [40001]);
        // A list of its own, so the old offers are still at hand after the refresh.
        var before = Player.GetCurDispatchDatas().Values.ToList();
        Assert.True(Player.RefreshDispatchData_AllIdle());
        Assert.Equal([before[0]], Player.GetCurDispatchDatas().Values.Intersect(before));

        // Fills the remaining slots; with none idle, the refresh reports false.
        before.ForEach(slot => Player.DoDispatch(slot.nDispatchIndex, [40002]));
        Assert.False(Player.RefreshDispatchData_AllIdle());
    }

    [Fact]
    public void Each_slot_is_rolled_from_the_whole_table_whatever_the_other_slots_offer()
    {
        using var game = new StateGame();
        Player.Diamond = 1e6;
        var (seen, offeredTwice) = (new HashSet<(int, string)>(), false);
        for (var round = 0; round < 30; round++)
        {
            // Takes the slots in turn: with four of them, round 5 uses slot 1.
            var slot = round % Player.GetCurDispatchDatas().Count;
            Player.DoDispatch(slot, [40001]);
            Player.DoSpeedupDispatch(slot);
            Player.DoGetDispatchReward([slot]);
            Look();
            Player.RefreshDispatchData_AllIdle();
            Look();
        }

        var everyMission = ConfigDataManager.Instance.getAllDispatchConfigData().SelectMany(kind => kind.name.Select(name => (kind.ID, name)));
        // The first argument is the expected superset, so this demands that every pair of id and
        // name has been seen.
        Assert.Subset(seen, everyMission.ToHashSet());
        Assert.True(offeredTwice, "No two slots ever offered the same mission, as if each roll steered clear of the others.");

        // Runs twice a round, after the collection and after the refresh, to catch the offers of
        // both. Fewer distinct offers than slots means a repeat, and once noticed it stays noted.
        void Look()
        {
            var offers = Player.GetCurDispatchDatas().Values.Select(mission => (mission.nDispatchConfigID, mission.strName)).ToList();
            seen.UnionWith(offers);
            offeredTwice |= offers.Distinct().Count() < offers.Count;
        }
    }
}
