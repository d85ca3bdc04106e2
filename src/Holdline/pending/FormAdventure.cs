// PENDING
namespace Holdline.Game;

/// <summary>
/// Declares no members; changes to Form reach it directly.
/// </summary>
public sealed class FormAdventure : Form;
