namespace Holdline.State;

/// <summary>Turns what a goods row sells into the <see cref="Item"/> that grants it.</summary>
public sealed class ItemFactory
{
    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>Null for a kind that shops do not sell, and for an id without a row.</summary>
    public Item? MakeShopItem(eRewardType itemType, long id) => itemType switch
    {
        eRewardType.Armor => Tables.getArmorConfigData((int)id) is { } armour ? new ArmorItem(armour) : Missing("armor", id),
        eRewardType.Equip => Tables.getEquipConfigData((int)id) is { } weapon ? new EquipItem(weapon) : Missing("equip", id),
        eRewardType.Item => Tables.getItemConfigData((int)id) is { } item ? new PropItem(item) : Missing("item", id),
        _ => null,
    };

    static Item? Missing(string table, long id)
    {
        Log.Error($"{table} config == null,id={id}");
        return null;
    }
}
