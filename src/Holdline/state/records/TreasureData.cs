namespace Holdline.State;

/// <summary>A treasure box that waits to be opened.</summary>
public sealed class TreasureData
{
    public int type;
    public int nItemID;

    /// <summary>Its place in its type's queue.</summary>
    public int index;
    public DateTime dtEndTime;
}
