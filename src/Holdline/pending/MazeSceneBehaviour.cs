// PENDING
namespace Holdline.Game;

public sealed class MazeSceneBehaviour : Component
{
    public void doMazeWarp(int mapIndex, MazeSlotInfo gate) { }
    public void InitScene() { }
    public void UpdateScene() { }
}
