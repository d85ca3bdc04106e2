/*
 * Three kinds of grid row for rewards and prices: an item with a count, a drop with its chance,
 * and one part of a cost. Each slot creates its widgets once in Build and fills them in OnReset
 * from the data object the grid holds for it. When GetItemData gives null, the widgets are left as
 * they are.
 */
namespace Holdline.Screens;

public sealed class RewardItemData : UIItemData
{
    public required Item mItem { get; init; }

    public int mCount { get; init; }

    public DropGroupConfigData? mDropConfig { get; init; }
}

/// <summary>A shop's item with its name and a count.</summary>
public sealed class RewardItemSlot : UIItemSlot
{
    Picture imgQuality = null!;
    Picture imgIcon = null!;
    Label txtName = null!;
    Label txtNum = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<RewardItemData>() is not { mItem: var item } data)
            return;
        imgQuality.Sprite = ToolsMgr.getEquipItemQualityRes((eQuality)item.quality);
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(item.iconName, item.resourceType);
        (txtName.Key, txtNum.Text) = (item.name, ToolsMgr.CountToKorM(data.mCount));
    }

    protected override Widget Build() => Kit.Column(
        imgQuality = Kit.Icon(null, 150).With(
            imgIcon = Kit.Icon(null, 112), txtNum = Kit.Text(null, 32).Pinned(Anchor.BottomRight, -12, 6)),
        txtName = Kit.Paragraph(null, 28).Wide(200)).Spaced(6);
}

/// <summary>A <see cref="DropResult"/> with its chance.</summary>
public sealed class DropPropItemSlot : UIItemSlot
{
    Label txtItemName = null!;
    Label txtDesc = null!;

    public override void OnReset()
    {
        base.OnReset();
        // The chance is stored as a fraction and shown with two decimals: 0.125 reads 12.50%, and
        // anything under 0.005% rounds to 0.00%. A drop without a name gets an empty label.
        if (GetItemData<DropResult>() is { } drop)
            (txtItemName.Text, txtDesc.Text) = (drop.getDropItemNameWithQuality() ?? "", $"{drop.dropProp * 100:f2}%");
    }

    protected override Widget Build() => Kit.Card(txtItemName = Kit.LeftText().Growing(), txtDesc = Kit.Text());
}

public sealed class CostItemSlotData : UIItemData
{
    public eRewardType itemType { get; init; }

    public int nID { get; init; }

    public double dbCount { get; init; }
}

/// <summary>One part of a price.</summary>
public sealed class CostItemSlot : UIItemSlot
{
    Amount cost = null!;

    /// <summary>
    /// The price part read by the latest reset, or null if that reset found none; only OnReset sets
    /// it.
    /// </summary>
    public CostItemSlotData? data { get; private set; }

    public override void OnReset()
    {
        base.OnReset();
        // Assigned before the null check, so that a reset without data clears the property instead
        // of leaving the previous row's price in it.
        if ((data = GetItemData<CostItemSlotData>()) == null)
            return;
        // Only the icon is wanted; the second picture, the frame, is discarded because a price has
        // no room for it in Amount.
        ToolsMgr.GetRewardInfo(data.itemType, data.nID, out var icon, out _);
        cost.Icon.Sprite = icon;
        cost.Show(data.dbCount);
    }

    protected override Widget Build() => cost = Kit.Cost(null);
}
