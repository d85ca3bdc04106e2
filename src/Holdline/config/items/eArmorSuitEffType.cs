namespace Holdline.Config;

/// <summary>What a suit bonus is shown to raise.</summary>
public enum eArmorSuitEffType
{
    Null = 0,
    Damage_Rate = 1,
    Crit_Rate = 2,
    Manage_Rate = 3,
    Damage_Fixed = 4,
    Manage_Fixed = 5,
    Count = 6,
}
