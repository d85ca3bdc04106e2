// PENDING
namespace Holdline.Game;

/// <summary>
/// Brings no members of its own, only a distinct type of Form.
/// </summary>
public sealed class FormNewMonster : Form;
