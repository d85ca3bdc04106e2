namespace Holdline.Config;

/// <summary>A good that may appear in a shop's stock.</summary>
public sealed class ShopItemConfigData
{
    public int id;
    public int shopID;
    public int condition; // Mission id of the shop's stage; 0 for always
    public int grid; // The stock place, from 1
    public int ShopItemType; // eRewardType
    public int itemId;
    public string nameRemark = ""; // Unused
    public int minNum;
    public int maxNum;
    public float weight;
    public int maxBuyTimes; // 0 for no limit
    public double diamondPrice;
    public int goodsID; // Real-money product, or 0
    public double goldPrice;
    public int ads; // Not 0 keeps the place from becoming a video offer
    public float discount; // Price factor
    public float probability; // Chance of the discount
    public int adsCountDown; // Minutes between videos
}

public sealed class ShopItemConfigDatabase() : ConfigDatabase<ShopItemConfigData>(40);
