// PENDING
namespace Holdline.Screens;

public sealed class PropOddsSlotData : UIItemData
{
    public double mOdds;
    /// <summary>
    /// A row that names no reward type counts as an item.
    /// </summary>
    public eRewardType rewardType = eRewardType.Item;
    public int count;
    public int nID;
}
