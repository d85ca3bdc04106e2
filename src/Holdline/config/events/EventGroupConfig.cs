namespace Holdline.Config;

/// <summary>A group of event points.</summary>
public sealed class EventGroupConfigData
{
    public int id;
    public int triggerTime; // Seconds before it may trigger again
    public int lastTime; // Unused
    public float triggerProb;
    public int[] eventIDs = [];
}

public sealed class EventGroupConfigDatabase() : ConfigDatabase<EventGroupConfigData>(20);
