/*
 * Holds the data and the widget for one cell of the storage grid. FormStorage makes a
 * StorageItemData for each item and blank ones as filler; StorageItemSlot reads it back in OnReset
 * and shows either the item or just the empty cell.
 */
namespace Holdline.Screens;

/// <summary>So many of an item; a filler cell has no row.</summary>
public sealed class StorageItemData(ItemConfigData? config = null, double count = 0, bool selected = false) : UIItemData
{
    public ItemConfigData? mConfig { get; } = config;

    public double mCount { get; } = count;

    public bool bSelected { get; } = selected;
}

/// <summary>A cell of the storage. One that holds something usable wears a badge.</summary>
public sealed class StorageItemSlot : UIItemSlot
{
    const float Side = 176;

    Widget goHavething = null!;
    SimpleItemSlot simpleItemSlot = null!;
    Widget mImgSelected = null!;
    Picture goRedDot = null!;

    public override void OnReset()
    {
        base.OnReset();
        var data = GetItemData<StorageItemData>();
        goHavething.Active = data?.mConfig != null;
        // The icon, the highlight and the badge keep their last state here, but they sit inside
        // goHavething, which was just switched off.
        if (data?.mConfig is not { } item)
            return;
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, data.mCount);
        (mImgSelected.Active, goRedDot.Active) = (data.bSelected, item.itemType == (int)eItemType.CanUse);
    }

    /// <summary>
    /// The empty cell lies outside goHavething, so filler still draws a frame.
    /// </summary>
    protected override Widget Build() => Kit.Tappable(OnClickItem,
        Kit.EmptyCell(Side),
        goHavething = Kit.Stack(
            simpleItemSlot = new SimpleItemSlot(Side) { bCanClickShowInfo = false },
            mImgSelected = new Widget().Covering().On(Theme.Selection),
            goRedDot = Kit.Badge()));
}
