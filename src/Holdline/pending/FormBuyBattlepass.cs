// PENDING
namespace Holdline.Screens;

/// <summary>
/// A separate type from FormBattlepass, sharing just the Form base.
/// </summary>
public sealed class FormBuyBattlepass : Form;
