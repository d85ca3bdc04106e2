/*
 * Checks that one claimable reward lights every badge on the way to it, and that all go out
 * together once it is gone. The tests change the player's data and call RedDotMgr.Notify, since
 * writing a field does not by itself announce the change.
 */
namespace Holdline.Tests;

public class OfferBadgeTests
{
    [Fact]
    public void The_free_daily_pack_lights_the_badge_of_its_tab_as_well_as_that_of_the_map_button()
    {
        using var game = TestGame.AtMission(28);
        game.Data.CheckLimitGiftState(false);
        Assert.True(game.HasBadge("btnWelfare"));

        game.Open<FormWelfare>();
        Assert.True(TabBadge(game, "str_welfare_daily"));
        game.Tap("str_welfare_daily");
        // With no free videos left, both the tab and the map button must go dark.
        game.Data.WelfareDailyAdsTimes = 0;
        RedDotMgr.Instance.Notify(eRedDotType.Welfare_Daily_Canget);

        Assert.False(TabBadge(game, "str_welfare_daily"));
        game.ClosePopUps();
        Assert.False(game.HasBadge("btnWelfare"));
    }

    [Fact]
    public void A_vips_unclaimed_diamonds_light_the_shop_tab_and_the_vip_card_in_the_shop_together()
    {
        using var game = TestGame.AtMission(28);
        (game.Data.IsVip, game.Data.DailyDiamondBuy) = (true, true);
        RedDotMgr.Instance.Notify(eRedDotType.Shop_Canget);
        Assert.True(game.HasBadge("Tab_Shop"));
        game.Tap("Tab_Shop");
        Assert.True(game.HasBadge("VipCard"));

        game.Tap("Claim");
        game.ClosePopUps();
        Assert.Equal((false, false), (game.HasBadge("VipCard"), game.HasBadge("Tab_Shop")));
    }

    static bool TabBadge(TestGame game, string tab)
    {
        // The wait gives the badge time to appear or vanish, so the answer holds for both
        // outcomes.
        game.Wait(2);
        return game.FindAll(tab)[0].GetAbove<Tab>()!.AllBelow<Picture>().Exists(picture => picture is { Name: "badge", IsRunning: true });
    }
}
