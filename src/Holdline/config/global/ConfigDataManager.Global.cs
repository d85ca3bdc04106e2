/*
 * Reads the global table by key or whole; ReadGlobalData takes the whole list and expects one row.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    public GlobalConfigData? getGlobalConfigData(int nId, bool bEmptyLog = true) =>
        Table<GlobalConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<GlobalConfigData> getAllGlobalConfigData() => Table<GlobalConfigDatabase>().FindAll();
}
