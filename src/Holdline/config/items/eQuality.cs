namespace Holdline.Config;

/// <summary>The rarity of a hero, an item or a piece of armour.</summary>
public enum eQuality
{
    Null = 0,
    Green = 1,
    Blue = 2,
    Purple = 3,
    Orange = 4,
    Red = 5,
    Golden = 6,
    Max = 7,
}
