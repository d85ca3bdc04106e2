// PENDING
namespace Holdline.Game;

public sealed partial class SceneMgr
{
    public MazeSceneBehaviour? mMaze { get; set; }
    /// <summary>
    /// Pauses the fight in the same way for every end type and fail type.
    /// </summary>
    public void EndFighting(FormEndType inType, EndFailType failType) => mFighting.PauseFighting(true);
    public void ShakeCamera(int shakeType, float delayTime) { }
}
