// PENDING
namespace Holdline.Screens;

/// <summary>
/// Inherits through FormArmorEnhance, so a change there also alters this form.
/// </summary>
public sealed class FormArmorTab : FormArmorEnhance;
