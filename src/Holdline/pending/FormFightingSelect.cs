// PENDING
namespace Holdline.Game;

/// <summary>
/// The tower's fight button opens this with the floor's MissionGroupID.
/// </summary>
public sealed class FormFightingSelect : Form;
