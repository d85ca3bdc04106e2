namespace Holdline.Config;

/// <summary>What sets off a monster's skill.</summary>
public enum eMSRelease
{
    Null = 0,
    Hp = 1,
    ZDistance = 2,
    Armor = 3,
}
