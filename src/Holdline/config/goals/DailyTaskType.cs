/*
 * Names the numbers that taskType holds in the daily task table, so existing values must keep
 * matching its rows.
 */
namespace Holdline.Config;

/// <summary>What a daily task counts.</summary>
public enum DailyTaskType
{
    Null = 0,
    Login_new = 1,
    WarriorLvlup = 2,
    ArmorCompound = 3,
    BuildingLvlup = 4,
    MissionPass = 5,
    GetFactoryReward = 6,
    Dispatch = 7,
    ShopBuy = 8,
    TowerPass = 9,
    DrivePass = 10,
    ShootPass = 11,
    MazePass = 12,
    WarriorRecruit = 13,
    ShopRefresh = 14,
    CarnetTimes = 15,
    OpenTreasureBox = 16,
    KillMonster = 17,
    /// <summary>
    /// One past the last kind, 17.
    /// </summary>
    Count = 18,
}
