/*
 * Checks what the shops offer, what a refresh costs and where video cooldowns are kept. The
 * stocking tests pass hand-made goods to Stock, which builds a ShopData from them; the result is
 * read back from the player's dictionaries, not from the ShopData. The cooldown tests use table
 * rows instead, either the game's own or those of a scratch content folder. A StateGame has to be
 * created first in each test, because the helpers reach the loaded state through
 * GameDataMgr.Instance.
 */
namespace Holdline.Tests;

public sealed class ShopStockTests
{
    const int PropShop = (int)eShopType.PropShop;
    const int GoldShop = (int)eShopType.GoldShop;
    const int DiamondShop = (int)eShopType.DiamondShop;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>
    /// A stage counts only once the mission is beyond it: with 0, 5 and 10, mission 8 gives stage 5
    /// with 10 next, but mission 5 still gives 0 with 5 next. Past the last stage the next one is
    /// 0. Goods of condition 0 are offered beside those of the current stage. The last case lists
    /// 10 before 0 and gets 10 even at mission 4, so the order of the rows matters.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 10 }, 8, 5, 10, new[] { 0, 5 })]
    [InlineData(new[] { 0, 5, 10 }, 5, 0, 5, new[] { 0 })]
    [InlineData(new[] { 0, 5, 10 }, 11, 10, 0, new[] { 0, 10 })]
    [InlineData(new[] { 10, 0 }, 4, 10, 0, new[] { 10, 0 })]
    public void A_shop_offers_its_standing_goods_and_those_of_its_stage(int[] stages, int mission, int now, int next, int[] offered)
    {
        using var game = new StateGame();
        // Set before Stock, because the stage is worked out from the mission when the shop is
        // filled.
        Player.playerData.mModeFightingMission![0] = mission;
        var shops = Stock([.. stages.Select(stage => Good(GoldShop, grid: 2, condition: stage))]);

        Assert.Equal((now, next), (shops.GetCondition(GoldShop), shops.getNextCondition(GoldShop)));
        Assert.Equal(offered, Slots(GoldShop).Select(slot => slot.GetConfigData()!.condition));
    }

    [Fact]
    public void The_prop_shop_draws_one_good_for_a_grid_where_the_others_offer_all()
    {
        using var game = new StateGame();
        int[] weights = [0, 1, 3];
        var shops = Stock([.. from shop in new[] { PropShop, GoldShop } from weight in weights select Good(shop, 1, weight: weight)]);
        Assert.Equal([true, true, true], Slots(GoldShop).Select(slot => slot.Ads && slot.GoldOrDiamond));

        // Weight 1 out of 0 + 1 + 3 should come up in a quarter of the draws, about 100 of 400.
        // The range of 40 either way is more than four standard deviations, so chance alone hardly
        // ever fails the test.
        var drawn = Enumerable.Range(0, 400).Select(_ => Assert.Single(Restocked(shops)).GetConfigData()!.weight).ToList();
        Assert.DoesNotContain(0, drawn);
        Assert.InRange(drawn.Count(weight => weight == 1), 60, 140);
    }

    /// <summary>
    /// Each pattern lists the grids that offer a video after a restock. Two grids both do; of four,
    /// the first three always do and the fourth only sometimes. A free good on grid 1 is then the
    /// only one with a video, and goods with ads set to 1 have none. A freeGrid of 0 matches no
    /// grid, since grids count from 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, new[] { "1,2" })]
    [InlineData(4, 0, 0, new[] { "1,2,3", "1,2,3,4" })]
    [InlineData(5, 1, 0, new[] { "1" })]
    [InlineData(5, 0, 1, new[] { "" })]
    public void Video_offers_fall_on_the_first_grids_unless_a_good_is_free_or_refuses(int grids, int freeGrid, int ads, string[] patterns)
    {
        using var game = new StateGame();
        var shops = Stock([.. Enumerable.Range(1, grids).Select(grid => Good(PropShop, grid, price: grid == freeGrid ? 0 : 9, ads: ads))]);

        var seen = Enumerable.Range(0, 40)
            .Select(_ => string.Join(',', Restocked(shops).Where(slot => slot.Ads).Select(slot => slot.GetConfigData()!.grid)));
        // Both patterns of the four-grid case must turn up within the 40 restocks, so the draw has
        // to vary between them.
        Assert.Equal(patterns, seen.Distinct().Order());
    }

