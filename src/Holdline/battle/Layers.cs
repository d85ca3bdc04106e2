namespace Holdline.Battle;

/// <summary>The layers that queries and cameras tell the battle's objects apart by.</summary>
public static class Layers
{
    public const int Monster = 8;

    /// <summary>The field's boundary, which stops bullets.</summary>
    public const int Edge = 9;

    /// <summary>What a tap on the maze's board can hit.</summary>
    public const int MazeCell = 10;

    public const int Warrior = 11;

    /// <summary>A hero whose skill is starting: the skill camera draws it over the dimmed field.</summary>
    public const int SkillWarrior = 12;

    public const int MonsterMask = 1 << Monster;
    public const int EdgeMask = 1 << Edge;
}
