/*
 * Gives typed access to the four event tables: options, groups, dispatches and stores. Each has a
 * getter by id, which hands bEmptyLog on to the database, and one for the full list. Both use
 * Table, which throws for a database that was not registered.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    /// <summary>
    /// The row may be null, so test it before use.
    /// </summary>
    public EventOptionConfigData? getEventOptionConfigData(int nId, bool bEmptyLog = true) =>
        Table<EventOptionConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<EventOptionConfigData> getAllEventOptionConfigData() => Table<EventOptionConfigDatabase>().FindAll();

    public EventGroupConfigData? getEventGroupConfigData(int nId, bool bEmptyLog = true) =>
        Table<EventGroupConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<EventGroupConfigData> getAllEventGroupConfigData() => Table<EventGroupConfigDatabase>().FindAll();

    public EventDispatchConfigData? getEventDispatchConfigData(int nId, bool bEmptyLog = true) =>
        Table<EventDispatchConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<EventDispatchConfigData> getAllEventDispatchConfigData() => Table<EventDispatchConfigDatabase>().FindAll();

    public EventStoreConfigData? getEventStoreConfigData(int nId, bool bEmptyLog = true) =>
        Table<EventStoreConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<EventStoreConfigData> getAllEventStoreConfigData() => Table<EventStoreConfigDatabase>().FindAll();
}
