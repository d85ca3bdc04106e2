/*
 * Buys from the shop's shelves with taps and adverts, and checks purse, stock and goods together.
 * Most tests enter through InShop, set balances straight in the game's data, and then act on a
 * card found by its shelf's name. Each card's ShopItemData is the live stock, so its mRemainTimes
 * is read again after a purchase to see what was taken.
 */
namespace Holdline.Tests;

public class GoodsTests
{
    [Theory]
    [InlineData("SmallGoods")]
    [InlineData("GoldGoods")]
    public void Goods_cost_their_shown_price_and_are_refused_to_a_player_who_is_short(string shelf)
    {
        using var game = InShop();
        // Only a card with an active Pay button will do, since the test needs a price to read.
        var card = game.FindAll(shelf)[0].AllBelow<PricedGoodsSlot>().First(slot => slot.Find("Pay")!.Active);
        var stock = card.GetItemData<ShopItemData>()!;
        var (price, left) = (double.Parse(card.GetBelow<Amount>()!.Label.Text), stock.mRemainTimes);
        var item = stock.GetConfigData()!.itemId;
        // The item sold may itself be gold, which is counted in the purse and not among the items.
        double Owned() => item == ItemId.Gold ? game.Gold : game.Data.getItemCount(item);
        double Purse() => stock.bGoldOrDiamond ? game.Diamond : game.Gold;
        (game.Data.Gold, game.Data.Diamond) = (2 * price - 1, 2 * price - 1);
        // Read after the purse is set, because for a gold item this figure is the purse. Two taps
        // then meet money for one purchase: at a price of 100 the purse holds 199, the first tap
        // leaves 99 and the second is refused.
        var before = Owned();

        game.Tap((Widget)card.Find("Pay")!, times: 2);

        Assert.Equal((price - 1, before + stock.mCount, left - 1), (Purse(), Owned(), stock.mRemainTimes));
        Assert.True(game.Shows(stock.bGoldOrDiamond ? "str_diamond_lack" : "str_gold_lack"));
    }

    [Theory]
    [InlineData("SmallGoods")]
    [InlineData("GoldGoods")]
    public void A_burst_of_taps_buys_one_each_and_leaves_the_card_showing_what_is_left(string shelf)
    {
        using var game = TestGame.AtMission(31, new() { Language = Language.ChineseTraditional });
        game.Tap("Tab_Shop");
        game.Wait(0.5);
        var card = game.FindAll(shelf)[0].AllBelow<PricedGoodsSlot>().First(slot => slot.Find("Pay")!.Active);
        var (stock, pay) = (card.GetItemData<ShopItemData>()!, (Widget)card.Find("Pay")!);
        var (price, left) = (double.Parse(card.GetBelow<Amount>()!.Label.Text), stock.mRemainTimes);
        double Purse() => stock.bGoldOrDiamond ? game.Diamond : game.Gold;
        (game.Data.Gold, game.Data.Diamond) = (100 * price, 100 * price);
        game.ScrollTo(pay);
        game.Wait(1.5);

        // The point is taken once, so all four taps land on the same spot whatever the purchases
        // bring up.
        game.TapSteadily(game.PointOn(pay)!.Value, 0.3, 4);

        // With 3 left, the fourth tap must buy nothing: stock ends at 0 and the purse is short by
        // three prices.
        var bought = Math.Min(4, left);
        // Labels that are not running are left out, so a hidden sold-out or old count text cannot
        // decide the result.
        var shown = card.AllBelow<Label>().Where(label => label.IsRunning).Select(label => label.Text).ToList();
        Assert.Equal((left - bought, 100 * price - bought * price), (stock.mRemainTimes, Purse()));
        Assert.Contains(stock.mRemainTimes > 0 ? Loc.Format("str_shop_left", stock.mRemainTimes) : Loc.Get("str_sold_out"), shown);
        Assert.DoesNotContain(Loc.Format("str_shop_left", left), shown);
    }

    /// <summary>
    /// The double tap must use up one video only. A VIP is paid without an advert, so there is none
    /// to close in that case.
    /// </summary>
    [Theory]
    [InlineData("BigGoods", false)]
    [InlineData("GoldGoods", false)]
    [InlineData("DiamondGoods", false)]
    [InlineData("GoldGoods", true)]
    public void A_video_pays_once_and_then_counts_down(string shelf, bool isVip)
    {
        using var game = InShop();
        game.Data.IsVip = isVip;
        var card = game.FindAll(shelf)[0].GetBelow<ShopGoodsSlot>()!;
        var (stock, video) = (card.GetItemData<ShopItemData>()!, (Widget)card.Find("Video")!);
        var (left, worth) = (stock.mRemainTimes, Worth(game));

        game.Tap(video, times: 2);
        game.Wait(0.2);
        if (!isVip)
            game.Services.Adverts.Close(true);
        game.Wait(3);
        game.ClosePopUps();

        Assert.Equal(left - 1, stock.mRemainTimes);
        Assert.True(Worth(game) > worth);
        Assert.True(TestGame.IsCoolingDown(video));
        // The wait is in minutes and comes from the row itself, so the test follows the table if
        // it changes.
        game.Skip(TimeSpan.FromMinutes(stock.GetConfigData()!.adsCountDown));
        Assert.False(TestGame.IsCoolingDown(video));
    }

