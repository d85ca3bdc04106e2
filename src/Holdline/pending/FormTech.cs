// PENDING
namespace Holdline.Screens;

/// <summary>
/// Supplies a type for callers to name; its behaviour is Form's.
/// </summary>
public sealed class FormTech : Form;
