namespace Holdline.State;

// What the shop screens keep around a purchase: stock, advert cooldowns, daily counters and the recruit panels' state.
public sealed partial class GameDataMgr
{
    const int OtherShopsMission = 11;
    const int PropShopGrids = 8;

    /// <summary>Stocks the shops. Made during the load.</summary>
    public ShopData shopData { get; private set; } = null!;

    /// <summary>The selected tab of the tabbed shop. Not saved.</summary>
    public ShopConfigData? curShopConfig { get; set; }

    public Dictionary<int, List<ShopItemData>> DictShoptypeItemdata => playerData.mDictShoptypeItemdata;

    public Dictionary<int, ShopRefreshData> DictShoptypeRefresh => playerData.mDictShoptypeRefresh;

    /// <summary>By shop, when each grid (counted from 0) offers its next video.</summary>
    public Dictionary<int, List<DateTime>> ShopItemCountDown => playerData.dicShopItemCountDown;

    /// <summary>The video purchases left today of each <see cref="eBuyItem"/> (counted from 0).</summary>
    public List<int> BuyItemTimes => playerData.listBuyItemTimes;

    /// <summary>The end of the cooldown that all advert buttons share.</summary>
    public DateTime CommonAdCanClickTime { get => playerData.dtCommonAdCanClick; set => playerData.dtCommonAdCanClick = value; }

    /// <summary>Whether today's VIP gift is still to be taken.</summary>
    public bool DailyDiamondBuy { get => playerData.bDailyDiamondBuy; set => playerData.bDailyDiamondBuy = value; }

    public int RemainSuppliesTime { get => playerData.remainSuppliesTime; set => playerData.remainSuppliesTime = value; }

    public bool GoldShopFirst { get => playerData.bGoldShopFirst; set => playerData.bGoldShopFirst = value; }

    /// <summary>When the next hero recruit is free.</summary>
    public DateTime RecruitShopCountDown { get => playerData.mRecruitShopCountDown; set => playerData.mRecruitShopCountDown = value; }

    public int RecruitWarriorCount { get => playerData.mRecruitWarriorCount; set => playerData.mRecruitWarriorCount = value; }

    public bool IsFirstRecruit { get => playerData.bIsFirstRecruit; set => playerData.bIsFirstRecruit = value; }

    /// <summary>When the next equipment recruit is free.</summary>
    public DateTime PropShopCountDown { get => playerData.mPropShopCountDown; set => playerData.mPropShopCountDown = value; }

    public int RecruitEquipCount { get => playerData.mRecruitEquipCount; set => playerData.mRecruitEquipCount = value; }

    /// <summary>Whether the gold and diamond shops are open yet.</summary>
    public bool IsOtherShopOpen(bool bShowTips)
    {
        if (SceneMgr.GameSetting.bUnlockAllFunc || FightingMissionID > OtherShopsMission)
            return true;
        if (bShowTips)
            ToolsMgr.ShowTips(Loc.Format("str_open_gemstore", OtherShopsMission + 1 - FightingMissionID));
        return false;
    }

    public void EnterAdCommonCd() => CommonAdCanClickTime = TimeHandler.Now.AddSeconds(Global.adCommonCD);

    public void InitShopCountDown() => playerData.dicShopItemCountDown = NewShopCountDowns();

    internal static Dictionary<int, List<DateTime>> NewShopCountDowns() => new()
    {
        [(int)eShopType.PropShop] = [.. Enumerable.Repeat(DateTime.MinValue, PropShopGrids)],
        [(int)eShopType.GoldShop] = [DateTime.MinValue],
        [(int)eShopType.DiamondShop] = [DateTime.MinValue],
    };

    /// <summary>Starts the video cooldown of the grid that holds the goods row <paramref name="shopID"/>.</summary>
    public void ItemCountDown(int shopType, int shopID)
    {
        if (Tables.getShopItemConfigData(shopID) is not { grid: > 0 } good)
            return;
        // A video row on a grid that the list does not reach yet gets a cooldown of its own there.
        var ends = ShopItemCountDown.TryGetValue(shopType, out var kept) ? kept : ShopItemCountDown[shopType] = [];
        while (ends.Count < good.grid)
            ends.Add(DateTime.MinValue);
        ends[good.grid - 1] = TimeHandler.Now.AddMinutes(good.adsCountDown);
    }

    /// <summary>Uses up one video purchase, and returns how many there were before.</summary>
    public int SetBuyItemTimes(int index) => BuyItemTimes[index]--;

    /// <summary>The daily supplies are not on offer.</summary>
    public bool canGetDailyShopBuyFree() => false;

    /// <summary>Pays and reports a price in diamonds, or tells the player that he cannot.</summary>
    public bool TryPayDiamonds(double cost, string purpose)
    {
        if (Diamond < cost)
        {
            ToolsMgr.ShowResultTips(eResultType.Fail_Lack_Diamond);
            return false;
        }
        Diamond -= cost;
        ReportDiamondCost(purpose);
        return true;
    }

    /// <summary>Pays a price in gold, or tells the player that he cannot.</summary>
    public bool TryPayGold(double cost)
    {
        if (Gold < cost)
        {
            ToolsMgr.ShowTipsByKey("str_gold_lack");
            return false;
        }
        Gold -= cost;
        return true;
    }

    public static void ReportDiamondCost(string purpose) => SDKMgr.Event(EventId_New.cost, SubEventId.cost_diamond, purpose);
}