    [Fact]
    public void A_box_is_not_sold_into_a_full_queue()
    {
        using var game = InShop();
        // A shelf of one made-up box is used so that the first Pay button surely belongs to it. It
        // costs 5 gold and may be bought once.
        var box = new ShopItemData();
        box.SetConfigData(new()
        {
            shopID = 1,
            grid = 4,
            ShopItemType = 1,
            itemId = 4101,
            minNum = 1,
            maxNum = 1,
            maxBuyTimes = 1,
            goldPrice = 5,
            discount = 1
        });
        ((UIItemGrid)game.FindAll("SmallGoods")[0]).DataProvider = [box];
        // The player already holds as many of this box as one type allows, so the purchase must
        // leave both the gold and the one remaining sale untouched.
        game.Data.ModifyItem(4101, GameDataMgr.MaxTreasuresPerType);
        var gold = game.Gold;

        game.Tap((Widget)game.FindAll("SmallGoods")[0].Find("Pay")!);

        Assert.Equal((gold, 1), (game.Gold, box.mRemainTimes));
    }

    [Fact]
    public void The_page_opens_with_the_balances_as_they_are_now()
    {
        using var game = InShop();
        // The page has been shown once already, so leaving it, changing the balances and coming
        // back proves that it reads them anew and does not keep the old texts.
        game.Tap("Tab_Fight");
        game.Wait(0.5);
        (game.Data.Gold, game.Data.Diamond, game.Data.RecruitTicket) = (4321, 765, 98);

        game.Tap("Tab_Shop");

        // The balances have fewer than five digits, so they are expected in full. Other texts on
        // the page do not matter.
        Assert.Superset(new HashSet<string> { "4321", "765", "98" }, game.Texts.ToHashSet());
    }

    [Fact]
    public void Each_showing_restocks_the_gold_shop_and_offers_the_pack_of_the_weekday()
    {
        using var game = InShop();
        // Seven steps of one day meet each weekday once, whatever day the game starts on.
        foreach (var _ in Enumerable.Range(0, 7))
        {
            // The stock is emptied before the day changes, so any count above zero at the end
            // comes from restocking.
            game.Data.DictShoptypeItemdata[(int)eShopType.GoldShop].ForEach(stock => stock.mRemainTimes = 0);
            game.Skip(TimeSpan.FromDays(1));
            game.ClosePopUps();
            game.Tap("Tab_Fight");
            game.Tap("Tab_Shop");
            game.Wait(0.5);

            var today = (int)TimeHandler.Now.DayOfWeek;
            // A daily pack names its weekday first in unlockCondition, numbered as DayOfWeek does
            // from Sunday = 0. A row without conditions does not match.
            var pack = ConfigDataManager.Instance.getAllGiftPackConfigData()
                .First(row => row is { giftpackType: (int)eGiftPackType.Daily, unlockCondition: [var day, ..] } && day == today);
            Assert.True(game.Shows(pack.name), $"{pack.name} on day {today}");
            Assert.All(game.Data.DictShoptypeItemdata[(int)eShopType.GoldShop], stock => Assert.True(stock.mRemainTimes > 0));
        }
    }

    [Fact]
    public void Energy_is_sold_for_diamonds_and_for_the_days_videos()
    {
        using var game = TestGame.AtMission(28);
        // The purse holds exactly one price, so the second tap on Pay cannot buy again and the
        // diamonds must end at 0.
        var cost = ConfigDataManager.GlobalData.buyDiamondCost[0];
        var (energy, portion) = (game.Data.Energy, ConfigDataManager.GlobalData.buyItem[0][2]);
        (game.Data.Diamond, game.Data.BuyItemTimes[0]) = (cost, 1);
        game.Tap("btnEnergyAdd");
        game.WaitFor<FormBuyCommon>();

        game.Tap("Pay", times: 2);
        game.WatchAdvert("Video");
        // A minute passes before the last tap, which must open no advert because the day's videos
        // are used up. The two portions are thus one bought and one watched.
        game.Skip(TimeSpan.FromMinutes(1));
        game.Tap("Video");
        game.Wait(0.5);

        Assert.Equal((0, energy + 2 * portion, false), (game.Diamond, game.Data.Energy, game.Services.Adverts.IsShowing));
    }

    [Fact]
    public void A_members_gift_is_claimed_once_a_day()
    {
        using var game = TestGame.AtMission(28);
        game.Data.BuyVip();
        // Read after joining, so that diamonds granted by the membership itself are not taken for
        // the gift.
        var diamonds = game.Diamond;
        game.Open<FormVIP>(0);

        game.Tap("Claim", times: 2);

        Assert.Equal(diamonds + VipOffer.Card.reward[0][2], game.Diamond);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The half second lets the page come
    /// up before its cards are looked for.
    /// </summary>
    static TestGame InShop()
    {
        var game = TestGame.AtMission(28);
        game.Tap("Tab_Shop");
        game.Wait(0.5);
        return game;
    }

    /// <summary>
    /// The sum mixes units and only tells whether something was gained, whichever of the three a
    /// shelf pays out.
    /// </summary>
    static double Worth(TestGame game) => game.Gold + game.Diamond + game.Data.playerData.mListOwnArmor.Count;
}
