namespace Holdline.State;

public sealed partial class ShopItemData
{
    ShopItemConfigData? mConfig;

    /// <summary>The goods row; null for a saved slot whose row has left the table.</summary>
    public ShopItemConfigData? GetConfigData() => mConfig ??= ConfigDataManager.Instance.getShopItemConfigData(ID);

    /// <summary>Fills the slot from a goods row, drawing its amount and, where both are possible, its currency.</summary>
    public void SetConfigData(ShopItemConfigData config)
    {
        mConfig = config;
        ID = config.id;
        RemainTimes = config.maxBuyTimes;
        Count = Dice.Range(config.minNum, config.maxNum + 1);
        GoldOrDiamond = config.diamondPrice > 0 && (config.goldPrice <= 0 || Dice.Range(0, 100) < 50);
        IsFirst = (eShopType)config.shopID switch
        {
            eShopType.DiamondShop => true,
            eShopType.GoldShop => false,
            _ => config.grid == 1 && GameDataMgr.Instance.GoldShopFirst,
        };
        Ads = false;
    }
}
