/*
 * Numbers the features that MissionConfigData.unlockFunc names by plain int, so renumbering a
 * member changes what existing rows open; 0 stays free because there it means no unlock.
 */
namespace Holdline.Config;

/// <summary>The functions that passing a mission can open.</summary>
public enum eFuncUnlock
{
    FuncUnlock_ArmorCompound = 1,
    FuncUnlock_Supplies = 2,
    FuncUnlock_Tech = 3,
    FuncUnlock_Dispatch = 4,
    FuncUnlock_Shop = 5,
    FuncUnlock_Factory = 6,
    FuncUnlock_Drive = 7,
    FuncUnlock_Shoot = 8,
    FuncUnlock_Tower = 9,
    FuncUnlock_Maze = 10,
    FuncUnlock_Warrior = 11,
    FuncUnlock_Task = 12,
    FuncUnlock_Signin = 13,
    FuncUnlock_FirstPay = 14,
    FuncUnlock_Welfare = 15,
    FuncUnlock_Battlepass = 16,
    FuncUnlock_Activity = 17,
}
