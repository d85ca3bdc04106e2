// PENDING
namespace Holdline.Screens;

/// <summary>
/// BattleBefore has the value 0, so an unset variable means that.
/// </summary>
public enum eStoryType { BattleBefore, BattleAfter }
