// PENDING
namespace Holdline.Screens;

/// <summary>
/// Leaves every inherited member of Form as it is.
/// </summary>
public sealed class FormGetWarrior : Form;
