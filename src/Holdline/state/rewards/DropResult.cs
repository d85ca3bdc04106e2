namespace Holdline.State;

/// <summary>One reward rolled from a drop group, or listed as a possible one.</summary>
public sealed partial class DropResult : UIItemData
{
    /// <summary>The place of its row in the group.</summary>
    public int ItemIndex;
    public eRewardType ItemType;
    public int ItemID;
    public double ItemCount;

    /// <summary>The chance that a preview shows; 0 in a roll.</summary>
    public float dropProp;
    public int DropGroupID = -1;

    /// <summary>Whether both come from the same row of the same group.</summary>
    public bool Equal(DropResult? other) => other != null && DropGroupID == other.DropGroupID && ItemIndex == other.ItemIndex;

    public Reward ToReward() => new(ItemType, ItemID, ItemCount);
}
