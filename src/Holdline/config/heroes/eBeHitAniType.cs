namespace Holdline.Config;

/// <summary>How a monster reacts to a bullet.</summary>
public enum eBeHitAniType
{
    Null = 0,
    Small = 1,
    Big = 2,
    Down = 3,
}
