// PENDING
namespace Holdline.Game;

/// <summary>
/// Keeps Form's behaviour unchanged, as it declares no members.
/// </summary>
public sealed class FormTower : Form;
