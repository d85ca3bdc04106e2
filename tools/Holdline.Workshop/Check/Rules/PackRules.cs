/*
 * Checks gift packs by the rules they share, then the limited and the daily ones apart, because
 * giftpackType decides how the two numbers of unlockCondition are read. The VIP table follows,
 * where the row FixedIds.VipPurchase is the one that is bought and so has rules of its own.
 */
namespace Holdline.Workshop.Check;

/// <summary>Gift packs and VIP.</summary>
sealed class PackRules : IRule
{
    /// <summary>
    /// A limited pack's bannerName must be one of these names, so a new banner has to be added here
    /// as well.
    /// </summary>
    static readonly string[] Banners = ["banner_1", "banner_1_2", "banner_1_3"];

    public void Check(Inspection content)
    {
        var packs = content.Table<GiftPackConfigData>();
        packs.Column(pack => pack.giftpackType).Are<eGiftPackType>();
        packs.Column(pack => pack.name).NameTexts();
        packs.Column(pack => pack.reward).HoldAtLeast(1);
        packs.Column(pack => pack.bannerName).IfSet().NamePictures("UI");
        packs.Column(pack => pack.goodsID).IfSet().Name<InPurchaseGoodsConfigData>();

        var limited = packs.Where(pack => pack.giftpackType == (int)eGiftPackType.LimitPack);
        limited.Column(pack => pack.unlockCondition).Hold(2).At(0).Between(1, 2);
        limited.Column(pack => pack.discountGoodsID).IfSet().Name<InPurchaseGoodsConfigData>();
        limited.Column(pack => pack.bannerName).Must(Banners.Contains, $"the offer screen knows only {string.Join(", ", Banners)}");

        var daily = packs.Where(pack => pack.giftpackType == (int)eGiftPackType.Daily);
        // The first number is the weekday from 0 to 6, or -1 for a pack that belongs to none.
        daily.Column(pack => pack.unlockCondition).Hold(2).At(0).Between(-1, 6).Include(FixedIds.Span(0, 6));
        // The pattern leaves out -1 and empty conditions, so the index in GroupBy finds a number.
        // Later packs of the same day may be free.
        foreach (var day in daily.Where(pack => pack.unlockCondition is [>= 0, ..]).GroupBy(pack => pack.unlockCondition[0]))
            day.First.Column(pack => pack.goodsID).Must(goods => goods > 0, "the shop sells a weekday's first pack, so it must be paid");
        daily.Where(pack => pack.goodsID <= 0).Column(pack => pack.unlockCondition).At(1)
            .Must(day => day == -1, "a free pack is offered only on the welfare page, whose day is always -1");

        var vip = content.Table<VipConfigData>();
        vip.NeedsKeys(FixedIds.Span(2, FixedIds.VipPurchase));
        vip.Column(row => row.name).NameTexts();
        vip.Column(row => row.iconName).HoldAtLeast(1).Each().NamePictures("Icon");
        var purchase = vip.Where(row => row.ID == FixedIds.VipPurchase);
        purchase.Column(row => row.goodsID).Name<InPurchaseGoodsConfigData>();
        purchase.Column(row => row.reward).HoldAtLeast(3);
        // Three rewards with two icons fail; icons to spare do no harm.
        purchase.Must(row => row.iconName, row => row.iconName.Length >= row.reward.Length, "needs an icon for each reward");
    }
}
