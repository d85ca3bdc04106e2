/*
 * Builds three children, and Show activates the one that fits the player: buy, claim or clock. Buy
 * and Claim do not call Show themselves; they change the player's record and then announce it, and
 * the form that listens shows the offer again.
 */
namespace Holdline.Screens;

/// <summary>The VIP card's one button: it sells the membership, hands a member the day's gift, or counts down to the next.</summary>
public sealed class VipOffer : Widget
{
    readonly GlossButton goBtnBuy;
    readonly GlossButton goBtnGet;
    readonly Widget goBtnGetted;
    readonly Countdown txtCountDown = new(32);

    public VipOffer(Action? onClaimed = null) => this.High(104).With(
        goBtnBuy = ShopKit.StoreButton(Buy).Small().Filling(),
        goBtnGet = Kit.Button(Tone.Green, "str_claim", () => Claim(onClaimed)).Small().Filling().Named("Claim"),
        goBtnGetted = ShopKit.Clock(txtCountDown).FullWidth().High(84));

    public static VipConfigData Card => ConfigDataManager.Instance.getVipConfigData((int)eVipRow.Card)!;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>
    /// Zip pairs icons with rewards by position and stops at the shorter list, so an unpaired icon
    /// or reward is not shown.
    /// </summary>
    public static IEnumerable<Widget> DailyGift(float iconSize) =>
        Card.iconName.Zip(Card.reward, (icon, reward) => ShopKit.Sample(icon, reward[2], iconSize));

    /// <summary>
    /// The three conditions exclude each other, so exactly one child is active afterwards. Call it
    /// again whenever IsVip or DailyDiamondBuy has changed.
    /// </summary>
    public void Show()
    {
        (goBtnBuy.Active, goBtnBuy.Caption.Text) = (!Player.IsVip, ToolsMgr.GetPriceText(Card.goodsID));
        goBtnGet.Active = Player.IsVip && Player.DailyDiamondBuy;
        (goBtnGetted.Active, txtCountDown.Until) = (Player.IsVip && !Player.DailyDiamondBuy, Player.GetRefreshDateTime());
    }

    static void Buy()
    {
        if (Player.IsVip)
            return;
        Clicks.Act();
        // The callback grants the membership before it announces it, because listeners read IsVip
        // again when they refresh.
        Checkout.Buy(ProductFamily.vip, Card.goodsID, $"vip_{Card.ID}", () =>
        {
            Player.BuyVip();
            Announce();
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_ALL);
            FormMgr.Instance.pushPopForm<FormGetTip>("get_vip", ResouceType.UI);
        });
    }

    static void Claim(Action? onClaimed)
    {
        Clicks.Act();
        if (!Player.IsVip)
            return;
        Player.GetVipGift();
        Announce();
        // Runs last, once the gift is granted and announced; in FormVIP it closes the form.
        onClaimed?.Invoke();
    }

    static void Announce()
    {
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_VIP);
        RedDotMgr.Instance.Notify(eRedDotType.Vip_Canget, eRedDotType.Shop_Canget);
    }
}
