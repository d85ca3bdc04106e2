namespace Holdline.Config;

/// <summary>An event that opens a store.</summary>
public sealed class EventStoreConfigData
{
    public int id;
    public string eventName = ""; // Unused
    public string eventDesc = ""; // Unused
    public int shopType; // Unused
    public int shopItemCount; // Unused
}

public sealed class EventStoreConfigDatabase() : ConfigDatabase<EventStoreConfigData>(22);
