/*
 * Presents a first-payment pack with either a claim button or a row of ways to pay, depending on
 * whether the player may claim. OnShow takes the pack from the argument and sets everything up, so
 * it must run before the buttons are used. Buying and claiming both end in Finish, which closes
 * the form and updates the screens that show the offer.
 */
namespace Holdline.Screens;

/// <summary>The pack for a first payment: bought outright, or claimed after any other purchase. Argument: its row.</summary>
public sealed class FormFirstPayPack : Form
{
    GiftPackConfigData config = null!;
    Picture imgBanner = null!;
    Label txtDiscount = null!;
    UIItemGrid rewardGrid = null!;
    Widget beforePayment = null!;
    GlossButton btnBuy = null!;
    GlossButton btnGet = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow()
    {
        config = Arg<GiftPackConfigData>(0);
        ToolsMgr.SetRewardGrid(rewardGrid, config.reward);
        (btnBuy.Caption.Text, btnBuy.Active) = (ToolsMgr.GetPriceText(config.goodsID), config.goodsID > 0);
        imgBanner.Sprite = ShopKit.BannerOf(config.bannerName);
        txtDiscount.Text = Loc.Format("str_firstpaypack_discount", config.price);
        // The claim button and the payment row exclude each other, both being set from the same
        // check.
        beforePayment.Active = !(btnGet.Active = Player.CangetFirstPayPack());
    }

    /// <summary>No button of this pop-up clicks, not even its close.</summary>
    public override void OnClickClose() => CloseAnimated();

    public void OnClickBuy() => Checkout.BuyPack(ProductFamily.firstpay, config, $"FirstPayNum{config.ID}", Finish);

    /// <summary>
    /// Closes this form first, then opens the shop at its diamond page, where another purchase can
    /// be made.
    /// </summary>
    public void OnClickGoPay()
    {
        CloseSelf();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Shop, nSubPanelIndex: (int)eShopType.DiamondShop);
    }

    public void OnClickGet()
    {
        // Claims every pack that is due in one call, not just the one on show. If packs 1, 2 and 3
        // exist and 1 can't be claimed, the call gets 2 and 3.
        var due = Player.GetAllFirstPayPackData().Select(pack => pack.nPackId).Where(Player.CangetFirstPayPackByConfig);
        // The list is only worked out if the first check passes, and the form stays open when the
        // purchase reports false.
        if (Player.CangetFirstPayPack() && Player.BuyGiftPack([.. due]))
            Finish();
    }

    protected override Widget Build() => PopUp("str_FuncUnlock_FirstPay",
        imgBanner = Kit.Image().FullWidth()
            .With(txtDiscount = Kit.Headline(null, 84).Wide(340).Pinned(Anchor.Left, 30).Also(text => text.MaxLines = 2)),
        new LanguagePicture("UI/title_first_pack"),
        Kit.Inset(Kit.Paragraph("str_firstpay_pitch", 34).Tinted(Theme.Mist), rewardGrid = Kit.Rewards(size: 170)),
        beforePayment = Kit.Row(
            Kit.Button(Tone.Blue, "str_firstpay_gopay", OnClickGoPay).FullWidth().Named("GoPay"),
            btnBuy = ShopKit.StoreButton(OnClickBuy).FullWidth()).FullWidth(),
        btnGet = Kit.Button(Tone.Green, "str_claim", OnClickGet).Wide(420).Named("Claim"));

    void Finish()
    {
        CloseSelf();
        RedDotMgr.Instance.Notify(eRedDotType.FirstPay_Canget);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
    }
}
