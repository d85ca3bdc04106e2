// PENDING
namespace Holdline.Game;

public sealed class FormMainGame : Form
{
    /// <summary>
    /// Gives null for every target, so callers need a path without a widget.
    /// </summary>
    public Widget? EntryOf(eFuncUnlockIconFly target) => null;
}
