/*
 * Gives the rest of the program typed access to missions, monster waves, monster kinds and monster
 * levels. Every method picks its table by database type through Table, then either looks up one
 * row with Get, which may yield null, or returns the list from FindAll.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    public MissionConfigData? getMissionConfigData(int nId, bool bEmptyLog = true) =>
        Table<MissionConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<MissionConfigData> getAllMissionConfigData() => Table<MissionConfigDatabase>().FindAll();

    public MonsterGroupConfigData? getMonsterGroupConfigData(int nId, bool bEmptyLog = true) =>
        Table<MonsterGroupConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<MonsterGroupConfigData> getAllMonsterGroupConfigData() => Table<MonsterGroupConfigDatabase>().FindAll();

    public MonsterBaseConfigData? getMonsterBaseConfigData(int nId, bool bEmptyLog = true) =>
        Table<MonsterBaseConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<MonsterBaseConfigData> getAllMonsterBaseConfigData() => Table<MonsterBaseConfigDatabase>().FindAll();

    /// <summary>
    /// The id joins base and level: level 3 of base 2000 is row 2003, while
    /// getMonsterBaseConfigData takes 2000.
    /// </summary>
    public MonsterLvConfigData? getMonsterLvConfigData(int nId, bool bEmptyLog = true) =>
        Table<MonsterLvConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<MonsterLvConfigData> getAllMonsterLvConfigData() => Table<MonsterLvConfigDatabase>().FindAll();
}
