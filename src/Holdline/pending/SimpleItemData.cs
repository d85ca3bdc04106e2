// PENDING
namespace Holdline.UI;

/// <summary>
/// The arguments only seed the fields, which stay public and can be changed afterwards.
/// </summary>
public class SimpleItemData(eRewardType rewardType, int nID, double dbCount, bool flag) : UIItemData
{
    public eRewardType rewardType = rewardType;
    public int nID = nID;
    public double dbCount = dbCount;
    public bool flag = flag;
}
