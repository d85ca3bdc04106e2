/*
 * Checks the shops, then each good by itself, then the goods that stand on sale together, and last
 * the products sold for money. Stocks makes the sets for the third step, one for each shop and
 * stage. The rules on grids are tested on such a set because goods of different stages may use the
 * same grid without ever meeting.
 */
namespace Holdline.Workshop.Check;

/// <summary>The shops and their goods.</summary>
sealed class ShopRules : IRule
{
    public void Check(Inspection content)
    {
        var shops = content.Table<ShopConfigData>();
        shops.Keys.Cover<eShopType>();
        shops.Column(shop => shop.nameIndex).NameTexts();
        // The recruit shop alone needs hours above 0; the others share the daily reset, so their
        // refreshTime must be 0.
        shops.Where(shop => shop.ID != FormMarket.HeroRecruitShop).Column(shop => shop.refreshTime)
            .Must(hours => hours == 0, "must be 0, since the daily reset restocks the shops");
        shops.Where(shop => shop.ID == FormMarket.HeroRecruitShop).Column(shop => shop.refreshTime)
            .Must(hours => hours > 0, "is also the hours between free recruits, so 0 would make every single recruit free");
        shops.Where(shop => shop.ID == (int)eShopType.PropShop).Column(shop => shop.refreshPrice).HoldAtLeast(1);

        var goods = content.Table<ShopItemConfigData>();
        goods.Column(good => good.shopID).Name<ShopConfigData>();
        // The mission that marks the stage at which the good is sold; 0 means that it is sold at
        // every stage.
        goods.Column(good => good.condition).IfSet().Name<MissionConfigData>();
        goods.Column(good => good.goodsID).IfSet().Name<InPurchaseGoodsConfigData>();
        goods.Column(good => good.maxBuyTimes).Positive();
        goods.Column(good => good.minNum).Positive();
        goods.Must(good => good.maxNum, good => good.minNum <= good.maxNum, "is below minNum");

        // Goods with the conditions 0, 5 and 10 make two stocks: 0 with 5, and 0 with 10. A shop
        // without staged goods still gives one stock, since DefaultIfEmpty supplies stage 0, so an
        // empty shop does not escape the checks.
        foreach (var (shop, stock) in Stocks(goods))
        {
            var grids = stock.Column(good => good.grid);
            if (shop == eShopType.PropShop)
            {
                // Goods may share a grid, so grids are counted and not rows: goods on 1, 1, 2 and
                // 5 fill three grids, which is too few.
                grids.Between(1, 8).Require(grids.Values.Distinct().Count() >= 4, "the prop shop needs 4 grids or more at every stage");
                // A single good with ads rules out its whole grid.
                grids.Require(stock.Rows.GroupBy(good => good.grid).Any(grid => grid.Key >= 4 && grid.All(good => good.ads == 0)),
                    "the prop shop needs a grid from 4 up without ads, to offer for a video");
            }
            else
            {
                // Unique allows one row on grid 1 at most and Contains asks for one at least, so
                // each stock has exactly one video row. One that is always sold would clash with
                // one that belongs to a stage.
                grids.Where(grid => grid == 1).Unique().Require(grids.Values.Contains(1), $"the {shop} needs a video row on grid 1");
            }
        }
        content.Table<InPurchaseGoodsConfigData>().Column(product => product.goodsID).Unique().Must(id => id != "", "is empty");
    }

    /// <summary>What each shop can have on sale at once: the goods of one stage with those that are always sold.</summary>
    static IEnumerable<(eShopType, Sheet<ShopItemConfigData>)> Stocks(Sheet<ShopItemConfigData> goods) =>
        from shop in Enum.GetValues<eShopType>()
        let own = goods.Where(good => good.shopID == (int)shop)
        from stage in own.Column(good => good.condition).IfSet().Values.Distinct().DefaultIfEmpty()
        select (shop, own.Where(good => good.condition == 0 || good.condition == stage));
}
