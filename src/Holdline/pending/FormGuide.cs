// PENDING
namespace Holdline.UI;

public sealed class FormGuide : Form
{
    /// <summary>
    /// Constantly false, so a caller that tests it takes the no-guide branch.
    /// </summary>
    public static bool mIsInGuide => false;
}
