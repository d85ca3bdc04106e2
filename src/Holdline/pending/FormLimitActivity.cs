// PENDING
namespace Holdline.Screens;

/// <summary>
/// Adds nothing to Form, so it behaves exactly as its base does.
/// </summary>
public sealed class FormLimitActivity : Form;
