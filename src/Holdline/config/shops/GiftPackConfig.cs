namespace Holdline.Config;

/// <summary>A gift pack.</summary>
public sealed class GiftPackConfigData
{
    public int ID;
    public int giftpackType; // eGiftPackType
    public string name = "";
    public double[][] reward = [];
    public int maxBuyTimes;
    public float discountLookAd; // Unused
    public double limitTime; // Minutes on offer
    public int[] unlockCondition = []; // Limited: [1 mission or 2 defeats, value]. Daily: [weekday from Sunday, welfare day]
    public int goodsID; // 0 or less is paid with a video
    public int discountGoodsID; // Limited: the cheaper product. Daily: a percentage to show
    public string bannerName = "";
    public int price; // For show only
}

public sealed class GiftPackConfigDatabase() : ConfigDatabase<GiftPackConfigData>(24);
