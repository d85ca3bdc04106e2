namespace Holdline.State;

/// <summary>Stocks the shops from the goods table. The stock and the refresh times live in the player's record.</summary>
public sealed partial class ShopData
{
    readonly IReadOnlyList<ShopItemConfigData> listShopItemConfig;

    // The stages of each shop's range: the distinct conditions of its goods, in table order.
    Dictionary<int, List<int>> dictTypeConditionlist = [];

    public ShopData() : this(Tables.getAllShopItemConfigData()) { }

    internal ShopData(IReadOnlyList<ShopItemConfigData> goods)
    {
        listShopItemConfig = goods;
        InitConditions();
        InitShopDatas();
    }

    public ItemFactory factory { get; } = new();

    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    public void InitConditions() => dictTypeConditionlist = listShopItemConfig
        .GroupBy(good => good.shopID, good => good.condition)
        .ToDictionary(shop => shop.Key, shop => shop.Distinct().ToList());

    public void InitShopDatas()
    {
        foreach (var shop in Tables.getAllShopConfigData())
            Refresh(shop.ID, false);
    }

    /// <summary>Restocks a shop, at once when asked by hand and otherwise when its time has come. False when nothing was due.</summary>
    public bool Refresh(int shopID, bool manualRefresh)
    {
        if (Tables.getShopConfigData(shopID) is not { } shop || !BookRefresh(shop, manualRefresh))
            return false;
        if (Player.DictShoptypeItemdata.TryGetValue(shopID, out var stock))
        {
            // Its slots remember which first purchases were made.
            if (shopID == (int)eShopType.DiamondShop)
                return true;
            stock.Clear();
        }
        Restock(shopID);
        return true;
    }

    /// <summary>The price of the next refresh by hand. The last listed price holds for all later ones.</summary>
    public int getRefreshCost(int shopID) =>
        Tables.getShopConfigData(shopID) is { } shop && Player.DictShoptypeRefresh.TryGetValue(shopID, out var record)
            ? shop.refreshPrice.GetOrLast(record.refreshCount)
            : 0;

    public Dictionary<int, int> GetTypeCondition() => dictTypeConditionlist.Keys.ToDictionary(shopID => shopID, GetCondition);

    /// <summary>The stage on sale: the highest whose mission is passed, but never one below the first listed.</summary>
    public int GetCondition(int shopID) => dictTypeConditionlist.TryGetValue(shopID, out var stages)
        ? stages.Where(stage => stage < Player.FightingMissionID).Append(stages[0]).Max()
        : 0;

    /// <summary>The mission that opens the shop's next stage; 0 at the last.</summary>
    public int getNextCondition(int shopID)
    {
        var current = GetCondition(shopID);
        return dictTypeConditionlist.GetValueOrDefault(shopID)?.Find(stage => stage > current) ?? 0;
    }

    /// <summary>Enters a refresh in the shop's record; false when it is an automatic one that is not due.</summary>
    static bool BookRefresh(ShopConfigData shop, bool manual)
    {
        var now = TimeHandler.Now;
        var isTimed = shop.refreshTime > 0;
        var next = isTimed ? now.AddHours(shop.refreshTime) : now.AddYears(99);
        if (!Player.DictShoptypeRefresh.TryGetValue(shop.ID, out var record))
        {
            Player.DictShoptypeRefresh[shop.ID] = new ShopRefreshData { refreshTime = next };
            return true;
        }
        if (manual)
        {
            // The count only picks a price, so it stops at its ceiling rather than wrapping to a negative one.
            record.refreshCount = int.Min(record.refreshCount, int.MaxValue - 1) + 1;
            return true;
        }
        if (!isTimed || record.refreshTime > now)
            return false;
        record.refreshTime = next;
        Player.DailyDiamondBuy = true;
        return true;
    }
}
