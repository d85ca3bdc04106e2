/*
 * Shows an item's icon, name and count in one row, which OnReset fills from the GoodsItemData the
 * slot holds.
 */
namespace Holdline.Screens;

public sealed class GoodsItemData(ItemConfigData config, int count) : UIItemData
{
    public ItemConfigData mConfig { get; } = config;

    public int mCount { get; } = count;
}

/// <summary>An item's icon, name and count in a line.</summary>
public sealed class GoodsItemSlot : UIItemSlot
{
    Picture icon = null!;
    Label name = null!;
    Label count = null!;

    public override void OnReset()
    {
        base.OnReset();
        // Without data the row keeps what it last showed.
        if (GetItemData<GoodsItemData>() is { } data)
            (icon.Sprite, name.Key, count.Text) = (ToolsMgr.GetItemIconByID(data.mConfig.itemID), data.mConfig.itemName, $"{data.mCount}");
    }

    protected override Widget Build() => Kit.Card(icon = Kit.Icon(null, 80), name = Kit.LeftText().Growing(), count = Kit.Text());
}
