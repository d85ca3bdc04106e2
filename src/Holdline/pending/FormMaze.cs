// PENDING
namespace Holdline.Game;

/// <summary>
/// Relies on Form for everything; only the type tells it apart.
/// </summary>
public sealed class FormMaze : Form;
