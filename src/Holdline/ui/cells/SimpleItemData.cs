namespace Holdline.UI;

/// <summary>A reward or cost as its tile shows it.</summary>
public class SimpleItemData(eRewardType type, int id, double count, bool bShow = false) : UIItemData
{
    public SimpleItemData(Reward reward, bool bShow = false) : this(reward.Type, reward.Id, reward.Count, bShow) { }

    public eRewardType rewardType { get; } = type;

    public int nID { get; } = id;

    public double dbCount { get; set; } = count;

    /// <summary>From 0 up, the tile reads "count/maximum".</summary>
    public double dbMaxCount { get; set; } = -1;

    /// <summary>The colour of the count; clear for the usual one.</summary>
    public Colour clrStrCount { get; set; }

    /// <summary>The seconds that a time-limited card lasts; 0 for anything else.</summary>
    public double cardLast { get; } =
        type == eRewardType.Item && ConfigDataManager.Instance.getItemConfigData(id)?.itemParam2 is [_, var seconds, ..] ? seconds : 0;

    /// <summary>Whether this is a VIP's extra.</summary>
    public bool bVipShow { get; set; } = bShow;
}
