/*
 * Extends the pack card with a video button that takes the place of the price button when the pack
 * has no goods ID. Both buttons lead to OnClickBuy, which picks the payment by IsFree. A watched
 * video ends in TakeFree, which claims the pack and redraws them all, as they share one allowance.
 */
namespace Holdline.Screens;

/// <summary>A pack of the day. One without a price is had for a video, out of the day's allowance for all of them.</summary>
public sealed class DailyPackSlot : PackSlot
{
    readonly AdCommonCDItem adCdItem;
    Picture ImgTitleBg = null!;

    public DailyPackSlot() => adCdItem = goCanBuy.Add(new AdCommonCDItem("str_factoryreward_watchad", OnClickBuy));

    bool IsFree => Pack.goodsID <= 0;

    public override void OnClickBuy()
    {
        Clicks.Act();
        var pack = Pack;
        if (!IsFree)
            Checkout.BuyPack(ProductFamily.dailypack, pack, $"packID_{pack.ID}", RedrawPacks);
        else if (Player.WelfareDailyAdsTimes <= 0)
            ToolsMgr.ShowTipsByKey("str_lack_times");
        else if (Checkout.CanDeliver(pack))
            ToolsMgr.ShowRewardVideo(() => TakeFree(pack), SubEventId_AD.dailypackfree, $"giftpackID_{pack.ID}");
    }

    protected override void ShowExtras()
    {
        ImgTitleBg.Sprite = ShopKit.BannerOf(Pack.bannerName is "" ? "biaoqian_lanse" : Pack.bannerName);
        // One assignment sets both buttons to opposite states: a goodsID of 0 shows the video and
        // hides the price.
        btnBuy.Active = !(adCdItem.Active = IsFree);
        adCdItem.Show();
        goBg.Background = IsFree ? Theme.Card : Theme.LitCard;
        if (IsFree)
            txtBuyMaxTimes.Text = Loc.Format("str_factoryreward_extraget_times", Player.WelfareDailyAdsTimes);
    }

    protected override Widget Title() =>
        ImgTitleBg = Kit.Image().Sized(372, 66).Aligned(Anchor.Left).With(txtPackName.Wide(300).Pinned(Anchor.Left, 22, 2));

    static void TakeFree(GiftPackConfigData pack)
    {
        // The allowance drops only when the pack was really given.
        if (Player.BuyGiftPack(pack.ID))
            Player.WelfareDailyAdsTimes--;
        RedDotMgr.Instance.Notify(eRedDotType.Welfare_Daily_Canget);
        RedrawPacks();
    }
}
