// PENDING
namespace Holdline.Screens;

/// <summary>
/// Inherits its whole behaviour from Form without overriding any of it.
/// </summary>
public sealed class FormTask : Form;
