/*
 * Draws one goods card in a big or a small form, chosen by bIsBig. Payment is inherited from
 * PricedGoodsSlot, while OnClickAds gives the goods for a video. Both routes end in OnBought,
 * which counts the daily task and has FormShop redraw the shelf.
 */
namespace Holdline.Screens;

/// <summary>A card of the goods shop. The two big ones hold boxes, which a video opens on the spot.</summary>
public sealed class PropItemSlot(bool bIsBig) : PricedGoodsSlot
{
    Picture imgIcon = null!;
    SimpleItemSlot simpleItemSlot = null!;

    public void OnClickIcon()
    {
        Clicks.Act();
        if (Goods.Type == eRewardType.Item && ConfigDataManager.Instance.getItemConfigData(Goods.Id) is { } item)
            FormMgr.Instance.pushPopForm<FormSimpleItemInfo>(item, null, null);
    }

    /// <summary>
    /// Creates only the widget for its own size, so ShowGoods must branch on the same flag or meet
    /// a null.
    /// </summary>
    protected override Widget Build() =>
        bIsBig ? Card(Kit.Tappable(OnClickIcon, imgIcon = Kit.Icon(null, 220)), 220) : Card(simpleItemSlot = new SimpleItemSlot(), 150);

    protected override void ShowGoods()
    {
        base.ShowGoods();
        ToolsMgr.GetRewardInfo(Goods.Type, Goods.Id, out var icon, out _);
        if (bIsBig)
            imgIcon.Sprite = icon;
        else
            simpleItemSlot.SetSlot(Goods);
    }

    protected override void OnBought()
    {
        Player.AddDailyTaskProgress(DailyTaskType.ShopBuy, 1);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_PROP);
        ToolsMgr.NotifyArmorRedDot();
    }

    protected override void OnClickAds()
    {
        Clicks.Act();
        var (stock, config, goods) = (Stock, Config, Goods);
        // True for grid 1 or 2 with an item ID from 4001 to 4199: item 4100 opens at grid 2 but is
        // delivered at grid 3. A box opened at once is not stored, so the room check is skipped
        // for it.
        var opensAtOnce = config is { grid: 1 or 2, itemId: > 4000 and < 4200 };
        if (IsSoldOut || (!opensAtOnce && !Player.HasRoomForBoxes(goods)))
            return;
        ToolsMgr.ShowRewardVideo(() =>
        {
            stock.mRemainTimes--;
            if (opensAtOnce)
                Player.UseItem(goods.Id, 1, true, true);
            else
                Deliver(goods);
            if (config.adsCountDown > 0)
                Player.ItemCountDown(config.shopID, stock.mID);
            // Comes before the save, so that the daily task's progress is saved too.
            OnBought();
            Player.SaveGameData(true);
        }, SubEventId_AD.shopPropBuy, $"ShopItemID_{stock.mID}");
    }
}
