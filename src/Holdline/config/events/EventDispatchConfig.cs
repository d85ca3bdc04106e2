namespace Holdline.Config;

/// <summary>An event that a hero is sent to.</summary>
public sealed class EventDispatchConfigData
{
    public int eventID;
    public string eventName = ""; // Unused
    public string eventDesc = ""; // Unused
    public string resultDesc = ""; // Unused
    public int[] condition = []; // Unused
    public int[] rewards = []; // Unused
    public int time; // Seconds away
}

public sealed class EventDispatchConfigDatabase() : ConfigDatabase<EventDispatchConfigData>(19);
