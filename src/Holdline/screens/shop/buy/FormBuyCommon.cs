/*
 * Sells an item from the buyItem table, adding its count to the player's energy. OnShow picks the
 * item, OnReset fills the two offers of the base form, and both ways of paying end in Deliver.
 */
namespace Holdline.Screens;

/// <summary>Sells energy: for diamonds at any time, and for a few videos a day. Argument: the <see cref="eBuyItem"/>.</summary>
public sealed class FormBuyCommon : TopUpForm
{
    eBuyItem buyItem;

    /// <summary>
    /// The enum counts from 1 and the lists from 0, so value 1 reads entry 0 of goods, costs and
    /// remaining videos alike. Those lists must keep the same order.
    /// </summary>
    int Index => (int)buyItem - 1;

    Reward Goods => Reward.FromRows(ConfigDataManager.GlobalData.buyItem).ElementAt(Index);

    int Cost => ConfigDataManager.GlobalData.buyDiamondCost[Index];

    /// <summary>The placement that this form's videos are reported under.</summary>
    public SubEventId_AD AdPlacement => SubEventId_AD.getenergy;

    public override void OnShow() => (buyItem, Title.Key) = (Arg(0, eBuyItem.Energy), "str_energy_buy");

    public override void OnReset()
    {
        ShowVideoOffer(Goods, Player.BuyItemTimes[Index]);
        ShowDiamondOffer(Goods, Cost, remark: Loc.Get("str_no_limit"));
    }

    protected override void BuyWithDiamonds()
    {
        if (Player.TryPayDiamonds(Cost, $"{buyItem}"))
            Deliver();
    }

    protected override void BuyWithVideo()
    {
        if (Player.BuyItemTimes[Index] < 1)
        {
            ToolsMgr.ShowTipsByKey("str_lack_times");
            return;
        }
        ToolsMgr.ShowRewardVideo(() =>
        {
            // The use is recorded before Deliver, whose save then covers both it and the energy.
            Player.SetBuyItemTimes(Index);
            Deliver();
            Redraw();
        }, AdPlacement, Player.IsVip ? "vip" : "normal");
    }

    void Deliver()
    {
        // Only whole units are added, so a count of 5.9 gives 5.
        Player.Energy += Math.Truncate(Goods.Count);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_ENERGY);
        ToolsMgr.ShowGetItemTips([Goods]);
        Player.SaveGameData(true);
    }
}
