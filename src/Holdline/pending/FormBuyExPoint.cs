// PENDING
namespace Holdline.Screens;

/// <summary>
/// Sealed, with its whole behaviour coming from Form.
/// </summary>
public sealed class FormBuyExPoint : Form;
