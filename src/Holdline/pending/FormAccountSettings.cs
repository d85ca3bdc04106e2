// PENDING
namespace Holdline.Screens;

/// <summary>
/// Takes all its behaviour from Form and keeps no state.
/// </summary>
public sealed class FormAccountSettings : Form;
