// PENDING
namespace Holdline.Screens;

/// <summary>
/// Exposes no hero of its own, only the members of Form.
/// </summary>
public sealed class FormWarrior : Form;
