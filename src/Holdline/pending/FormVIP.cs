// PENDING
namespace Holdline.Screens;

/// <summary>
/// Does not consult the player's VIP state; it only inherits Form.
/// </summary>
public sealed class FormVIP : Form;
