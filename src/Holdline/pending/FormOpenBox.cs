// PENDING
namespace Holdline.Screens;

/// <summary>
/// Changes nothing in Form, whose defaults therefore apply throughout.
/// </summary>
public sealed class FormOpenBox : Form;
