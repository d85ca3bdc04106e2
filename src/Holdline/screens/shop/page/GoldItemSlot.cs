/*
 * Draws a gold card on top of PricedGoodsSlot and adds the video route. Paying goes through the
 * inherited OnClickBuy; OnClickAds hands over the same goods after a video, starts the item's
 * countdown and saves.
 */
namespace Holdline.Screens;

/// <summary>A heap of gold, for diamonds or a video.</summary>
public sealed class GoldItemSlot : PricedGoodsSlot
{
    SimpleItemSlot simpleItemSlot = null!;

    /// <summary>
    /// Unlike the base price, this leaves out the count: 100 diamonds at 0.8 make 80 for the whole
    /// heap.
    /// </summary>
    protected override double dbPrice => Config.diamondPrice * Discount;

    protected override Widget Build() => Card(simpleItemSlot = new SimpleItemSlot(), 150);

    protected override void ShowGoods()
    {
        base.ShowGoods();
        simpleItemSlot.SetSlot(Goods);
    }

    protected override void OnBought() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_GOLD);

    protected override void OnClickAds()
    {
        Clicks.Act();
        // Read before the video, since the slot may show other goods when the callback runs.
        var (stock, config, goods) = (Stock, Config, Goods);
        if (IsSoldOut)
            return;
        ToolsMgr.ShowRewardVideo(() =>
        {
            stock.mRemainTimes--;
            Deliver(goods);
            Player.ItemCountDown(config.shopID, stock.mID);
            Player.SaveGameData(true);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_PROP);
            OnBought();
        }, SubEventId_AD.shopGoldBuy, $"ShopItemID_{stock.mID}");
    }
}
