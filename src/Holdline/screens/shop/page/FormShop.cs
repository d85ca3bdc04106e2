/*
 * Fills and drives the shop tab. OnShow restocks the gold shop and then draws every section
 * through its own Show method; afterwards, game events redraw single sections. Purchases and
 * videos change the player's data and then send such an event, so the Show methods read their
 * values afresh. giftPackConfigData carries the day's pack from ShowDaily to OnClickBuyDaily.
 */
namespace Holdline.Screens;

/// <summary>The home screen's shop tab: the day's pack, the VIP card and three shops on one long page, under the home's wallet.</summary>
public sealed partial class FormShop : Form
{
    /// <summary>
    /// Goods with a grid number below 3 go to the two-column grid and those from 3 upwards to the
    /// three-column one, so 1 and 2 are big cards.
    /// </summary>
    const int FirstSmallGrid = 3;

    GiftPackConfigData? giftPackConfigData;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnShow()
    {
        // Refreshing comes first, so that ShowGold below draws the new stock.
        Player.shopData.Refresh((int)eShopType.GoldShop, true);
        ShowDaily();
        ShowVip();
        ShowProps();
        ShowGold();
        ShowDiamonds();
        ShowTickets();
    }

    public void OnClickBuyDaily()
    {
        Clicks.Act();
        if (giftPackConfigData is { } pack)
            Checkout.BuyPack(ProductFamily.dailypack, pack, $"GiftPackID_{pack.ID}", () =>
                FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_DAILY));
    }

    public void OnClickVipCard()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormVIP>(0, this);
    }

    public void OnClickRefresh()
    {
        Clicks.Act();
        // The restock happens only in the callback. Task progress is added before the save so that
        // it is stored, and the event goes last so that ShowProps draws the new stock.
        ToolsMgr.ShowRewardVideo(() =>
        {
            Player.shopData.Refresh((int)eShopType.PropShop, true);
            Player.AddDailyTaskProgress(DailyTaskType.ShopRefresh, 1);
            Player.SaveGameData(true);
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_SHOP_PROP);
        }, SubEventId_AD.goldshopRefresh);
    }

    public void OnClickTicketAdd()
    {
        Clicks.Act();
        FormGotoMgr.Instance.GotoForm(FormGotoType.Vip);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.SHOP_OPEN_SUBPANEL, args => ScrollToShop((eShopType)(int)args[0]!));
        Listen(GameEvent.UPDATE_MAIN_TICKET, ShowTickets);
        // The gold shelf takes its prices from diamondPrice, so a change of gold redraws just the
        // goods, while a change of diamonds redraws both.
        Listen(GameEvent.UPDATE_MAIN_GOLD, WhileShown(ShowProps));
        Listen(GameEvent.UPDATE_MAIN_DIAMOND, WhileShown(ShowProps) + WhileShown(ShowGold));
        Listen(GameEvent.UPDATE_SHOP_DAILY, ShowDaily);
        Listen(GameEvent.UPDATE_FORM_VIP, ShowVip);
        Listen(GameEvent.UPDATE_SHOP_PROP, ShowProps);
        Listen(GameEvent.UPDATE_SHOP_GOLD, ShowGold);
        Listen(GameEvent.UPDATE_SHOP_DIAMOND, ShowDiamonds);
        Listen(GameEvent.UPDATE_SHOP_ALL, OnShow);

        // A balance changes which prices are red; a hidden page catches up when it shows.
        Action WhileShown(Action show) => () => (IsRunning ? show : null)?.Invoke();
    }

    /// <summary>
    /// A shop with no entry gives an empty list. Goods without a config row are dropped, which lets
    /// ShowProps use GetConfigData()! afterwards.
    /// </summary>
    static List<ShopItemData> StockOf(eShopType shop) =>
        Player.DictShoptypeItemdata.GetValueOrDefault((int)shop)?.FindAll(good => good.GetConfigData() != null) ?? [];

    void ScrollToShop(eShopType shop)
    {
        // Numbers outside the enum's range are ignored, since they have no shelf to index. Zero
        // passes and means the top of the page.
        if ((int)shop is < 0 or > (int)eShopType.DiamondShop)
            return;
        // Stops an earlier scroll that would pull against the new one.
        scroll.CancelTweens();
        scroll.ScrollTo(shop == 0 ? 0 : scroll.OffsetOf(shelves[(int)shop - 1]), 0.4f);
    }

    void ShowDaily()
    {
        // DayOfWeek runs from Sunday as 0 to Saturday as 6, so a pack whose first condition is 1
        // is Monday's. FormWelfare differs: it compares the second entry with the player's
        // DailyGiftPackDay.
        giftPackConfigData = ConfigDataManager.Instance.getAllGiftPackConfigData().FirstOrDefault(pack =>
            pack is { giftpackType: (int)eGiftPackType.Daily, unlockCondition: [var day, ..] } && day == (int)TimeHandler.Now.DayOfWeek);
        dailyPanel.Active = giftPackConfigData != null && ToolsMgr.IsShowInpurchase();
        if (giftPackConfigData is not { } daily)
            return;
        (txtDailyName.Key, goBtnPrice.Caption.Text) = (daily.name, ToolsMgr.GetPriceText(daily.goodsID));
        (txtDialyDiscount.Text, txtDialyDiscount.Active) = ($"{daily.discountGoodsID}%", daily.discountGoodsID < 1);
        goBtnPrice.Active = !(goPriceMask.Active = Player.IsGiftPackSellout(daily.ID));
        txtDailyCountDown.Until = Player.GetRefreshDateTime();
        ToolsMgr.SetRewardGrid(dailyGrid, daily.reward);
    }

    void ShowVip()
    {
        // A VIP keeps the card even when purchases are not shown.
        vipPanel.Active = Player.IsVip || ToolsMgr.IsShowInpurchase();
        vipGift.Refill(VipOffer.DailyGift(70));
        vipOffer.Show();
    }

    void ShowProps()
    {
        var stock = StockOf(eShopType.PropShop);
        propGridBig.DataProvider = stock.FindAll(good => good.GetConfigData()!.grid < FirstSmallGrid);
        propGridSmall.DataProvider = stock.FindAll(good => good.GetConfigData()!.grid >= FirstSmallGrid);
        txtPropCountDown.Until = Player.GetRefreshDateTime();
        refresh.Show();
    }

    void ShowGold() => goldGrid.DataProvider = StockOf(eShopType.GoldShop);

    /// <summary>
    /// When purchases are not shown, only the goods marked for a video remain.
    /// </summary>
    void ShowDiamonds() =>
        diamondGrid.DataProvider = StockOf(eShopType.DiamondShop).FindAll(good => good.bAds || ToolsMgr.IsShowInpurchase());

    void ShowTickets() => (tickets.Count.Text, tickets.Active) = (ToolsMgr.CountToKorM(Player.RecruitTicket), Player.RecruitTicket > 0);
}
