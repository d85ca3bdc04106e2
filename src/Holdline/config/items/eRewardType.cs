namespace Holdline.Config;

/// <summary>What the id of a reward names.</summary>
public enum eRewardType
{
    None = 0,
    Item = 1,
    Equip = 2,
    Armor = 3,
    Warrior = 4,
    DropGroup = 5,
    Buff = 6,
    PlayerExp = 7,
}
