namespace Holdline.State;

/// <summary>One reward rolled from a drop group, or listed as a possible one.</summary>
public sealed class DropResult : UIItemData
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

    /// <summary>The name of an item, weapon or armour piece, tagged with its quality's colour; null for anything else.</summary>
    public string? getDropItemNameWithQuality()
    {
        var tables = ConfigDataManager.Instance;
        var (name, quality) = ItemType switch
        {
            eRewardType.Item when tables.getItemConfigData(ItemID) is { } item => (item.itemName, item.itemQuality),
            eRewardType.Equip when tables.getEquipConfigData(ItemID) is { } weapon => (weapon.equipName, weapon.equipQuality),
            eRewardType.Armor when tables.getArmorConfigData(ItemID) is { } armor => (armor.armorName, armor.armorQuliaty),
            _ => ("", 0),
        };
        var colour = (eQuality)quality switch
        {
            eQuality.Green => "#00FF1C",
            eQuality.Blue => "#0024FF",
            eQuality.Purple => "#FF00FE",
            eQuality.Orange => "#FF2200",
            _ => null,
        };
        return colour == null ? null : $"<color={colour}>{Loc.Get(name)}</color>";
    }
}
