/*
 * Checks how items, currencies, rewards, boxes and energy are stored and used up, on the sample
 * tables. Most tests go through ModifyItem, which sends an amount to a currency, the item store, a
 * box queue or an immediate opening, depending on the item. What the player gets to see is read
 * from StateGame, the rest from GameDataMgr. Boxes and energy also depend on the clock, which the
 * tests move with Game.Skip.
 */
namespace Holdline.Tests;

public sealed class ItemTests : SampleGameTests
{
    const int Plain = 1001, Book = 1052, Fragment = 2001, Usable = 3001, OpensAtOnce = 3002, Box = 4101, GoldBox = 4201, EnergyItem = 9;

    [Theory]
    [InlineData(ItemId.Diamond, 50, -20, 50)]
    [InlineData(ItemId.CardPoint, 2, -3, 0)]
    [InlineData(ItemId.Carnet, 5, -2, 3)]
    [InlineData(ItemId.PlayerExp, 5, 0, 0)]
    [InlineData(Book, 2.5, -1, 1.5)]
    [InlineData(Book, 2.5, -2, 0)]
    [InlineData(Book, 1, -9, 0)]
    [InlineData(777, 5, 0, 0)]
    public void An_item_is_taken_only_as_its_kind_allows(int item, double gain, double change, double left)
    {
        // Taking 20 from 50 diamonds changes nothing here, while other kinds stop at zero. For
        // books, 2.5 - 1 leaves 1.5, but 2.5 - 2 leaves 0, as a rest below one is dropped.
        Player.ModifyItem(item, gain);
        Player.ModifyItem(item, change);
        Assert.Equal(left, Player.getItemCount(item));
        // Diamonds are counted outside DicOwnItem, so the dictionary must have no amount for them.
        Assert.Equal(item == ItemId.Diamond ? 0 : left, Player.DicOwnItem.GetValueOrDefault(item));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(double.MaxValue)]
    [InlineData(double.NaN)]
    public void A_currency_never_holds_an_impossible_amount(double amount)
    {
        Player.Gold = amount;
        Assert.Equal(0, Player.Gold);
    }

    [Fact]
    public void Only_gained_fragments_count_towards_their_quality()
    {
        Player.ModifyItem(Fragment, 7);
        // Spending three must not lower the statistic: it stays at 7, though 4 are left.
        Player.ModifyItem(Fragment, -3);
        Assert.Equal(7, Record.mDicStatistics[(int)StatisticsType.GetWarriorFrag_Blue]);
    }

    [Fact]
    public void Each_kind_of_reward_lands_in_its_own_place()
    {
        // Rows hold a type, an id and an amount. The 1.5 weapons become two, the 40.9 experience
        // becomes 40, and the last two rows must do no harm to the others.
        Player.GetReward([[2, 20001, 1.5], [3, 101, 3], [7, 5, 40.9], [6, 1, 1], [0]]);
        Assert.Equal([(0, 1, 0), (1, 1, 0)], Player.ListOwnEquip.Select(weapon => (weapon.mIndex, weapon.mLvl, weapon.mStar)));
        Assert.Equal(3, Player.GetArmorCountByID(101, true));
        Assert.Equal(40, Player.PlayerExp);
    }

    [Fact]
    public void Using_items_shows_a_roll_for_each_and_uses_them_up()
    {
        Player.ModifyItem(Usable, 3);
        Player.UseItem(Usable, 2, true, false);
        // Each use keeps its own roll, so two entries of 10 are shown and not one of 20.
        Assert.Equal([Reward.Item(Plain, 10), Reward.Item(Plain, 10)], StateGame.ShownRewards);
        Assert.Equal(1, Player.getItemCount(Usable));
    }

    [Fact]
    public void An_item_that_opens_at_once_is_never_stored()
    {
        Player.ModifyItem(OpensAtOnce, 3);
        // Here the three openings are added up into one reward of 21.
        Assert.Equal([Reward.Item(ItemId.Diamond, 21)], StateGame.ShownRewards);
        Assert.Equal(0, Player.getItemCount(OpensAtOnce));
    }

    [Fact]
    public void Boxes_queue_one_per_unit_until_the_queue_is_full()
    {
        // Part of a unit still queues a box, so 2.5 gives three.
        Player.ModifyItem(Box, 2.5);
        Assert.Equal(3, Player.GetTreasureDatas(1).Count);
        Player.ModifyItem(Box, 60);
        Assert.Equal(Enumerable.Range(0, 50), Player.GetTreasureDatas(1).Select(box => box.index));
        // The queue stops at 50, but the owned amount goes on counting: 2.5 + 60.
        Assert.Equal(62.5, Player.getItemCount(Box));
    }

    [Theory]
    [InlineData(Box, 1, 0, true)]
    [InlineData(Box, 1, 4, false)]
    [InlineData(GoldBox, 3, 0, false)]
    public void Only_a_waiting_box_that_moves_into_view_starts_counting_again(int item, int type, int removed, bool restarts)
    {
        Player.ModifyItem(item, 6);
        var queued = Player.GetTreasureDatas(type)[0].dtEndTime;
        Game.Skip(TimeSpan.FromHours(1));
        Player.RemoveTreasure(type, removed);

        var boxes = Player.GetTreasureDatas(type);
        Assert.Equal([0, 1, 2, 3, 4], boxes.Select(box => box.index));
        // Places 0 to 3 are in view. Removing box 0 moves the box at 4 to 3, where its countdown
        // starts an hour later than before. Removing box 4 moves nothing into view.
        Assert.Equal([queued, queued, queued, restarts ? queued.AddHours(1) : queued, queued], boxes.Select(box => box.dtEndTime));
    }

    [Fact]
    public void A_gold_box_never_offers_a_multiplier_without_weight()
    {
        Player.GetGoldsOrDiamondsBoxValue(GoldBox, 3);
        var shown = StateGame.Opened<FormOpenBox>()!;
        Assert.Equal([Reward.Item(ItemId.Gold, 5)], (List<Reward>)shown[1]!);
        Assert.Equal(4, shown[5]);
    }

    [Theory]
    [InlineData(5, 25)]
    [InlineData(7, 26)]
    [InlineData(19, 28)]
    [InlineData(100_000, 30)]
    public void Energy_spent_from_the_cap_returns_a_point_each_period(int minutes, double energy)
    {
        // Three hours at the cap must not be saved up for the energy spent next.
        Game.Skip(TimeSpan.FromHours(3));
        Player.CostEnergy(5);
        Game.Skip(TimeSpan.FromMinutes(minutes));
        Player.AddEnergy();
        // The second call must pay nothing, since the first has used up the elapsed periods. With
        // periods of 6 minutes, 19 minutes give three points: 25 + 3 = 28.
        Player.AddEnergy();
        Assert.Equal(energy, Player.Energy);
    }

    [Fact]
    public void Hours_spent_above_the_cap_do_not_refund_the_energy_that_is_spent_next()
    {
        // Lifts energy from 30 to 35, above the cap. Spending 10 leaves 25, and the three hours
        // before that must not count.
        Player.ModifyItem(EnergyItem, 5);
        Game.Skip(TimeSpan.FromHours(3));
        Player.CostEnergy(10);
        Player.AddEnergy();
        Assert.Equal(25, Player.Energy);
    }
}
