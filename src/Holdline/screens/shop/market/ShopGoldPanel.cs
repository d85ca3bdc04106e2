/*
 * Shows the current shop's goods with a countdown and two ways to restock early, by diamonds or by
 * video. OnReset reads the shop's refresh record, OnUpdate watches its time, and either an expired
 * clock or a restock leads to shopData.Refresh and a redraw that reads the new stock. The panel
 * serves whichever shop is current, so the record must be read again on each redraw.
 */
namespace Holdline.Screens;

/// <summary>A shop whose goods can be drawn anew, for diamonds or a video.</summary>
public sealed class ShopGoldPanel : ShopPanel
{
    const int LastShop = 4;

    readonly Label mTxtNext = Kit.Paragraph(null, 38, Anchor.Left);
    readonly Countdown mTxtCountDown = new();
    readonly UIItemGrid mGrid = Kit.Grid(() => new ShopItemSlot(), perLine: 3);
    readonly Amount mTxtRefreshCost;
    readonly AdCommonCDItem video;
    readonly GlossButton restock;
    readonly Widget clock;
    /// <summary>
    /// The record of the shop last drawn, or null if the player has none for it.
    /// </summary>
    ShopRefreshData? shopRefreshData;

    public ShopGoldPanel() => this.With(
        GoalKit.Banner(GoalKit.Teal, Kit.Icon("UI/tab_shop", 150), mTxtNext, clock = ShopKit.Clock(mTxtCountDown)),
        Kit.List(mGrid, "str_welfare_none"),
        Kit.Row(
            Kit.Heading("str_shop_refresh"),
            video = new AdCommonCDItem("str_free", OnRefreshAdsBtnClick).Wide(280).Named("RestockByVideo"),
            restock = ShopKit.PriceButton(OnRefreshBtnClick, out mTxtRefreshCost).Small().Wide(280).Named("Restock")));

    public override void OnReset()
    {
        if (Shop is not { } shop)
            return;
        shopRefreshData = Player.DictShoptypeRefresh.GetValueOrDefault(shop.ID);
        (clock.Active, mTxtCountDown.Until) = (shop.refreshTime > 0, shopRefreshData?.refreshTime ?? default);
        mTxtNext.Text = NextStock();
        mGrid.DataProvider = Stock;
        video.Show();
        SetRefreshCostText();
    }

    /// <summary>
    /// Also called by a goods card after a purchase, since spending diamonds can make the next
    /// restock unaffordable.
    /// </summary>
    public void SetRefreshCostText()
    {
        var cost = Player.shopData.getRefreshCost(Shop?.ID ?? 0);
        mTxtRefreshCost.Show(cost, affordable: Player.Diamond >= cost);
    }

    public void OnRefreshBtnClick()
    {
        // The shop is checked before the payment, so nothing is charged when there is no shop or
        // the diamonds fall short.
        if (Shop is not { } shop || !Player.TryPayDiamonds(Player.shopData.getRefreshCost(shop.ID), "goldShop_refresh"))
            return;
        Clicks.Act();
        Restock(shop);
        // No tap of a burst may pay again, at the next price, to throw away goods that the player has not even seen.
        restock.Settle(QuietSeconds);
    }

    public void OnRefreshAdsBtnClick()
    {
        Clicks.Act();
        if (Shop is not { } shop)
            return;
        // The callback keeps the shop that was current at the tap, so changing tabs during the
        // video doesn't restock another one.
        ToolsMgr.ShowRewardVideo(() =>
        {
            Restock(shop);
            Player.SaveGameData(true);
        }, SubEventId_AD.goldshopRefresh);
    }

    protected override void OnUpdate()
    {
        // With no record the time comparison is false, so no refresh is tried. The panel redraws
        // only when Refresh reports true.
        if (Shop is { } shop && TimeHandler.Now >= shopRefreshData?.refreshTime && Player.shopData.Refresh(shop.ID, false))
            Dirty(true);
    }

    static string NextStock()
    {
        var tables = ConfigDataManager.Instance;
        var lastCondition = tables.getAllShopItemConfigData().LastOrDefault(good => good.shopID == LastShop)?.condition;
        // Names the mission that brings new goods while the condition of the last row for LastShop
        // is not below the player's mission. With a last condition of 40, mission 12 can get the
        // name and mission 41 the welcome text; a missing row or mission also gives the welcome.
        return tables.getMissionConfigData(Player.shopData.getNextCondition((int)eShopType.GoldShop)) is { } mission
            && lastCondition >= Player.FightingMissionID
                ? Loc.Format("str_next_shop_desc", Loc.Get(mission.MissionName))
                : Loc.Get("str_WelcomeToZuvadas");
    }

    void Restock(ShopConfigData shop)
    {
        Player.shopData.Refresh(shop.ID, true);
        Player.AddDailyTaskProgress(DailyTaskType.ShopRefresh, 1);
        Dirty(true);
    }
}
