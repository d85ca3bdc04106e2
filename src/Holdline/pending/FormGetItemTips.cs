// PENDING
namespace Holdline.Screens;

/// <summary>
/// Derives from Form, not from FormGetItem, so changes there don't reach it.
/// </summary>
public sealed class FormGetItemTips : Form;
