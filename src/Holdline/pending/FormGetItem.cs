// PENDING
namespace Holdline.Screens;

/// <summary>
/// Shares no base with FormGetItemTips except Form and its ancestors.
/// </summary>
public sealed class FormGetItem : Form;
