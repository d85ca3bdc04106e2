// PENDING
namespace Holdline.Screens;

/// <summary>
/// Carries no item data itself; it has only what Form provides.
/// </summary>
public sealed class FormSimpleItemInfo : Form;
