namespace Holdline.State;

/// <summary>The goods of an event shop, by their indexes.</summary>
public sealed class EventStoreData()
{
    public int eventId;
    public List<int> goodsIndexs = [];

    public EventStoreData(int eventId, int firstGoodsIndex) : this()
    {
        this.eventId = eventId;
        AddData(firstGoodsIndex);
    }

    public void AddData(int index) => goodsIndexs.Add(index);
}
