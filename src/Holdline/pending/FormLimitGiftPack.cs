// PENDING
namespace Holdline.Screens;

/// <summary>
/// Declares no members, leaving all of its behaviour to Form.
/// </summary>
public sealed class FormLimitGiftPack : Form;
