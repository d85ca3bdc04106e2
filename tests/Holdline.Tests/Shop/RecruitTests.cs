/*
 * Covers the market's free takes, the hero recruit and the gear boxes. Most tests open a page
 * through MarketBook.Open, which hands back the game so that calls can be chained, and compare
 * balances before and after. One test skips the screens and draws from RecruitDraws directly.
 */
namespace Holdline.Tests;

public class RecruitTests
{
    /// <summary>
    /// Serves both as the key of the player's stock and as the shopID of the table's rows.
    /// </summary>
    const int HeroShop = 4;

    [Fact]
    public void A_free_first_take_delivers_and_does_not_run_on_into_a_purchase()
    {
        using var game = TestGame.AtMission(28);
        // The slot must have a price, or a purchase following the free take would leave no trace
        // in the balances.
        var stock = game.Data.DictShoptypeItemdata[(int)eShopType.PropShop]
            .First(slot => !slot.bAds && slot.GetConfigData() is not { goldPrice: 0, diamondPrice: 0 });
        (stock.bIsFirst, stock.mRemainTimes) = (true, 3);
        var item = stock.GetConfigData()!.itemId;
        var (before, gold, diamonds) = (game.Data.getItemCount(item), game.Gold, game.Diamond);

        MarketBook.Open(game, "str_shop_name_goods").Tap("Pay");

        // The free take uses one of the three sales, and neither currency moves.
        Assert.Equal((before + stock.mCount, gold, diamonds, 2),
            (game.Data.getItemCount(item), game.Gold, game.Diamond, stock.mRemainTimes));
    }

    [Fact]
    public void Ten_cards_opened_in_mid_air_all_turn_and_the_table_can_be_left()
    {
        using var game = AtRecruit();
        game.Data.Diamond = 300;
        var shards = Shards(game);

        game.Tap("Ten");
        var table = Assert.IsType<FormRecruitCard>(game.Top);
        // These taps come while the cards are still being dealt.
        game.TapAt(Vector2.Zero, times: 2);
        game.WaitUntil(() => game.CanTap("btnClose"));
        // The ten cost 270 of the 300 diamonds, so the 30 left cannot pay for more, and the table
        // must still close.
        game.Tap("Again");
        game.Tap("btnClose");

        Assert.Equal((30, shards + ((List<DropResult>)table.param[0]!).Sum(drop => drop.ItemCount)), (game.Diamond, Shards(game)));
        Assert.IsType<FormMarket>(game.Top);
    }

    [Theory]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.7)]
    public void Taps_that_turn_ten_cards_buy_no_ten_more_when_the_buttons_come_up_under_them(double every)
    {
        using var game = AtRecruit();
        game.Data.Diamond = 10_000;
        game.Tap("Ten");
        game.TapAt(Vector2.Zero, times: 2);
        game.WaitUntil(() => game.CanTap("Again"));
        // The first round only serves to learn where Again comes up. Buttons without a point that
        // can be tapped yield null and are dropped.
        var again = game.FindAll("Again").Select(game.PointOn).OfType<Vector2>().First();
        game.Tap("btnClose");
        // Despite its name this is the balance left, so 10_000 - paid is the price of ten cards.
        var paid = game.Diamond;

        game.Tap("Ten");
        game.TapSteadily(again, every, 12);

        // Two rounds and no third: at 270 a round, 540 are gone.
        Assert.Equal(2 * (10_000 - paid), 10_000 - game.Diamond);
        game.Wait(1.5);
        // After a pause a tap on the same spot is a deliberate one and must buy the third round.
        game.TapAt(again);
        Assert.Equal(3 * (10_000 - paid), 10_000 - game.Diamond);
    }

    [Fact]
    public void Introducing_an_owned_hero_grants_no_more_than_was_drawn()
    {
        using var game = TestGame.AtMission(1);
        var hero = ToolsMgr.GetWarriorConfigByFragItem(ConfigDataManager.GlobalData.firstRecruit[0])!;
        game.Data.AddWarrior(hero.warriorID, 1, 1, bOriginal: false);

        MarketBook.Open(game, "str_shop_name_heroes").Tap("FreeDraw");
        // Read before the introduction appears, so that shards added by showing the hero would
        // make the second reading differ.
        var drawn = game.Data.getItemCount(hero.fragmentID);
        game.WaitFor<FormGetWarrior>();

        Assert.InRange(drawn, ConfigDataManager.GlobalData.firstRecruit[1], ConfigDataManager.GlobalData.firstRecruit[2]);
        Assert.Equal(drawn, game.Data.getItemCount(hero.fragmentID));
    }

    [Theory]
    [InlineData(true, 10)]
    [InlineData(false, 0)]
    public void Whatever_rows_the_shop_lacks_a_payment_brings_ten_cards_or_is_not_taken(bool lacksTenthDraw, int cards)
    {
        using var game = TestGame.AtMission(28);
        // True removes the rows with grid 2 and false removes all others. In the first case ten
        // cards must still come for the 10 tickets, in the second none come and the tickets stay.
        game.Data.DictShoptypeItemdata[HeroShop].RemoveAll(slot => (slot.GetConfigData()!.grid == 2) == lacksTenthDraw);
        game.Data.RecruitTicket = 10;

        MarketBook.Open(game, "str_shop_name_heroes").Tap("Ten");

        Assert.Equal(cards, game.Top!.param is [List<DropResult> drops, ..] ? drops.Count : 0);
        Assert.Equal(10 - cards, game.Data.RecruitTicket);
    }

    [Fact]
    public void No_ten_recruits_in_a_row_go_without_a_rare_shard()
    {
        using var game = new StateGame();
        var draws = new RecruitDraws([.. ConfigDataManager.Instance.getAllShopItemConfigData().Where(good => good.shopID == HeroShop)]);
        GameDataMgr.Instance.IsFirstRecruit = true;

        var sinceRare = 0;
        for (var recruit = 0; recruit < 300; recruit++)
        {
            sinceRare = draws.Draw(1).Exists(IsRare) ? 0 : sinceRare + 1;
            // Nine misses in a row are allowed. A tenth would raise the count to 10 and fail.
            Assert.InRange(sinceRare, 0, 9);
        }

        static bool IsRare(DropResult drop) => ConfigDataManager.Instance.getItemConfigData(drop.ItemID)!.itemQuality >= (int)eQuality.Purple;
    }

    [Fact]
    public void The_fifth_video_opens_the_big_box_and_quitting_meanwhile_keeps_its_armour()
    {
        using var game = TestGame.AtMission(28);
        // One video short of the big box, so the next one opens it.
        game.Data.RecruitEquipCount = 4;
        var pieces = game.Data.playerData.mListOwnArmor.Count;

        MarketBook.Open(game, "str_shop_name_gear").WatchAdvert("Video");
        // The reward is not on show yet, so the restart falls between earning and revealing it,
        // and the armour must already be saved.
        Assert.False(game.IsShowing<FormGetItem>());
        Assert.True(game.IsCoolingDown("Video"));
        game.Restart();

        Assert.True(game.Data.playerData.mListOwnArmor.Count > pieces);
    }

    static TestGame AtRecruit() => MarketBook.Open(TestGame.AtMission(28), "str_shop_name_heroes");

    /// <summary>
    /// Summed over all heroes, because the draw decides whose shards arrive.
    /// </summary>
    static double Shards(TestGame game) =>
        ConfigDataManager.Instance.getAllWarriorConfigData().Sum(hero => game.Data.getItemCount(hero.fragmentID));
}
