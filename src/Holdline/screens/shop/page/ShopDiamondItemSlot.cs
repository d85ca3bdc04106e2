/*
 * Sells diamond packs through the store, or gives one for a video. OnClickBuy and OnClickAds both
 * go through Deliver, which adds the pack item and triggers the redraws. The first-purchase bonus
 * hangs on Stock.bIsFirst, which a store purchase clears and a video leaves alone.
 */
namespace Holdline.Screens;

/// <summary>A pack of diamonds, from the store or for a video. The first purchase of each is doubled, and none ever sells out.</summary>
public sealed class ShopDiamondItemSlot : ShopGoodsSlot
{
    Picture imgIcon = null!;
    Label mTxtGoldCount = null!;

    /// <summary>
    /// Deliver still lowers mRemainTimes, but here that count blocks nothing.
    /// </summary>
    protected override bool IsSoldOut => false;

    public void OnClickBuy()
    {
        Clicks.Act();
        var (stock, config) = (Stock, Config);
        Checkout.Buy(ProductFamily.diamondshop, config.goodsID, $"shopItemID_{stock.mID}", () =>
        {
            // A first purchase at grid 2 gives 2 packs and the next one gives 1; grid 1 gives 1
            // even the first time. The flag is cleared before Deliver, whose redraw reads it for
            // the double mark.
            var packs = stock.bIsFirst && config.grid != 1 ? 2 : 1;
            stock.bIsFirst = false;
            Deliver(stock, packs);
        });
    }

    protected override Widget Build() => Card(
        Kit.Column(imgIcon = Kit.Icon(null, 160), mTxtGoldCount = Kit.Text(null, 32).Tinted(Theme.Cool)).Spaced(0),
            204, ShopKit.StoreButton(OnClickBuy));

    protected override void ShowGoods()
    {
        if (ConfigDataManager.Instance.getItemConfigData(Config.itemId) is not { } item)
            return;
        (imgIcon.Sprite, txtName.Key) = (ShopKit.IconOf(item.itemIcon), item.itemName);
        (txtMark.Key, txtMark.Active) = ("str_shop_double", Stock.bIsFirst && !Stock.bAds);
        // The amount comes from the first entry of the item's drop list; an empty list leaves the
        // text blank.
        mTxtGoldCount.Text = Player.getDropItemListByID((int)item.itemParam) is [var diamonds, ..]
            ? $"{ToolsMgr.CountToKorM(diamonds.ItemCount)}{Loc.Get("str_diamond")}"
            : "";
        goBtnPrice.Caption.Text = Stock.bAds ? "" : ToolsMgr.GetPriceText(Config.goodsID);
    }

    protected override void OnClickAds()
    {
        Clicks.Act();
        var (stock, config) = (Stock, Config);
        ToolsMgr.ShowRewardVideo(() =>
        {
            // The countdown starts before Deliver, so that the redraws set off there already see
            // it.
            Player.ItemCountDown(config.shopID, stock.mID);
            Deliver(stock, 1);
            Player.SaveGameData(true);
        }, SubEventId_AD.shopDiamondBuy, $"shopItemID_{stock.mID}");
    }

    void Deliver(ShopItemData stock, int packs)
    {
        stock.mRemainTimes--;
        Player.ModifyItem(stock.GetConfigData()!.itemId, packs);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_PROP);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_GOLD);
        // The two events redraw the goods and gold shelves but not the diamonds, so this card has
        // to mark itself dirty.
        Dirty(true);
    }
}
