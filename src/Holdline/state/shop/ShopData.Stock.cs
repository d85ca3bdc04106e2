namespace Holdline.State;

// Choosing the goods of one refresh.
public sealed partial class ShopData
{
    // The prop shop offers its first grids for a video, and sometimes one of the others.
    const int FixedAdvertGrids = 3;

    // Goods may refuse to be given for a video, and the table does not promise that any accepts.
    const int MaxAdvertTries = 64;

    /// <summary>Fills a grid from its rows: the prop shop draws one by weight, the other shops offer them all.</summary>
    public void AddShopItem2Shop(List<ShopItemConfigData> listConfig, bool bAds)
    {
        if (listConfig is [{ shopID: (int)eShopType.PropShop }, _, ..])
            AddShopItemData(DrawByWeight(listConfig), bAds);
        else
            listConfig.ForEach(good => AddShopItemData(good, false));
    }

    public void AddShopItemData(ShopItemConfigData? config, bool bAds)
    {
        if (config == null)
        {
            Log.Error("config is null");
            return;
        }
        var shop = (eShopType)config.shopID;
        var slot = new ShopItemData();
        slot.SetConfigData(config);
        slot.Discount = Dice.Value <= config.probability ? config.discount : 1;
        slot.Ads = bAds || (shop != eShopType.PropShop && config.grid == 1);
        slot.GoldOrDiamond |= shop == eShopType.GoldShop;
        if (!Player.DictShoptypeItemdata.TryGetValue(config.shopID, out var stock))
            Player.DictShoptypeItemdata[config.shopID] = stock = [];
        stock.Add(slot);
    }

    void Restock(int shopID)
    {
        var stage = GetCondition(shopID);
        var grids = listShopItemConfig
            .Where(good => good.shopID == shopID && (good.condition == 0 || good.condition == stage))
            .GroupBy(good => good.grid)
            .ToList();
        foreach (var grid in grids)
            AddShopItem2Shop([.. grid], false);
        if (shopID == (int)eShopType.PropShop && grids.Count > 0)
            MarkAdvertSlots(Player.DictShoptypeItemdata[shopID], grids.Count);
    }

    static void MarkAdvertSlots(List<ShopItemData> stock, int gridCount)
    {
        var hasOtherGrids = gridCount > FixedAdvertGrids;
        for (var grid = 1; grid <= FixedAdvertGrids; grid++)
            Mark(grid);
        if (hasOtherGrids && Dice.Range(0, 2) == 1)
            Mark(DrawOtherGrid());

        int DrawOtherGrid() => Dice.Range(FixedAdvertGrids + 1, gridCount + 1);

        // A free good earlier in the stock takes the mark in place of the grid that was meant.
        void Mark(int grid)
        {
            for (var tries = hasOtherGrids ? MaxAdvertTries : 1; tries > 0; tries--, grid = DrawOtherGrid())
            {
                if (stock.Find(slot => IsFree(slot) || slot.GetConfigData()?.grid == grid) is not { } found)
                    return;
                if (IsFree(found) || found.GetConfigData() is { ads: 0 })
                {
                    found.Ads = true;
                    return;
                }
            }
        }
    }

    static bool IsFree(ShopItemData slot) => slot.GetConfigData() is { diamondPrice: 0, goldPrice: 0 };

    static ShopItemConfigData DrawByWeight(List<ShopItemConfigData> goods)
    {
        var draw = Dice.Value * goods.Sum(good => good.weight);
        return goods.Find(good => (draw -= good.weight) < 0) ?? goods[0];
    }
}
