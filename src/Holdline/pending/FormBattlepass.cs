// PENDING
namespace Holdline.Screens;

/// <summary>
/// Holds no fields of its own beyond Form's.
/// </summary>
public sealed class FormBattlepass : Form;
