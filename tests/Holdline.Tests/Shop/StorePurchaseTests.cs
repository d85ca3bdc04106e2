/*
 * Pays for each kind of product through a fake store and checks price, delivery, analytics and
 * what is offered afterwards. A test reaches a Buy button through one of the helpers at the end,
 * and Answer then carries the order through: tap, wait for the offer, compare the price, pay or
 * cancel, and wait until SDKMgr has finished. Only the test of refused packs taps by itself, since
 * there no offer ever comes.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public class StorePurchaseTests
{
    /// <summary>
    /// The limited pack that pops up over the welfare page in these tests.
    /// </summary>
    const int RookiePack = 101;
    const int FirstPack = 301;

    /// <summary>For each product: its analytics family, the way to its button, and a figure that its delivery raises.</summary>
    static readonly Dictionary<string, (string Family, Func<TestGame, Widget> Reach, Func<GameDataMgr, double> Owned)> Products = new()
    {
        ["diamonds"] = ("diamondshop", game => InShop(game, "DiamondGoods"), player => player.Diamond),
        ["the shop's daily pack"] = ("dailypack", game => InShop(game, "DailyPack"), player => player.Diamond),
        ["VIP on the shop's card"] = ("vip", game => InShop(game, "VipCard"), player => player.EnergyCount),
        ["VIP"] = ("vip", game => game.Open<FormVIP>(0), player => player.EnergyCount),
        ["the pass"] = ("battlepass", game => game.Open<FormBuyBattlepass>(), player => player.SurvivalPoint),
        ["keys"] = ("cardexpoint", game => game.Open<FormBuyKey>(), player => player.CardPoint),
        ["a limited pack's pop-up"] = ("limitpack", LimitedPopUp, player => player.Diamond),
        ["a limited pack's row"] = ("limitpack", game => Welfare(game, "str_welfare_limited"), player => player.Diamond),
        ["a daily pack's row"] = ("dailypack", game => Welfare(game, "str_welfare_daily"), player => player.Diamond),
        ["the first pack"] = ("firstpay", game => game.Open<FormFirstPayPack>(Pack(FirstPack)), player => player.Diamond),
        ["a promotion"] = ("limitactivity", game => game.Open<FormLimitActivity>(), player => player.Diamond),
        ["a newcomer's pack"] = ("newcomerpack", NewcomerRow, player => player.Diamond),
    };

    /// <summary>
    /// Only the names are test data. The test looks up the delegates itself, so each case stays a
    /// plain string.
    /// </summary>
    public static TheoryData<string> Names => [.. Products.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_product_costs_what_it_shows_and_arrives_once_when_paid_and_not_when_cancelled(string name)
    {
        using var game = TestGame.AtMission(28);
        var (family, reach, owned) = Products[name];
        var button = BuyButton(reach(game));
        // Read once the button is on screen, so that nothing gained on the way there counts as
        // delivery.
        var before = owned(game.Data);

        Answer(game, button, paid: false);
        // A cancelled order is reported as sent but never as returned. The paid one then brings
        // the counts to 2 and 1.
        Assert.Equal((before, 1, 0), (owned(game.Data), Reported(game, "send", family), Reported(game, "return", family)));
        Answer(game, button, paid: true);

        var after = owned(game.Data);
        Assert.True(after > before);
        Assert.Equal((2, 1), (Reported(game, "send", family), Reported(game, "return", family)));
        // Only what was on the disk at the moment of delivery survives a pulled plug.
        FileMgr.Instance.Flush();
        var saved = File.ReadAllBytes(Path.Combine(game.DataFolder, SaveFiles.Local));
        // The host is restarted without waiting for home, which leaves a gap to put the saved
        // bytes back over anything written while shutting down.
        game.Host.Restart();
        File.WriteAllBytes(Path.Combine(game.DataFolder, SaveFiles.Local), saved);
        game.WaitForHome();
        Assert.Equal(after, owned(game.Data));
    }

    [Fact]
    public void The_shops_daily_pack_counts_its_purchases_for_good_and_no_new_day_gives_them_back()
    {
        using var game = TestGame.AtMission(28);
        var today = ConfigDataManager.Instance.getAllGiftPackConfigData().First(pack =>
            pack is { giftpackType: (int)eGiftPackType.Daily, unlockCondition: [var day, ..] } && day == (int)TimeHandler.Now.DayOfWeek);
        // All but the last purchase that the pack allows are spent.
        game.Data.GetGiftPackData(today.ID)!.nBuyTimes = today.maxBuyTimes - 1;
        Answer(game, BuyButton(InShop(game, "DailyPack")), paid: true);
        game.ClosePopUps();
        game.Tap("Tab_Shop");
        game.Wait(0.5);
        // The purchase brings the count to the pack's limit, so the page must come up without a
        // Buy button.
        Assert.False(CanBuy(game.FindAll("DailyPack")[0]));

        // The same weekday comes round again, and the pack stays sold out.
        game.Skip(TimeSpan.FromDays(7));
        // Seven days later the sign-in check does its work for a new day, which must leave this
        // count alone.
        game.Data.CheckSignIn();
        game.Tap("Tab_Fight");
        game.Wait(0.5);
        game.Tap("Tab_Shop");
        game.Wait(0.5);
        Assert.False(CanBuy(game.FindAll("DailyPack")[0]));
        Assert.Equal(today.maxBuyTimes, game.Data.GetGiftPackData(today.ID)!.nBuyTimes);

        static bool CanBuy(Widget daily) => daily.AllBelow<GlossButton>().Any(button => button is { Name: "Buy", IsRunning: true });
    }

    [Fact]
    public void Only_the_first_purchase_of_a_diamond_pack_is_doubled()
    {
        using var game = TestGame.AtMission(28);
        var button = BuyButton(InShop(game, "DiamondGoods"));
        var start = game.Diamond;

        Answer(game, button, paid: true);
        var first = game.Diamond - start;
        // The reward covers the button, which has to be free before it can be tapped again.
        game.ClosePopUps();
        Answer(game, button, paid: true);

        // If the first purchase brings 200 and the second 100, the total of 300 is one and a half
        // times the first.
        Assert.Equal(first * 1.5, game.Diamond - start);
    }

    [Fact]
    public void Five_videos_lower_both_the_shown_and_the_charged_price()
    {
        using var game = TestGame.AtMission(28);
        var button = BuyButton(Welfare(game, "str_welfare_limited"));
        for (var video = 0; video < WelfarePanel.nMaxLookAdTimes; video++)
        {
            game.Skip(TimeSpan.FromMinutes(1));
            game.WatchAdvert("Video");
        }

        // Answer has already matched the caption with the offered product's price, so finding the
        // discounted product here proves both the shown and the charged price.
        Assert.Equal(Pack(RookiePack).discountGoodsID, Answer(game, button, paid: false).ID);
    }

    [Theory]
    [InlineData("sold out")]
    [InlineData("no room for its box")]
    public void A_pack_that_could_not_be_delivered_is_refused_before_the_store_opens(string obstacle)
    {
        using var game = TestGame.AtMission(28);
        // The pop-up is opened before the obstacle is set, so the refusal has to come from a check
        // made at the tap.
        var button = BuyButton(LimitedPopUp(game));
        if (obstacle == "sold out")
            game.Data.GetGiftPackData(RookiePack)!.nBuyTimes = Pack(RookiePack).maxBuyTimes;
        else
            game.Data.ModifyItem(4101, GameDataMgr.MaxTreasuresPerType);

        // Answer would wait for an offer that must not come, so the button is tapped directly.
        game.Tap(button);
        game.Wait(0.5);

        Assert.Null(game.Services.Store.Offered);
    }

    [Fact]
    public void A_limited_pack_whose_time_runs_out_while_it_is_being_paid_for_arrives_and_stays_ended()
    {
        using var game = TestGame.AtMission(28);
        var button = BuyButton(LimitedPopUp(game));
        var diamonds = game.Diamond;
        game.Tap(button);
        game.WaitUntil(() => game.Services.Store.Offered != null);

        // The pack's time ends while the store is still open, and the state check then marks it as
        // ended.
        game.Skip(TimeSpan.FromMinutes(Pack(RookiePack).limitTime + 1));
        game.Data.CheckLimitGiftState(false);
        game.Services.Store.Close(paid: true);
        game.WaitUntil(() => !SDKMgr.IsPaying);

        Assert.True(game.Diamond > diamonds);
        // int.MaxValue is the mark of an ended pack. Delivery must not count on from it, as one
        // more would wrap to a negative number.
        Assert.Equal(int.MaxValue, game.Data.GetGiftPackData(RookiePack)!.nBuyTimes);
    }

    [Fact]
    public void Once_the_last_limited_pack_is_bought_the_welfare_page_turns_to_the_days_packs()
    {
        using var game = TestGame.AtMission(28);
        var page = Welfare(game, "str_welfare_limited");

        Answer(game, BuyButton(page), paid: true);
        // Takes away the reward form, so that the welfare page beneath is in front again.
        FormMgr.Instance.PopForm();
        game.Wait(0.5);

        Assert.False(game.Shows("str_welfare_limited"));
        Assert.True(game.Shows("str_welfare_pitch"));
    }

    [Fact]
    public void Promotions_page_round_and_close_when_the_last_is_bought()
    {
        using var game = TestGame.AtMission(28);
        var form = game.Open<FormLimitActivity>();
        // The list is taken before any purchase, because each one removes its offer from those
        // that can be bought.
        var offers = SDKMgr.Activities.FindAll(game.Data.IsLimitActivityCanbuy);

        game.Tap("Previous");
        // Previous leads from the first offer round to the last, and each purchase moves on to the
        // next. With offers A, B and C the order is C, A, B.
        foreach (var offer in offers.TakeLast(1).Concat(offers.SkipLast(1)))
        {
            Answer(game, BuyButton(form), paid: true);
            Assert.Contains(game.Analytics, line => line.Contains($"activityID_{offer.strID}"));
            // Closes the rewards on top but stops at the promotion form, which must close by
            // itself after the last purchase.
            while (game.Top is { isPopForm: true } and not FormLimitActivity)
                FormMgr.Instance.PopForm();
            game.Wait(0.5);
        }

        Assert.False(game.IsShowing<FormLimitActivity>());
    }

    [Fact]
    public void The_first_pack_is_free_to_claim_once_and_only_after_a_payment()
    {
        using var game = TestGame.AtMission(28);
        game.Open<FormFirstPayPack>(Pack(FirstPack));
        // Both must be false: before any payment the pack can neither be claimed nor show a red
        // dot.
        Assert.False(game.CanTap("Claim") || RedDotChecks.IsShowRedDot_FirstPay_Canget(RedDotItem.AnyTarget));
        game.Tap("GoPay");
        game.Wait(1);
        Answer(game, BuyButton(game.FindAll("DiamondGoods")[0]), paid: true);
        game.ClosePopUps();
        Assert.True(RedDotChecks.IsShowRedDot_FirstPay_Canget(RedDotItem.AnyTarget));

        game.Open<FormFirstPayPack>(Pack(FirstPack));
        // Having paid for something else, the player gets the pack as a gift and can no longer buy
        // it.
        Assert.False(game.CanTap("Buy"));
        // The second tap must not claim again, so the count ends at 1.
        game.Tap("Claim", times: 2);

        Assert.Equal(1, game.Data.GetGiftPackData(FirstPack)!.nBuyTimes);
        Assert.False(game.IsShowing<FormFirstPayPack>());
    }

    [Fact]
    public void A_dismissed_limited_pack_flies_away_and_waits_on_the_welfare_page()
    {
        using var game = TestGame.AtMission(28);
        LimitedPopUp(game);

        // The second tap arrives while the pack is flying off and must not close the welfare page
        // beneath it.
        game.Tap("btnClose", times: 2);
        game.Wait(1);

        Assert.IsType<FormWelfare>(game.Top);
        Assert.True(game.Shows(Pack(RookiePack).name));
    }

    static GiftPackConfigData Pack(int id) => ConfigDataManager.Instance.getGiftPackConfigData(id)!;

    /// <summary>
    /// Hidden Buy buttons are passed over. If none is running, First throws and the test fails
    /// here.
    /// </summary>
    static GlossButton BuyButton(Widget within) =>
        within.AllBelow<GlossButton>().First(button => button is { Name: "Buy", IsRunning: true });

    static int Reported(TestGame game, string step, string family) => game.Analytics.Count(line => line.Contains($"pur_{step}_{family}"));

    /// <summary>Double-taps the button, checks that the store asks the price on it, and answers.</summary>
    static InPurchaseGoodsConfigData Answer(TestGame game, GlossButton button, bool paid)
    {
        // The double tap must lead to a single order, which callers check through the analytics or
        // the balance.
        game.Tap(button, times: 2);
        game.WaitUntil(() => game.Services.Store.Offered != null);
        var offered = game.Services.Store.Offered!;
        // White space is stripped from the caption, so "$ 1.99" matches "$1.99".
        Assert.Equal($"${StoreService.PriceOf(offered)}", string.Concat(button.Caption.Text.Where(letter => !char.IsWhiteSpace(letter))));
        game.Services.Store.Close(paid);
        // Delivery is over only when IsPaying falls, so callers may read balances as soon as this
        // method returns.
        game.WaitUntil(() => !SDKMgr.IsPaying);
        return offered;
    }

    static Widget InShop(TestGame game, string section)
    {
        game.Tap("Tab_Shop");
        game.Wait(0.5);
        return game.FindAll(section)[0];
    }

    /// <summary>
    /// The pack comes up by itself over the freshly opened page. Welfare differs by checking the
    /// packs' state first and then works on the page itself.
    /// </summary>
    static Widget LimitedPopUp(TestGame game)
    {
        game.Open<FormWelfare>();
        return game.WaitFor<FormLimitGiftPack>();
    }

    static Widget Welfare(TestGame game, string tab)
    {
        game.Data.CheckLimitGiftState(false);
        var form = game.Open<FormWelfare>();
        game.Tap(tab);
        return form;
    }

    /// <summary>
    /// The row is put on the canvas in a grid of its own, without a form around it, and is filled
    /// with the first pack's data.
    /// </summary>
    static Widget NewcomerRow(TestGame game) => Canvas.Current.Add(Kit.Grid(() => new NewcomerPackSlot()))
        .Also(grid => grid.DataProvider = [new NewcomerPackSlotData(game.Data.GetGiftPackData(FirstPack)!)]);
}
