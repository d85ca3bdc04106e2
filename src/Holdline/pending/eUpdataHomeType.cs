// PENDING
namespace Holdline.UI;

/// <summary>
/// An unset variable is Null, which is a different value from All.
/// </summary>
public enum eUpdataHomeType { Null, All, HOME, BUILDING, LVLSELECTION, TASKBAR, BUTTONS, MODE }
