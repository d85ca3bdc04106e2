namespace Holdline.State;

public sealed partial class GiftPackData
{
    /// <summary>A pack that goes on sale now; with 0 minutes, for good.</summary>
    public GiftPackData(int packId, double limitMinutes)
    {
        nPackId = packId;
        dtEndTime = limitMinutes == 0 ? DateTime.MinValue : TimeHandler.Now.AddMinutes(limitMinutes);
    }

    public bool HasTimeLimit() => dtEndTime != DateTime.MinValue;

    public bool HasExpired() => HasTimeLimit() && dtEndTime < TimeHandler.Now;
}
