/*
 * Gives typed access to the side-mode list and to the maze, shooting, driving and tower tables.
 * Each pair of methods goes through Table to one database, for a nullable lookup by id or for the
 * full list.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    /// <summary>
    /// Ids follow eAdventureType, which starts at 0, so 0 is a real entry (Drive) and not a mark
    /// for none.
    /// </summary>
    public AdventureConfigData? getAdventureConfigData(int nId, bool bEmptyLog = true) =>
        Table<AdventureConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<AdventureConfigData> getAllAdventureConfigData() => Table<AdventureConfigDatabase>().FindAll();

    public MazeConfigData? getMazeConfigData(int nId, bool bEmptyLog = true) =>
        Table<MazeConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<MazeConfigData> getAllMazeConfigData() => Table<MazeConfigDatabase>().FindAll();

    public MazeGridGroupConfigData? getMazeGridGroupConfigData(int nId, bool bEmptyLog = true) =>
        Table<MazeGridGroupConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<MazeGridGroupConfigData> getAllMazeGridGroupConfigData() => Table<MazeGridGroupConfigDatabase>().FindAll();

    public ShootSceneConfigData? getShootSceneConfigData(int nId, bool bEmptyLog = true) =>
        Table<ShootSceneConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ShootSceneConfigData> getAllShootSceneConfigData() => Table<ShootSceneConfigDatabase>().FindAll();

    /// <summary>
    /// Looks up by driveID; finding the stage that serves a given mission means searching the full
    /// list by missionID.
    /// </summary>
    public DriveConfigData? getDriveConfigData(int nId, bool bEmptyLog = true) =>
        Table<DriveConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<DriveConfigData> getAllDriveConfigData() => Table<DriveConfigDatabase>().FindAll();

    /// <summary>
    /// The id is the floor's TowerID, while its battle is found through MissionGroupID.
    /// </summary>
    public TowerConfigData? getTowerConfigData(int nId, bool bEmptyLog = true) =>
        Table<TowerConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<TowerConfigData> getAllTowerConfigData() => Table<TowerConfigDatabase>().FindAll();
}
