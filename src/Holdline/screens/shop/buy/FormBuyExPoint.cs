/*
 * Offers either card keys or pass points in one form, with formType deciding at each step which
 * set of player methods and prices is used. OnShow must set it before OnReset draws the offers.
 * Video purchases get Redraw as a callback, while diamond purchases are redrawn by the base form
 * when the call returns.
 */
namespace Holdline.Screens;

public enum eGetExPointFormType
{
    Card,
    Battlepass,
}

/// <summary>Sells points of the pass, or keys of the card game. Arguments: which, and an action to run after every redraw.</summary>
public class FormBuyExPoint : TopUpForm
{
    /// <summary>
    /// The first row of the card table supplies the prices and amounts. In its exPoint list, entry
    /// 0 is the amount for a video, 1 for diamonds and 2 for money.
    /// </summary>
    protected static CardConfigData Cards => ConfigDataManager.Instance.getAllCardConfigData()[0];

    protected eGetExPointFormType formType { get; set; }

    protected Action? OnDirty { get; set; }

    public override void OnShow() => (formType, OnDirty) = (Arg(0, eGetExPointFormType.Battlepass), Arg<Action?>(1));

    public override void OnReset()
    {
        if (formType == eGetExPointFormType.Card)
            ShowKeys();
        else
            ShowPassPoints();
        // Runs after the offers are filled, so the caller's action comes after this form has
        // caught up with the player's data.
        OnDirty?.Invoke();
    }

    protected override void BuyWithVideo()
    {
        if (formType == eGetExPointFormType.Card)
            Player.DoGetCardExPoint_Ad(Redraw);
        else
            Player.DoGetSurvivalExPoint_Ad(Redraw);
    }

    protected override void BuyWithDiamonds()
    {
        if (formType == eGetExPointFormType.Card)
            Player.DoGetCardExPoint_Diamond();
        else
            Player.DoGetSurvivalExPoint_Diamond();
    }

    void ShowKeys()
    {
        Title.Key = "str_getexpoint_title_card";
        ShowVideoOffer(Reward.Item(ItemId.CardPoint, Cards.exPoint[0]), Player.RemainExPointTimes_Ad_card);
        ShowDiamondOffer(Reward.Item(ItemId.CardPoint, Cards.exPoint[1]), (int)Cards.exPointCostDiamond, Player.CangetCardExPoint_Diamond(),
            Loc.Format("str_purchase_time", Player.RemainExPointTimes_Diamond_card));
    }

    /// <summary>
    /// Unlike keys, points come in the same amount for a video and for diamonds.
    /// </summary>
    void ShowPassPoints()
    {
        var season = ConfigDataManager.Instance.getAllBattlepassConfigData()[0];
        var points = Reward.Item(ItemId.SurvivalPoint, season.exPoint);
        Title.Key = "str_getexpoint_title_battlepass";
        ShowVideoOffer(points, Player.RemainExPointTimes_Ad_battlepass);
        ShowDiamondOffer(points, (int)season.exPointCostDiamond, Player.CangetSurvivalExPoint_Diamond(), Loc.Get("str_no_limit"));
    }
}
