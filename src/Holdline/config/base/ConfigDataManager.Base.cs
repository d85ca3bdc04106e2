/*
 * Gives typed access to the building, factory, tech, dispatch and card tables. Each table has a
 * getter for one row by id and one for the full list. Both go through Table, which finds the
 * database by its type id and throws if it was not registered.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    /// <summary>
    /// The row may be null, so callers must test it; bEmptyLog is passed on to the database.
    /// </summary>
    public BuildingConfigData? getBuildingConfigData(int nId, bool bEmptyLog = true) =>
        Table<BuildingConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<BuildingConfigData> getAllBuildingConfigData() => Table<BuildingConfigDatabase>().FindAll();

    public FactoryRewardConfigData? getFactoryRewardConfigData(int nId, bool bEmptyLog = true) =>
        Table<FactoryRewardConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<FactoryRewardConfigData> getAllFactoryRewardConfigData() => Table<FactoryRewardConfigDatabase>().FindAll();

    public TechConfigData? getTechConfigData(int nId, bool bEmptyLog = true) =>
        Table<TechConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<TechConfigData> getAllTechConfigData() => Table<TechConfigDatabase>().FindAll();

    public DispatchConfigData? getDispatchConfigData(int nId, bool bEmptyLog = true) =>
        Table<DispatchConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<DispatchConfigData> getAllDispatchConfigData() => Table<DispatchConfigDatabase>().FindAll();

    public CardConfigData? getCardConfigData(int nId, bool bEmptyLog = true) =>
        Table<CardConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<CardConfigData> getAllCardConfigData() => Table<CardConfigDatabase>().FindAll();
}
