// PENDING
namespace Holdline.Screens;

/// <summary>
/// Adds nothing to Form except a distinct type.
/// </summary>
public sealed class FormBuyCommon : Form;
