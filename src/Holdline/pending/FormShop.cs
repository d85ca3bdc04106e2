// PENDING
namespace Holdline.Screens;

/// <summary>
/// Is distinguished from other forms by its type alone, not by members.
/// </summary>
public sealed class FormShop : Form;
