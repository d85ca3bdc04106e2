// PENDING
namespace Holdline.Screens;

/// <summary>
/// Introduces no members, so Form alone defines its behaviour.
/// </summary>
public sealed class FormFirstPayPack : Form;
