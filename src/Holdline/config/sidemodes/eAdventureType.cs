namespace Holdline.Config;

/// <summary>The side modes.</summary>
public enum eAdventureType
{
    Drive = 0,
    Shoot = 1,
    Tower = 2,
    Maze = 3,
}
