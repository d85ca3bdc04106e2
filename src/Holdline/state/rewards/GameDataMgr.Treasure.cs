namespace Holdline.State;

public sealed partial class GameDataMgr
{
    public const int MaxTreasuresPerType = 50;

    /// <summary>The types below this one count down before they open; gold boxes and the diamond boxes above them never wait.</summary>
    public const int GoldBoxType = 3;

    public const int TreasureTypeCount = 4;

    public Dictionary<int, List<TreasureData>> getAllTreasureDatas => playerData.dicTreasureData;

    /// <summary>How many boxes of a queue count down at once.</summary>
    public int ShowBoxNum
    {
        get => playerData.mShowBoxNum;
        set => playerData.mShowBoxNum = value;
    }

    /// <summary>A copy of the type's queue.</summary>
    public List<TreasureData> GetTreasureDatas(int type) => [.. getAllTreasureDatas.GetValueOrDefault(type) ?? []];

    /// <summary>Queues one box, however long its queue is.</summary>
    public void AddTreasureData(int itemID)
    {
        if (Tables.getTreasureConfigData(itemID) is { } row)
            TreasureQueue(row.type).Add(NewTreasure(row, index: 0));
    }

    /// <summary>Takes an opened box out of its queue.</summary>
    public void RemoveTreasure(int type, int index)
    {
        var queue = GetTreasureDatas(type);
        if (index < 0 || index >= queue.Count)
            return;
        queue.RemoveAt(index);
        for (var place = index; place < queue.Count; place++)
            queue[place].index = place;

        // A box starts counting when it moves into view.
        if (type < GoldBoxType && index < ShowBoxNum && queue.Count >= ShowBoxNum)
            StartCountdown(queue[ShowBoxNum - 1]);
        getAllTreasureDatas[type] = queue;
    }

    /// <summary>Opens a gold or diamond box, with the offer of a video that multiplies what it held.</summary>
    public void GetGoldsOrDiamondsBoxValue(int boxId, int boxType)
    {
        if (Tables.getTreasureConfigData(boxId) is not { } row)
            return;
        var amount = Dice.Range(row.minNum, row.maxNum + 1);
        var multiplier = 2 + ToolsMgr.GetTargetIndexByWeights([row.weight2, row.weight3, row.weight4]);
        List<Reward> contents = [Reward.Item(boxType == GoldBoxType ? ItemId.Gold : ItemId.Diamond, amount)];
        ToolsMgr.ShowOpenBoxForm(boxId, contents, true, null, false, multiplier);
    }

    /// <summary>Whether every box among these goods fits into its queue; if not, a toast says so. Ask before taking a payment.</summary>
    public bool HasRoomForBoxes(params IEnumerable<Reward> goods)
    {
        var fits = goods.Where(good => good.Type == eRewardType.Item && ItemId.IsTreasureBox(good.Id))
            .GroupBy(box => Tables.getTreasureConfigData(box.Id)?.type ?? 0)
            .All(boxes => GetTreasureDatas(boxes.Key).Count + boxes.Sum(box => box.Count) <= MaxTreasuresPerType);
        if (!fits)
            ToolsMgr.ShowTipsByKey("str_treasure_full");
        return fits;
    }

    void QueueTreasures(int itemID, int count)
    {
        if (count == 0 || Tables.getTreasureConfigData(itemID) is not { } row)
            return;
        var queue = TreasureQueue(row.type);
        for (; count > 0 && queue.Count < MaxTreasuresPerType; count--)
            queue.Add(NewTreasure(row, queue.Count));
        if (count > 0)
            ToolsMgr.ShowTipsByKey("str_treasure_full");
    }

    List<TreasureData> TreasureQueue(int type) => getAllTreasureDatas.GetOrAdd(type);

    static void StartCountdown(TreasureData box) =>
        box.dtEndTime = TimeHandler.Now.AddMinutes(Tables.getTreasureConfigData(box.nItemID)?.countdown ?? 0);

    static TreasureData NewTreasure(TreasureConfigData row, int index) =>
        new() { type = row.type, nItemID = row.itemID, index = index, dtEndTime = TimeHandler.Now.AddMinutes(row.countdown) };
}
