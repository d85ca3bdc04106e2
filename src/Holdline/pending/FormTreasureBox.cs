// PENDING
namespace Holdline.Screens;

/// <summary>
/// Defines no fields or overrides, so Form's own defaults hold.
/// </summary>
public sealed class FormTreasureBox : Form;
