namespace Holdline.Config;

/// <summary>Where an item's count is kept, and whether it can be used.</summary>
public enum eItemType
{
    CanNotUse = 0,
    Gold = 1,
    Diamond = 2,
    Liveness = 3,
    SurvivalPoint = 4,
    Exp = 5,
    CardPoint = 6,
    RecruitTicket = 7,
    Carnet = 8,
    Energy = 9,
    WarriorFrag = 100,
    CanUse = 1000,
    Max = 1001,
}
