// PENDING
namespace Holdline.UI;

/// <summary>
/// Keeps no state here; whatever it holds is Form's.
/// </summary>
public sealed class FormCommonDialog : Form;
