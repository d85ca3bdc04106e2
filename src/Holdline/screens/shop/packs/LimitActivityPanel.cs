/*
 * Draws one promotion and sells it. SetItemData stores the data and marks the node dirty; OnReset
 * fills the widgets from it, and OnClickBuy reads the same data. GoodsOf links the promotion to a
 * store row for price and purchase, and StarOf picks the hero whose picture heads the panel.
 */
namespace Holdline.Screens;

public sealed record LimitActivityPanelData(ActivityModle activityModle);

/// <summary>One promotion: its star, its rewards, its price and the time that is left.</summary>
public sealed class LimitActivityPanel : DirtyNode
{
    readonly Countdown txtCountDown = new(36);
    readonly Picture imgIcon = Kit.Icon(null, 520);
    readonly UIItemGrid rewardGrid = Kit.Rewards();
    readonly Label txtOriginalPrice = Kit.Text(null, 44).Tinted(Theme.Mist);
    readonly GlossButton btnBuy;
    LimitActivityPanelData? data;

    public LimitActivityPanel()
    {
        var strike = new Widget().FullWidth().High(6).Pinned(Anchor.Centre).Turned(roll: 8).On(Plate.Flat(Theme.Bad, 3));
        this.FullWidth().Add(Kit.Column(
            Kit.Stack(imgIcon, ShopKit.Clock(txtCountDown).Pinned(Anchor.TopLeft, 24, -24)).FullWidth().Padded(16).On(GoalKit.Violet),
            Kit.Inset(rewardGrid),
            Kit.Row(txtOriginalPrice.With(strike), btnBuy = ShopKit.StoreButton(OnClickBuy).Wide(400)).Spaced(40)).FullWidth());
    }

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    public void SetItemData(LimitActivityPanelData panelData)
    {
        data = panelData;
        Dirty(true);
    }

    public override void OnReset()
    {
        if (data?.activityModle is not { } activity)
            return;
        // The store's price is the one that will be charged, whatever the promotion says.
        var (sign, isOversea) = SceneMgr.GameSetting.bOversea ? ("$", true) : ("¥", false);
        // A promotion without a store row shows its own fPrice, but OnClickBuy will turn it down.
        // With a row, the oversea flag picks priceUSD or priceCNY to match the sign.
        var price = GoodsOf(activity) is { } goods ? isOversea ? goods.priceUSD : goods.priceCNY : activity.fPrice;
        (btnBuy.Caption.Text, txtOriginalPrice.Text) = ($"{sign}{price}", $"{sign}{activity.fOriginalPrice}");
        // The struck price shows only when it is higher: 30 against 6 appears, 6 against 6 does
        // not.
        txtOriginalPrice.Active = activity.fOriginalPrice > price;
        ToolsMgr.SetRewardGrid(rewardGrid, activity.rewards);
        // MaxBy passes over rewards without a hero and keeps the first on a tie. When no sprite is
        // found under the hero's ID, the default one is used.
        imgIcon.Sprite = Art.Current.Find($"Icon/LimitActivity_{StarOf(activity)?.warriorID}") ?? ShopKit.IconOf("LimitActivity_Default");
        txtCountDown.Until = activity.dtEnd;
    }

    public void OnClickBuy()
    {
        var player = GameDataMgr.Instance;
        // The room check stands before the purchase, so that a lack of space stops it before any
        // money is taken.
        if (data?.activityModle is not { } activity || !player.HasRoomForBoxes(Reward.FromRows(activity.rewards)))
            return;
        if (GoodsOf(activity) is not { } goods)
        {
            Debuger.Log("没有该商品ID:" + activity.strGoodsID);
            return;
        }
        // The promotion is recorded as bought before the event goes out, so that whoever redraws
        // on it sees the new state.
        Checkout.Buy(ProductFamily.limitactivity, goods.ID, $"activityID_{activity.strID}", () =>
        {
            player.AddBuyLimitActivityID(activity.strID);
            ToolsMgr.ShowGetItemForm(activity.rewards);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_LIMITACTIVITY);
        });
    }

    /// <summary>
    /// Matches on goodsID, while the purchase is made with the row's ID; the two are different
    /// keys. Null when no row matches.
    /// </summary>
    static InPurchaseGoodsConfigData? GoodsOf(ActivityModle activity) =>
        Tables.getAllInPurchaseGoodsConfigData().FirstOrDefault(goods => goods.goodsID == activity.strGoodsID);

    /// <summary>The rarest hero among the rewards, whole or in shards.</summary>
    static WarriorConfigData? StarOf(ActivityModle activity) => Reward.FromRows(activity.rewards)
        .Select(reward => reward.Type switch
        {
            eRewardType.Item => ToolsMgr.GetWarriorConfigByFragItem(reward.Id),
            eRewardType.Warrior => Tables.getWarriorConfigData(reward.Id),
            _ => null,
        })
        .MaxBy(hero => hero?.warriorQuality);
}
