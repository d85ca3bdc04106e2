// PENDING
namespace Holdline.Screens;

/// <summary>
/// Overrides nothing, so Form's defaults apply throughout.
/// </summary>
public sealed class FormActivity : Form;
