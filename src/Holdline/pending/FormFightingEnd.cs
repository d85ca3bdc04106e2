// PENDING
namespace Holdline.Game;

/// <summary>
/// EndFighting looks for this in the stack, so a battle cannot end twice.
/// </summary>
public sealed class FormFightingEnd : Form;
