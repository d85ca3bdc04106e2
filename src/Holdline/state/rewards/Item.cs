namespace Holdline.State;

/// <summary>Something that a shop sells.</summary>
public abstract class Item(int id, string name, string iconName, int quality)
{
    public readonly int id = id;

    /// <summary>The key of its name.</summary>
    public readonly string name = name;
    public readonly string iconName = iconName;
    public readonly int quality = quality;
    public readonly ResouceType resourceType = ResouceType.Icon;

    /// <summary>Hands the purchase to the player.</summary>
    public abstract void AddItem(long count);
}

/// <summary>A weapon; one purchase is one weapon, whatever the count.</summary>
public sealed class EquipItem(EquipConfigData row) : Item(row.equipID, row.equipName, row.equipIcon, row.equipQuality)
{
    public override void AddItem(long count) => GameDataMgr.Instance.AddEquip(id, 1, 0);
}

public sealed class ArmorItem(ArmorConfigData row) : Item(row.armorID, row.armorName, row.armorIcon, row.armorQuliaty)
{
    public override void AddItem(long count)
    {
        GameDataMgr.Instance.AddArmor(id, count, true);
        ToolsMgr.ShowGetItemTips(eRewardType.Armor, id, count);
    }
}

public sealed class PropItem(ItemConfigData row) : Item(row.itemID, row.itemName, row.itemIcon, row.itemQuality)
{
    public override void AddItem(long count)
    {
        GameDataMgr.Instance.ModifyItem(id, count);
        ToolsMgr.ShowGetItemTips(eRewardType.Item, id, count);
    }
}
