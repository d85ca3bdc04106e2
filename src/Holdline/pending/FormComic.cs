// PENDING
namespace Holdline.Screens;

/// <summary>
/// EnterFight pops this form if it is topmost when a fight begins.
/// </summary>
public sealed class FormComic : Form;
