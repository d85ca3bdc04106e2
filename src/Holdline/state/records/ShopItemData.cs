using System.Text.Json.Serialization;

namespace Holdline.State;

/// <summary>One slot of a shop's stock. It is saved under the names of its properties.</summary>
public sealed partial class ShopItemData : UIItemData
{
    [JsonIgnore] public int mID;
    [JsonIgnore] public int mCount;
    [JsonIgnore] public int mRemainTimes;
    [JsonIgnore] public float mDiscount;
    [JsonIgnore] public bool bGoldOrDiamond;
    [JsonIgnore] public bool bAds;
    [JsonIgnore] public bool bIsFirst;

    public ShopItemData() { }

    /// <summary>The id of its goods row.</summary>
    public int ID { get => mID; set => mID = value; }

    /// <summary>How many one purchase gives.</summary>
    public int Count { get => mCount; set => mCount = value; }

    public int RemainTimes { get => mRemainTimes; set => mRemainTimes = value; }

    public float Discount { get => mDiscount; set => mDiscount = value; }

    /// <summary>True when it is priced in diamonds.</summary>
    public bool GoldOrDiamond { get => bGoldOrDiamond; set => bGoldOrDiamond = value; }

    /// <summary>It is had for an advert instead of a price.</summary>
    public bool Ads { get => bAds; set => bAds = value; }

    /// <summary>Its first-purchase offer is still open.</summary>
    public bool IsFirst { get => bIsFirst; set => bIsFirst = value; }
}
