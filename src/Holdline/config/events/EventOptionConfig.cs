namespace Holdline.Config;

/// <summary>An encounter in the maze, with two choices.</summary>
public sealed class EventOptionConfigData
{
    public int id;
    public int eventType; // Unused
    public int warriorID; // The speaker
    public string eventName = "";
    public string beizhu = ""; // Authors' note
    public string eventDesc = "";
    public string resultDesc1 = ""; // Unused
    public string optionDesc1 = "";
    public int[] rewards1 = []; // [eMazeEventType, drop group or buff id]
    public string resultDesc2 = ""; // Unused
    public string optionDesc2 = "";
    public int[] rewards2 = [];
}

public sealed class EventOptionConfigDatabase() : ConfigDatabase<EventOptionConfigData>(21);
