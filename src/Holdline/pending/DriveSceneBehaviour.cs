// PENDING
namespace Holdline.Game;

public sealed class DriveSceneBehaviour : Component
{
    /// <summary>
    /// The drive case of switchScene calls this from its loading callback.
    /// </summary>
    public void InitScene() { }
}
