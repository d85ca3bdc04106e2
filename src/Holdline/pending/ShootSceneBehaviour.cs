// PENDING
namespace Holdline.Game;

public sealed class ShootSceneBehaviour : Component
{
    /// <summary>
    /// Does nothing when called, so the component's state stays as it was.
    /// </summary>
    public void InitScene() { }
}
