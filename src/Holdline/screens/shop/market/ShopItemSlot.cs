namespace Holdline.Screens;

/// <summary>A card of the tabbed shop. Its first take may be free, and goods had by video come with the last of their videos.</summary>
public sealed class ShopItemSlot : PricedGoodsSlot
{
    SimpleItemSlot simpleItemSlot = null!;

    protected override bool IsSoldOut => Config.maxBuyTimes != 0 && base.IsSoldOut;

    protected override double dbPrice => Stock.bIsFirst ? 0 : base.dbPrice;

    public override void OnClickBuy()
    {
        if (!Stock.bIsFirst)
        {
            base.OnClickBuy();
            return;
        }
        Clicks.Act();
        if (IsSoldOut || !Player.HasRoomForBoxes(Goods))
            return;
        Stock.bIsFirst = Player.GoldShopFirst = false;
        Stock.mRemainTimes--;
        Deliver(Goods);
        CountPurchase();
        // The same button now asks the full price, or a video: no tap of the burst that took the gift pays it unseen.
        SettleButtons();
    }

    protected override Widget Build() => Card(simpleItemSlot = new SimpleItemSlot(), 150);

    protected override void ShowGoods()
    {
        // A record that names a currency in which the goods have no price is put right.
        if (!Stock.bAds && (Stock.bGoldOrDiamond ? Config.diamondPrice : Config.goldPrice) <= 0)
            Stock.bGoldOrDiamond = Config.diamondPrice > 0;
        base.ShowGoods();
        simpleItemSlot.SetSlot(Goods);
        txtMark.Active &= !Stock.bIsFirst && !IsSoldOut;
        txtLeft.Active &= Config.maxBuyTimes != 0;
        if (Stock.bAds)
            txtLeft.Text = Loc.Format("str_shop_videos_to_go", Stock.mRemainTimes);
        if (!(price.Icon.Active = !Stock.bIsFirst))
            price.Label.Key = "str_free";
    }

    protected override void OnBought()
    {
        GetAbove<ShopGoldPanel>()?.SetRefreshCostText();
        FormMgr.Instance.SendUIEvent(GameEvent.SHOP_BUY_SUCCESS);
        CountPurchase();
    }

    protected override void OnClickAds()
    {
        if (Stock.bIsFirst)
        {
            OnClickBuy();
            return;
        }
        Clicks.Act();
        var (stock, goods) = (Stock, Goods);
        if (stock.mRemainTimes <= 0 || !Player.HasRoomForBoxes(goods))
            return;
        ToolsMgr.ShowRewardVideo(() =>
        {
            if (--stock.mRemainTimes == 0)
                Deliver(goods);
            CountPurchase();
            Player.SaveGameData(true);
        }, SubEventId_AD.goldshopBuy, $"shopItemID_{stock.mID}");
    }

    void CountPurchase()
    {
        if (Config.shopID == (int)eShopType.GoldShop)
            Player.AddDailyTaskProgress(DailyTaskType.ShopBuy, 1);
        // What was spent here may have put the neighbours out of reach.
        (Parent as UIItemGrid)?.getListSlot().ForEach(card => card.Dirty(true));
    }
}
