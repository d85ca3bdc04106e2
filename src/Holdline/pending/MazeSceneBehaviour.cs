// PENDING
namespace Holdline.Game;

public sealed class MazeSceneBehaviour : Component
{
    public void doMazeWarp(int mapIndex, MazeSlotInfo gate) { }
    public void InitScene() { }
    public void UpdateScene() { }
    /// <summary>
    /// Destroys the node that carries this component, so neither should be used after the scene has
    /// ended.
    /// </summary>
    public void EndScene() => Node.Destroy();
    public void setFocusSlotStatus(eMazeGridStatus status, bool needUpdate) { }
}
