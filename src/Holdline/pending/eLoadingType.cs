// PENDING
namespace Holdline.UI;

/// <summary>
/// SwitchScene_Main has the value 0 and is therefore the default.
/// </summary>
public enum eLoadingType { SwitchScene_Main, SwitchScene_Shoot, SwitchScene_Drive, SwitchScene_Maze, SwitchScene_Fight }
