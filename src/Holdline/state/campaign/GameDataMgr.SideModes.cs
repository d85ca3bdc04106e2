/*
 * Keeps tower progress, limits entries to the drive and shoot modes by comparing a count with a
 * maximum in playerData, and picks each mode's config row by campaign progress.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>The first floor of the tower not yet passed.</summary>
    public int NowTowerID { get => playerData.mNowTowerID; set => playerData.mNowTowerID = value; }

    public int DriveEnterTimes { get => playerData.nDriveEnterTimes; set => playerData.nDriveEnterTimes = value; }

    public int ShootEnterTimes { get => playerData.nShootEnterTimes; set => playerData.nShootEnterTimes = value; }

    public int DriveMaxTimes { get => playerData.mDriveMaxTimes; set => playerData.mDriveMaxTimes = value; }

    public int ShootMaxTimes { get => playerData.mShootMaxTimes; set => playerData.mShootMaxTimes = value; }

    public bool CanDriveEnter() => DriveEnterTimes < DriveMaxTimes;

    public bool CanShootEnter() => ShootEnterTimes < ShootMaxTimes;

    /// <summary>
    /// The bound is the last passed mission: at FightingMissionID 6 it is 5, so of rows for 3, 5
    /// and 8 the one for 5 is taken. Null once the bound exceeds every row.
    /// </summary>
    public DriveConfigData? getCurDriveConfigData() =>
        Tables.getAllDriveConfigData().FirstOrDefault(row => row.missionID >= FightingMissionID - 1);

    public ShootSceneConfigData? getCurShootSceneConfigData() =>
        Tables.getAllShootSceneConfigData().FirstOrDefault(row => row.missionID >= FightingMissionID - 1);

    void ResetSideModeEntries()
    {
        DriveEnterTimes = 0;
        ShootEnterTimes = 0;
        // The maximums go back to the configured limits too, undoing any change made to them
        // since.
        DriveMaxTimes = Global.driveEnterLimit;
        ShootMaxTimes = Global.shootEnterLimit;
    }
}
