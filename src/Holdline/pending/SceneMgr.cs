// PENDING
namespace Holdline.Game;

public sealed partial class SceneMgr
{
    public FightingSceneBehaviour mFighting { get; set; } = null!;
    public MazeSceneBehaviour? mMaze { get; set; }
}
