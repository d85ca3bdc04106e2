// PENDING
namespace Holdline.Screens;

/// <summary>
/// Holds no state of its own, only what it inherits from Form.
/// </summary>
public sealed class FormStory : Form;
