namespace Holdline.Screens;

/// <summary>The families of products, named as their analytics events end.</summary>
enum ProductFamily { diamondshop, newcomerpack, limitpack, dailypack, firstpay, cardexpoint, limitactivity, vip }

/// <summary>The one road of a purchase in the store: report, pay, deliver, save, report.</summary>
static class Checkout
{
    static GameDataMgr Player => GameDataMgr.Instance;

    /// <param name="family">Names the two analytics events.</param>
    /// <param name="goodsId">The in-app goods row, which has the price.</param>
    /// <param name="label">The value of the events.</param>
    /// <param name="deliver">Runs once the player has paid, even if the screen has closed since.</param>
    /// <param name="returnLabel">The second event's value, where it differs.</param>
    public static void Buy(ProductFamily family, int goodsId, string label, Action deliver, string? returnLabel = null)
    {
        if (SDKMgr.IsPaying || goodsId <= 0)
            return;
        SDKMgr.Event(EventId_New.pur_send, $"pur_send_{family}", label);
        SDKMgr.Purchase(goodsId, () =>
        {
            deliver();
            Player.SaveGameData(true);
            SDKMgr.Event(EventId_New.pur_return, $"pur_return_{family}", returnLabel ?? label);
        });
    }

    /// <summary>Sells a gift pack, unless it could not be delivered whole.</summary>
    public static void BuyPack(ProductFamily family, GiftPackConfigData pack, string label, Action afterwards, string? returnLabel = null)
    {
        if (!CanDeliver(pack))
            return;
        var orderedAt = TimeHandler.Now;
        Buy(family, PriceOf(pack), label, () =>
        {
            Player.BuyGiftPack(pack.ID, orderedAt);
            afterwards();
        }, returnLabel);
    }

    /// <summary>The goods row that a pack is shown and sold for: a limited pack gets cheaper after enough videos.</summary>
    public static int PriceOf(GiftPackConfigData pack) =>
        pack is { giftpackType: (int)eGiftPackType.LimitPack, discountGoodsID: > 0 }
        && Player.GetGiftPackData(pack.ID)?.nLookAdTimes >= WelfarePanel.nMaxLookAdTimes
            ? pack.discountGoodsID
            : pack.goodsID;

    public static bool CanDeliver(GiftPackConfigData pack) =>
        !Player.IsGiftPackSellout(pack.ID) && Player.HasRoomForBoxes(Reward.FromRows(pack.reward));
}
