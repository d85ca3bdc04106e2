namespace Holdline.Config;

/// <summary>What a maze cell holds. <see cref="BlockNull"/> is a wall drawn as empty space.</summary>
public enum eMazeGridType
{
    Null = 0,
    Monster = 2,
    Item = 3,
    Dialogue = 4,
    WarpGate = 5,
    LockBox = 6,
    LockKey = 7,
    Born = 100,
    SucBox = 101,
    Block = 102,
    BlockNull = 103,
}
