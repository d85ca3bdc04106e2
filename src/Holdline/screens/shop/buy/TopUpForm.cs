/*
 * Lays out a video card and a diamond card, and leaves what they sell to the subclass. The
 * subclass fills them from OnReset through the two Show methods, and taps come back to it through
 * BuyWithVideo and BuyWithDiamonds. After a diamond purchase the form redraws itself, but a video
 * ends later, so the subclass must call Redraw from its callback.
 */
namespace Holdline.Screens;

/// <summary>A pop-up that sells one thing, for a video or for diamonds.</summary>
public abstract class TopUpForm : Form
{
    OfferCard videoCard = null!;
    OfferCard diamondCard = null!;
    AdCommonCDItem btnAd = null!;
    GlossButton btnDiamond = null!;
    Amount txtDiamondCost = null!;

    protected static GameDataMgr Player => GameDataMgr.Instance;

    protected Label Title { get; private set; } = null!;

    protected Widget Offers { get; private set; } = null!;

    protected abstract void BuyWithVideo();

    protected abstract void BuyWithDiamonds();

    protected void Redraw() => Dirty(true);

    protected void ShowVideoOffer(Reward goods, int videosLeft)
    {
        videoCard.Show(goods, Loc.Format("str_supplies_time", videosLeft));
        btnAd.Show(videosLeft > 0);
    }

    protected void ShowDiamondOffer(Reward goods, double cost, bool isAllowed = true, string remark = "")
    {
        diamondCard.Show(goods, remark);
        // Too few diamonds only changes how the price is shown. The button depends on isAllowed
        // alone, so the purchase must check the balance itself.
        txtDiamondCost.Show(cost, affordable: Player.Diamond >= cost);
        btnDiamond.Interactable = isAllowed;
    }

    protected override Widget Build() => PopUp(null, Offers = Kit.Row(
        videoCard = new OfferCard(btnAd = new AdCommonCDItem("str_free", OnClickVideo)),
        diamondCard = new OfferCard(btnDiamond = ShopKit.PriceButton(OnClickDiamond, out txtDiamondCost, 42))).FullWidth().Spaced(16))
        .Also(window => Title = window.Title);

    void OnClickVideo()
    {
        Clicks.Act();
        BuyWithVideo();
    }

    void OnClickDiamond()
    {
        Clicks.Act();
        BuyWithDiamonds();
        Redraw();
    }
}
