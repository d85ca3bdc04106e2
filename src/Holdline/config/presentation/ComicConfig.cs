namespace Holdline.Config;

/// <summary>A comic panel; a group's panels are shown in file order.</summary>
public sealed class ComicConfigData
{
    public int ID;
    public int groupID;
    public string resName = "";
    public int triggerType; // eComicTriggerType
    public int triggerMissionGroup; // The lowest mission that shows it
    public int inType; // 2 slides, 3 grows, 4 fades in; otherwise it just appears
    public float inTime;
    public float deltaTimeToNext;
    public float[] startPos = [];
    public float[] endPos = [];
    public int[] confirmEvent = []; // Last panel only: [1, mission id] starts that battle
}

public sealed class ComicConfigDatabase() : ConfigDatabase<ComicConfigData>(12);
