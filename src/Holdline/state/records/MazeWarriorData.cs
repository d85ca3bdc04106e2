namespace Holdline.State;

/// <summary>A hero made for the maze, whom the player does not own.</summary>
public sealed class MazeWarriorData(int id, int lvl, int star)
{
    public readonly WarriorData mMazeWarrior = new(id, lvl, star);
}
