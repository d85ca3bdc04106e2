// PENDING
namespace Holdline.Screens;

/// <summary>
/// Distinguished from other forms by its type alone.
/// </summary>
public sealed class FormGM : Form;
