/*
 * Draws a limited pack with its countdown and offers videos that count towards a discount.
 * PackSlot.OnReset fills the common part and then calls ShowExtras here. OnClickVideo adds to the
 * pack's video count and redraws, until CanHaggle turns false and the offer hides.
 */
namespace Holdline.Screens;

/// <summary>A limited pack on its banner. Videos bring its price down.</summary>
public sealed class LimitPackSlot : PackSlot
{
    readonly Countdown txtCountDown = new(28) { FormatKey = "str_packdaily_timeCountdown" };
    Picture ImgBg = null!;
    Widget clock = null!;
    Widget haggle = null!;
    Label txtDiscount = null!;
    AdCommonCDItem video = null!;

    /// <summary>
    /// With a maximum of 5, a count of 4 still allows one more video and a count of 5 does not.
    /// </summary>
    bool CanHaggle => Record.nLookAdTimes < WelfarePanel.nMaxLookAdTimes;

    public override void OnClickBuy()
    {
        Clicks.Act();
        Checkout.BuyPack(ProductFamily.limitpack, Pack, $"packID_{Pack.ID}", RedrawPacks);
    }

    public void OnClickVideo()
    {
        Clicks.Act();
        // Read before the video starts: by the time the callback runs, the slot may hold another
        // pack.
        var id = Pack.ID;
        if (!CanHaggle)
            return;
        ToolsMgr.ShowRewardVideo(() =>
        {
            // Counts the video before the redraw and the save, so that both take in the new
            // number.
            Player.AddGiftPackLookAdTimes(id);
            Dirty(true);
            Player.SaveGameData(true);
        }, SubEventId_AD.limitpackdiscount, $"giftpackID_{id}");
    }

    protected override void ShowExtras()
    {
        ImgBg.Sprite = ShopKit.BannerOf(Pack.bannerName);
        (clock.Active, txtCountDown.Until) = (Record.HasTimeLimit(), Record.dtEndTime);
        // A pack without discount goods shows no offer, whatever its count.
        haggle.Active = CanHaggle && Pack.discountGoodsID > 0;
        if (!haggle.Active)
            return;
        txtDiscount.Text = Loc.Format("str_limit_haggle", WelfarePanel.nMaxLookAdTimes, ToolsMgr.GetPriceText(Pack.discountGoodsID));
        video.Button.Caption.Text = $"{Record.nLookAdTimes}/{WelfarePanel.nMaxLookAdTimes}";
        video.Show();
    }

    protected override Widget Build() => Kit.Column(
        ImgBg = Kit.Image().FullWidth().With(
            Kit.Column(txtPackName.Also(name => name.FontSize = 54), clock = ShopKit.Clock(txtCountDown).Aligned(Anchor.Left))
                .Wide(520).Pinned(Anchor.Left, 36)),
        Kit.Row(rewardGrid, Kit.Spacer(), Till()).FullWidth(),
        haggle = Kit.Row(txtDiscount = Kit.Paragraph(null, 30, Anchor.Left), video = new AdCommonCDItem(null, OnClickVideo).Wide(260))
            .FullWidth())
        .FullWidth().Spaced(12).Padded(18, 18, 18, 24).On(Theme.Card);
}
