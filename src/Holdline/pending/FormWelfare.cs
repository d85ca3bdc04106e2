// PENDING
namespace Holdline.Screens;

/// <summary>
/// Stands as a sealed leaf under Form and adds no members.
/// </summary>
public sealed class FormWelfare : Form;
