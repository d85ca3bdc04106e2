/*
 * Drives purchases and reward videos through SDKMgr on a bare host with a player, either by
 * tapping the payment and advert cards or by passing an answer to CorvailMobileManger directly.
 * Buy and Watch hand over callbacks that write to heard, so the list shows which callback ran, how
 * often and in what order.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public sealed class StoreAndAdvertTests : IDisposable
{
    readonly BareHost game = new BareHost().WithPlayer();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_second_purchase_is_refused_so_the_player_gets_what_was_paid_for()
    {
        game.Host.Services.Analytics.Recorded += line => heard.Add(line.Split(' ', 2)[0]);
        Buy(1);
        Buy(2);
        // Buy(2) has already failed at this point because purchase 1 is still open. Of the two
        // taps only one pays, and both analytics lines come before the player's callback.
        game.Tap("Pay", times: 2);
        Assert.Equal(["failed 2", "buyProduct", "first_recharge", "bought 1"], heard);
    }

    [Fact]
    public void Neither_a_cancelled_purchase_nor_unknown_goods_block_the_next()
    {
        Buy(1);
        game.Tap("Cancel");
        // Unknown goods run neither callback. They leave one fault, and no pending purchase that
        // would refuse the next.
        Buy(-7);
        Buy(2);
        game.Tap("Pay");
        Assert.Equal(["failed 1", "bought 2"], heard);
        Assert.Single(game.TakeFaults());
    }

    [Theory]
    [InlineData("")]
    [InlineData("true")]
    [InlineData("1 ")]
    [InlineData("""{"code":200}""")]
    public void Only_the_answer_1_means_paid(string answer)
    {
        Buy(1);
        CorvailMobileManger.Instance.Receive("internalPayResult", answer);
        Assert.Equal(["failed 1"], heard);
    }

    [Fact]
    public void An_advert_rewards_only_when_it_is_sat_through_even_in_a_paused_game()
    {
        GameTime.Scale = 0;
        Watch("abandoned");
        game.Run(1);
        game.Tap("Skip");
        game.Run(AdvertCard.Seconds);

        Watch("watched");
        Watch("asked for meanwhile");
        // Stops a quarter second short of the end, then goes a quarter second past it, so the
        // reward falls between the two checks. The request made meanwhile is dropped, not queued.
        game.Run(AdvertCard.Seconds - 0.25);
        Assert.Empty(heard);
        Assert.True(NoteShows());
        game.Run(0.5);
        Assert.Equal(["watched"], heard);
        Assert.False(NoteShows(), "the card still asks to watch to the end for a reward that was earned");
        game.Run(AdvertCard.LingerSeconds);
        Assert.Equal(["watched"], heard);
        Assert.Null(Canvas.Current.GetBelow<AdvertCard>());

        static bool NoteShows() => ((Widget)Canvas.Current.Find("Note")!).Opacity > 0;
    }

    [Fact]
    public void Without_a_loaded_advert_only_a_VIP_is_rewarded()
    {
        CorvailMobileManger.Instance.Receive("rewardedVideoDidFailToLoadWithMsg", "no fill");
        Watch("ordinary");
        game.Run(AdvertCard.Seconds + 1);
        GameDataMgr.Instance.IsVip = true;
        Watch("vip");
        // The VIP is rewarded within the call itself, as no frame runs after it.
        Assert.Equal(["vip"], heard);
    }

    void Buy(int goods) => SDKMgr.Purchase(goods, () => heard.Add($"bought {goods}"), () => heard.Add($"failed {goods}"));

    void Watch(string name) => SDKMgr.ShowRewardVideo(() => heard.Add(name));
}
