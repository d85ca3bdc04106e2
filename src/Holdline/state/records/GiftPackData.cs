namespace Holdline.State;

/// <summary>The player's dealings with one gift pack.</summary>
public sealed partial class GiftPackData
{
    public int nPackId;
    public int nLookAdTimes;

    /// <summary>The end of the sale; the minimum time for a pack without a limit.</summary>
    public DateTime dtEndTime;

    /// <summary>Purchases so far; the largest int marks a limited pack that has run out of time.</summary>
    public int nBuyTimes;

    public GiftPackData() { }
}
