// PENDING
namespace Holdline.Screens;

/// <summary>
/// Takes all of its behaviour from Form and overrides none of it.
/// </summary>
public sealed class FormLvlUp : Form;
