// PENDING
namespace Holdline.Game;

/// <summary>
/// Relies wholly on Form, with no overrides here.
/// </summary>
public sealed class FormBuildingFight : Form;
