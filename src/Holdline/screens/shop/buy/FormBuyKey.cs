/*
 * Adds a third card, paid in money, to the key offers of the base form. The base draws the other
 * two and runs the caller's action, so its OnReset comes last here.
 */
namespace Holdline.Screens;

/// <summary>Sells the card game's keys, in the store as well. Argument: an action to run after every redraw.</summary>
public sealed class FormBuyKey : FormBuyExPoint
{
    readonly OfferCard goMoneyBuySlot;
    readonly GlossButton btnMoney;

    /// <summary>
    /// Offers is assigned in Build, so Build must have run before this constructor body does.
    /// </summary>
    public FormBuyKey() => goMoneyBuySlot = Offers.Add(new OfferCard(btnMoney = ShopKit.StoreButton(OnClickMoney)));

    static Reward Keys => Reward.Item(ItemId.CardPoint, Cards.exPoint[2]);

    /// <summary>
    /// The form is fixed to keys, so the action is argument 0 here, where the base takes it as
    /// argument 1.
    /// </summary>
    public override void OnShow() => (formType, OnDirty) = (eGetExPointFormType.Card, Arg<Action?>(0));

    public override void OnReset()
    {
        goMoneyBuySlot.Active = ToolsMgr.IsShowInpurchase() && Cards.exPointCostGoodsID > 0;
        goMoneyBuySlot.Show(Keys, Loc.Get("str_no_limit"));
        btnMoney.Caption.Text = ToolsMgr.GetPriceText(Cards.exPointCostGoodsID);
        base.OnReset();
    }

    public void OnClickMoney()
    {
        Clicks.Act();
        Checkout.Buy(ProductFamily.cardexpoint, Cards.exPointCostGoodsID, $"cardexpoint{Cards.ID}", () =>
        {
            Player.GetReward(Keys);
            ToolsMgr.ShowGetItemTips([Keys]);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);
            Redraw();
        });
    }
}
