// PENDING
namespace Holdline.Screens;

/// <summary>
/// Is a separate type from FormTask, with no inheritance between the two.
/// </summary>
public sealed class FormTaskMain : Form;
