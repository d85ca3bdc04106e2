// PENDING
namespace Holdline.Screens;

/// <summary>
/// Overrides nothing, so opening and closing run as Form defines them.
/// </summary>
public sealed class FormPropOdds : Form;
