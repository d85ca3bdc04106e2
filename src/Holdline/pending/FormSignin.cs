// PENDING
namespace Holdline.Screens;

/// <summary>
/// Leaves building, resetting and closing entirely to the base Form.
/// </summary>
public sealed class FormSignin : Form;
