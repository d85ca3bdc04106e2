// PENDING
namespace Holdline.Screens;

/// <summary>
/// Derives directly from Form and changes none of it.
/// </summary>
public sealed class FormDispatch : Form;
