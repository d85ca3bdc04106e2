/*
 * Offers typed access to the tables of armour, suits, items, drop groups and treasure boxes. Each
 * call is passed on to the table's database, which returns null for an unknown id and its own list
 * for a request for all rows.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    public ArmorConfigData? getArmorConfigData(int nId, bool bEmptyLog = true) =>
        Table<ArmorConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ArmorConfigData> getAllArmorConfigData() => Table<ArmorConfigDatabase>().FindAll();

    public ArmorSuitEffConfigData? getArmorSuitEffConfigData(int nId, bool bEmptyLog = true) =>
        Table<ArmorSuitEffConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ArmorSuitEffConfigData> getAllArmorSuitEffConfigData() => Table<ArmorSuitEffConfigDatabase>().FindAll();

    public ItemConfigData? getItemConfigData(int nId, bool bEmptyLog = true) =>
        Table<ItemConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ItemConfigData> getAllItemConfigData() => Table<ItemConfigDatabase>().FindAll();

    public DropGroupConfigData? getDropGroupConfigData(int nId, bool bEmptyLog = true) =>
        Table<DropGroupConfigDatabase>().Get(nId, bEmptyLog);

    /// <summary>
    /// A drop group can span several rows, so collect them by dropGroupID and keep their order:
    /// dropCount and IsOpenDirect count only on the group's first row.
    /// </summary>
    public IReadOnlyList<DropGroupConfigData> getAllDropGroupConfigData() => Table<DropGroupConfigDatabase>().FindAll();

    public TreasureConfigData? getTreasureConfigData(int nId, bool bEmptyLog = true) =>
        Table<TreasureConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<TreasureConfigData> getAllTreasureConfigData() => Table<TreasureConfigDatabase>().FindAll();
}
