/*
 * Names the numbers that taskType holds in the main task table, so existing values must keep
 * matching its rows.
 */
namespace Holdline.Config;

/// <summary>What a main task asks for.</summary>
public enum MainTaskType
{
    Null = 0,
    BuildingLvlup = 1,
    BuildingPure = 2,
    MissionPass = 3,
    HeroDispatch = 4,
    WarriorLvlup = 5,
    TargetWarriorLvlup = 6,
    WarriorTotalFighting = 7,
    ArmorCompound = 8,
    TechLvlup_Target = 9,
    TechLvlup_Any = 10,
    Count = 11,
}
