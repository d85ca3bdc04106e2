// PENDING
namespace Holdline.Screens;

/// <summary>
/// Not sealed, because FormArmorTab derives from it.
/// </summary>
public class FormArmorEnhance : Form;
