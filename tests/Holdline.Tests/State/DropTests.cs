/*
 * Rolls drop groups of the sample tables through the player and checks amounts, number of picks
 * and frequencies. Groups 1 to 5 pay fixed amounts, so one roll at rate 2 is compared exactly.
 * Groups 6 and 7 depend on chance, so they are rolled many times and judged by the set of results
 * or by their share.
 */
namespace Holdline.Tests;

public sealed class DropTests : SampleGameTests
{
    [Theory]
    [InlineData(1, new[] { 20.0 })] // a sure row that does not repeat
    [InlineData(2, new[] { 20.0, 20, 20 })] // one that does
    [InlineData(3, new[] { 4.0, 2, 2 })] // the sure row comes first, wherever it stands
    [InlineData(4, new[] { 100.0 })] // a weighted row takes no account of the line's strength
    [InlineData(99, null)]
    public void A_group_rolls_its_rows_at_the_given_rate(int group, double[]? counts) =>
        Assert.Equal(counts, Player.getDropItemListByID(group, 2)?.Select(drop => drop.ItemCount));

    /// <summary>
    /// The two starting heroes are worth 102 and 263, so the row pays 365 * 50 / 1000 = 18.25,
    /// doubled by the rate to 36.5.
    /// </summary>
    [Fact]
    public void A_sure_row_can_pay_by_the_strength_of_the_line() =>
        Assert.Equal((102 + 263) * 50 / 1000.0 * 2, Player.getDropItemListByID(5, 2)![0].ItemCount);

    [Fact]
    public void Ranges_of_picks_and_of_amounts_include_both_ends_and_ignore_the_rate()
    {
        // With the rate applied, amounts would be 50 to 80. Two hundred rolls make it very
        // unlikely that a value in range stays unseen.
        var rolls = Enumerable.Range(0, 200).Select(_ => Player.getDropItemListByID(6, 10)!).ToList();
        Assert.Equal([2, 3, 4], rolls.Select(roll => roll.Count).Distinct().Order());
        Assert.Equal([5, 6, 7, 8], rolls.SelectMany(roll => roll).Select(drop => drop.ItemCount).Distinct().Order());
    }

    [Fact]
    public void Rows_come_up_as_often_as_the_preview_promises()
    {
        const int rolls = 5000;
        var preview = Player.getAllDropItemListByID(7)!;
        var drops = Enumerable.Range(0, rolls).Select(_ => Player.getDropItemListByID(7)![0]).ToList();
        Assert.Equal([0.1f, 0.3f, 0.6f], preview.Select(drop => drop.dropProp));
        // At 5000 rolls the share of the 0.6 row has a standard deviation of about 0.007, so
        // chance alone hardly ever exceeds 0.03.
        Assert.All(preview, promised => Assert.Equal(promised.dropProp, drops.Count(promised.Equal) / (double)rolls, tolerance: 0.03));
    }

    /// <summary>
    /// The row passed in stands at 0 in its own list, yet must report 2, its place in group 7.
    /// </summary>
    [Fact]
    public void A_roll_of_some_rows_names_their_places_in_the_whole_group() =>
        Assert.Equal(2, Player.GetDropItemFromDropGroups([Player.GetDropgroupAllDropsInfo(7)[2]])![0].ItemIndex);
}
