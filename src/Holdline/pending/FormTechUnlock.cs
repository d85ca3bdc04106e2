// PENDING
namespace Holdline.Screens;

/// <summary>
/// Shares nothing with FormTech except the base class, Form.
/// </summary>
public sealed class FormTechUnlock : Form;
