// PENDING
namespace Holdline.Screens;

/// <summary>
/// Has no overrides, so it follows Form's behaviour.
/// </summary>
public sealed class FormBuyKey : Form;
