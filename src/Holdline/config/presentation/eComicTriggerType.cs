namespace Holdline.Config;

/// <summary>When a comic is shown.</summary>
public enum eComicTriggerType
{
    GameStart = 1,
    MissionStart = 2,
    MissionEnd = 3,
}
