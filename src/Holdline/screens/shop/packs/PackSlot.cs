/*
 * Provides the common row for gift packs, with data classes that pair a player's record with its
 * table row. OnReset fills the shared widgets and ends with the ShowExtras hook; subclasses supply
 * OnClickBuy. After a purchase, RedrawPacks sends UPDATE_FORM_ACTIVITY, on which FormWelfare
 * rebuilds its list.
 */
namespace Holdline.Screens;

/// <summary>A gift pack as a row shows it: the player's record of it, and its table row.</summary>
public abstract class PackSlotData(GiftPackData info) : UIItemData
{
    public GiftPackData mInfo { get; } = info;

    /// <summary>
    /// Looked up once, when the data is created. The pack must be in the table, since the ! only
    /// silences the compiler; FormWelfare filters its records for this beforehand.
    /// </summary>
    public GiftPackConfigData mConfig { get; } = ConfigDataManager.Instance.getGiftPackConfigData(info.nPackId)!;
}

public sealed class DailyPackSlotData(GiftPackData info) : PackSlotData(info);

public sealed class LimitPackSlotData(GiftPackData info) : PackSlotData(info);

public sealed class NewcomerPackSlotData(GiftPackData info) : PackSlotData(info);

/// <summary>A gift pack's row: its name, what is in it, how many may be bought, and its price.</summary>
public abstract class PackSlot : UIItemSlot
{
    Widget goSellout = null!;

    protected static GameDataMgr Player => GameDataMgr.Instance;

    protected GiftPackConfigData Pack => GetItemData<PackSlotData>()!.mConfig;

    protected GiftPackData Record => GetItemData<PackSlotData>()!.mInfo;

    protected Label txtPackName { get; } = Kit.LeftText(null, 42);

    protected Label txtBuyMaxTimes { get; } = Kit.Text(null, 28).Tinted(Theme.Mist);

    protected UIItemGrid rewardGrid { get; } = GoalKit.RewardLine(136);

    protected GlossButton btnBuy { get; private set; } = null!;

    protected Widget goCanBuy { get; private set; } = null!;

    public override void OnReset()
    {
        base.OnReset();
        // Pack and Record dereference the data without a check, so an empty slot must stop here.
        if (GetItemData<PackSlotData>() == null)
            return;
        txtPackName.Key = Pack.name;
        txtBuyMaxTimes.Text = Loc.Format("str_limit_times", Pack.maxBuyTimes);
        // Without store goods there is no price to look up, so the caption stays blank.
        btnBuy.Caption.Text = Pack.goodsID > 0 ? ToolsMgr.GetPriceText(Checkout.PriceOf(Pack)) : "";
        // One lookup sets both widgets to opposite states, so the buy button and the sold-out sign
        // do not show together.
        goCanBuy.Active = !(goSellout.Active = Player.IsGiftPackSellout(Pack.ID));
        ToolsMgr.SetRewardGrid(rewardGrid, Pack.reward);
        ShowExtras();
    }

    public abstract void OnClickBuy();

    protected static void RedrawPacks() => FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_ACTIVITY);

    protected virtual void ShowExtras() { }

    /// <summary>
    /// An override must place Till() as well, because it creates btnBuy, goCanBuy and goSellout;
    /// OnReset would otherwise meet nulls.
    /// </summary>
    protected override Widget Build() => Kit.Card(Kit.Column(Title(), rewardGrid.Aligned(Anchor.Left)).Spaced(10).FullWidth(), Till());

    /// <summary>The pack's name, as the row heads it.</summary>
    protected virtual Widget Title() => txtPackName;

    /// <summary>The limit over the buy button.</summary>
    protected Widget Till() => Kit.Column(
        txtBuyMaxTimes,
        goCanBuy = Kit.Stack(btnBuy = ShopKit.StoreButton(OnClickBuy).Small().FullWidth()).FullWidth(),
        goSellout = ShopKit.SoldOut()).Spaced(8).Wide(260).Aligned(Anchor.Bottom);
}

public sealed class NewcomerPackSlot : PackSlot
{
    public override void OnClickBuy()
    {
        Clicks.Act();
        Checkout.BuyPack(ProductFamily.newcomerpack, Pack, $"packID_{Pack.ID}", RedrawPacks, $"packID{Pack.ID}");
    }
}
