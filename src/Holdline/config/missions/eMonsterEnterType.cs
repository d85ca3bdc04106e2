namespace Holdline.Config;

/// <summary>How a monster arrives: walking, from below, from above or out of thin air.</summary>
public enum eMonsterEnterType
{
    Null = 0,
    Down2Up = 1,
    Up2Down = 2,
    Null2One = 3,
}
