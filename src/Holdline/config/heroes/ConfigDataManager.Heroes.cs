/*
 * Offers typed access to the tables of heroes, weapons, skills, bullets and buffs. Lookups by id
 * go through the database's Get and give null on a miss, while the list methods return its rows in
 * file order. Rows refer to one another by id, so a caller follows a hero's skillID or
 * defaultWeaponID with a further lookup here.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    public WarriorConfigData? getWarriorConfigData(int nId, bool bEmptyLog = true) =>
        Table<WarriorConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<WarriorConfigData> getAllWarriorConfigData() => Table<WarriorConfigDatabase>().FindAll();

    public WarriorLvlConfigData? getWarriorLvlConfigData(int nId, bool bEmptyLog = true) =>
        Table<WarriorLvlConfigDatabase>().Get(nId, bEmptyLog);

    /// <summary>
    /// A hero has a row for each level-up, so a price is found by matching both warriorID and lvl.
    /// </summary>
    public IReadOnlyList<WarriorLvlConfigData> getAllWarriorLvlConfigData() => Table<WarriorLvlConfigDatabase>().FindAll();

    public EquipConfigData? getEquipConfigData(int nId, bool bEmptyLog = true) =>
        Table<EquipConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<EquipConfigData> getAllEquipConfigData() => Table<EquipConfigDatabase>().FindAll();

    /// <summary>
    /// Pass false for bEmptyLog when testing whether a further star exists, or the normal end of
    /// the stars is logged as a miss.
    /// </summary>
    public EquipStarUpConfigData? getEquipStarUpConfigData(int nId, bool bEmptyLog = true) =>
        Table<EquipStarUpConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<EquipStarUpConfigData> getAllEquipStarUpConfigData() => Table<EquipStarUpConfigDatabase>().FindAll();

    public SkillConfigData? getSkillConfigData(int nId, bool bEmptyLog = true) =>
        Table<SkillConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<SkillConfigData> getAllSkillConfigData() => Table<SkillConfigDatabase>().FindAll();

    public BulletConfigData? getBulletConfigData(int nId, bool bEmptyLog = true) =>
        Table<BulletConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<BulletConfigData> getAllBulletConfigData() => Table<BulletConfigDatabase>().FindAll();

    /// <summary>
    /// A skill without a buff has a BufID of 0 or less; test for that first, since only
    /// int.MaxValue is exempt from the log.
    /// </summary>
    public BuffConfigData? getBuffConfigData(int nId, bool bEmptyLog = true) =>
        Table<BuffConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<BuffConfigData> getAllBuffConfigData() => Table<BuffConfigDatabase>().FindAll();
}
