namespace Holdline.UI;

/// <summary>The kind of thing that a quality name describes.</summary>
public enum eQualityNameType
{
    Warrior,
    Equip,
    Armor,
}

/// <summary>The family of a mission, told by the range of its id.</summary>
public enum eMisssionType
{
    None,
    Normal,
    Tower,
    Maze,
}

/// <summary>The armour positions whose badges are to be refreshed.</summary>
public enum eArmorRedDotNotifyType
{
    All,
    Head,
    Body,
    Foot,
    Leg,
}
