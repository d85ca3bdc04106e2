namespace Holdline.Config;

/// <summary>Where a piece of armour is worn.</summary>
public enum eArmorPosType
{
    Null = 0,
    Head = 1,
    Body = 2,
    Foot = 3,
    Leg = 4,
    Count = 5,
}