    [Fact]
    public void Refreshes_grow_dearer_up_to_the_last_price_and_leave_the_diamond_shop_as_it_is()
    {
        using var game = new StateGame();
        var shops = Stock([Good(PropShop, 1), Good(DiamondShop, 2)]);
        var prices = ConfigDataManager.Instance.getShopConfigData(PropShop)!.refreshPrice;
        // The last price is appended once more, so the final round checks that a refresh beyond
        // the end of the list costs the same as the one before.
        foreach (var price in prices.Append(prices[^1]))
        {
            Assert.Equal(price, shops.getRefreshCost(PropShop));
            shops.Refresh(PropShop, true);
        }
        Assert.False(shops.Refresh(PropShop, false));

        // A count at its ceiling (a long-kept or hand-edited save) keeps the last price rather than wrapping below the first.
        GameDataMgr.Instance.DictShoptypeRefresh[PropShop].refreshCount = int.MaxValue;
        shops.Refresh(PropShop, true);
        Assert.Equal(prices[^1], shops.getRefreshCost(PropShop));

        Assert.True(Slots(DiamondShop)[0].IsFirst);
        // A fresh slot starts with IsFirst true, so the flag still being false after the forced
        // refresh shows that the slot was kept, although Refresh returns true.
        Slots(DiamondShop)[0].IsFirst = false;
        Assert.True(shops.Refresh(DiamondShop, true));
        Assert.False(Assert.Single(Slots(DiamondShop)).IsFirst);
    }

    /// <summary>
    /// The field holds the mission being fought, so 11 means that mission 11 is not yet passed.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void The_other_shops_open_once_mission_11_is_passed(int mission, bool open)
    {
        using var game = new StateGame();
        Player.playerData.mModeFightingMission![0] = mission;
        Assert.Equal(open, Player.IsOtherShopOpen(false));
    }

    [Fact]
    public void A_video_cooldown_falls_on_the_grid_of_its_good()
    {
        using var game = new StateGame();
        var good = ConfigDataManager.Instance.getAllShopItemConfigData().Last(row => row.shopID == PropShop);
        Player.ItemCountDown(PropShop, good.id);

        // Grids count from 1 and the list from 0. The exact comparison of times holds because game
        // time stands still between frames.
        Assert.Equal(TimeHandler.Now.AddMinutes(good.adsCountDown), Player.ShopItemCountDown[PropShop][good.grid - 1]);
        Assert.Single(Player.ShopItemCountDown[PropShop], end => end != DateTime.MinValue);
    }

    [Theory]
    [InlineData(GoldShop, 3)]
    [InlineData(DiamondShop, 2)]
    [InlineData(PropShop, 9)]
    public void A_video_cooldown_on_a_grid_past_its_shops_list_is_kept_there(int shop, int grid)
    {
        using var content = new ScratchContent().WithPackaged(tables: true);
        // The rows must be in the folder before the StateGame is created, since it loads its
        // tables from there. Each shop gets a single good, on a grid that its cooldown list has to
        // grow to reach.
        content.SetRows("ShopItemConfig", VideoRow(PropShop, grid: 9), VideoRow(GoldShop, grid: 3), VideoRow(DiamondShop, grid: 2));
        using var game = new StateGame(new ContentFolder(content.Root));
        var good = ConfigDataManager.Instance.getAllShopItemConfigData().Single(row => row.shopID == shop);
        Player.ItemCountDown(shop, good.id);

        Assert.Equal(TimeHandler.Now.AddMinutes(good.adsCountDown), Player.ShopItemCountDown[shop][grid - 1]);
        Assert.Single(Player.ShopItemCountDown[shop], end => end != DateTime.MinValue);
    }

    static string VideoRow(int shop, int grid) => ScratchContent.Row("ShopItemConfig", new Dictionary<string, string>
    {
        ["id"] = $"{shop}01",
        ["shopID"] = $"{shop}",
        ["grid"] = $"{grid}",
        ["ShopItemType"] = "1",
        ["itemId"] = "1",
        ["minNum"] = "1",
        ["maxNum"] = "1",
        ["weight"] = "1",
        ["maxBuyTimes"] = "3",
        ["discount"] = "1",
        ["adsCountDown"] = "30",
    });

    static ShopItemConfigData Good(int shop, int grid, int condition = 0, float weight = 1, double price = 9, int ads = 0) =>
        new() { shopID = shop, grid = grid, condition = condition, weight = weight, goldPrice = price, ads = ads, maxBuyTimes = 1 };

    static ShopData Stock(ShopItemConfigData[] goods)
    {
        // Empties both dictionaries so that slots and refresh counts of the loaded game do not mix
        // with the goods under test.
        Player.DictShoptypeItemdata.Clear();
        Player.DictShoptypeRefresh.Clear();
        return new ShopData(goods);
    }

    static List<ShopItemData> Slots(int shop) => Player.DictShoptypeItemdata[shop];

    static List<ShopItemData> Restocked(ShopData shops)
    {
        Assert.True(shops.Refresh(PropShop, true));
        // Looks the list up again after the refresh, so callers see the present slots even if the
        // refresh replaced the list.
        return Slots(PropShop);
    }
}
