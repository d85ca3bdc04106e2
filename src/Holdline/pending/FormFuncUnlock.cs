// PENDING
namespace Holdline.UI;

/// <summary>
/// Uses Form's behaviour as it stands, without overrides.
/// </summary>
public sealed class FormFuncUnlock : Form;
