/*
 * Shows one type of treasure box as a titled queue with a grid of its boxes and a button that
 * shortens their waits. OnReset reads the queue from the player's data by type, and OnClickAds
 * changes the end times of those same boxes once a video has been watched. It then saves, notifies
 * the red dot and redraws, so the grid and counter are filled from the player's data again.
 */
namespace Holdline.Screens;

public sealed class TreasureBoxSlotData(int boxType, int boxCount) : UIItemData
{
    public int type { get; } = boxType;

    public int count { get; } = boxCount;

    /// <summary>The table's first box of this type, which names the queue and says what a video is worth.</summary>
    public TreasureConfigData? FirstRow => ConfigDataManager.Instance.getAllTreasureConfigData().FirstOrDefault(row => row.type == type);
}

/// <summary>The queue of one type of box, with the video that hurries all of them.</summary>
public sealed class TreasureBoxSlot : UIItemSlot
{
    Label txtTitle = null!;
    Label txtCount = null!;
    AdCommonCDItem goAdsBtn = null!;
    UIItemGrid TabGrid = null!;

    static GameDataMgr Player => GameDataMgr.Instance;

    /// <summary>Whether a box of the queue still counts down, and so can be hurried by a video.</summary>
    bool IsHurriable => GetItemData<TreasureBoxSlotData>() is { } data
        && Player.GetTreasureDatas(data.type).Exists(box => box.dtEndTime > TimeHandler.Now);

    public override void OnReset()
    {
        // Without data, or when the table has no row for the type, the slot stops here and keeps
        // what it showed before.
        base.OnReset();
        if (GetItemData<TreasureBoxSlotData>() is not { FirstRow: { } row } data)
            return;
        var queue = Player.GetTreasureDatas(data.type);
        (txtTitle.Key, txtCount.Text) = (row.titleName, $"{queue.Count}/{GameDataMgr.MaxTreasuresPerType}");
        (goAdsBtn.Active, goAdsBtn.Button.Caption.Text) = (row.ADTime > 0, $"-{row.ADTime}{Loc.Get("str_dispatch_minute")}");
        goAdsBtn.Show();
        // Boxes whose config can't be found are left out of the grid but still count in the title,
        // so 3 boxes with one unknown read as 3 over three tiles less one.
        TabGrid.DataProvider = [.. queue.Select(box => new TreasureBoxRewardSlotData(box)).Where(box => box.mTreasureConfig != null)];
        UpdateItem();
    }

    public void UpdateItem() => ToolsMgr.NotifyArmorRedDot();

    public void OnClickAds()
    {
        Clicks.Act();
        var type = GetItemData<TreasureBoxSlotData>()!.type;
        var queue = Player.GetTreasureDatas(type);
        // Passing this check also proves that the queue holds at least one box, which the callback
        // relies on when it reads the first.
        if (!IsHurriable)
        {
            ToolsMgr.ShowTipsByKey("str_treasure_noTimeTip");
            return;
        }
        ToolsMgr.ShowRewardVideo(() =>
        {
            var minutes = ConfigDataManager.Instance.getTreasureConfigData(queue[0].nItemID)?.ADTime ?? 0;
            // Every box of the queue moves by the same amount, finished ones included. With an
            // ADTime of 30, a box due at 12:50 becomes due at 12:20; a missing config row gives 0
            // minutes and moves nothing.
            queue.ForEach(box => box.dtEndTime = box.dtEndTime.AddMinutes(-minutes));
            Player.SaveGameData(true);
            RedDotMgr.Instance.Notify(eRedDotType.Treasure_Canget);
            Dirty(true);
        }, SubEventId_AD.treasure_reduceCD, $"Treasure_{type}");
    }

    protected override Widget Build() => Kit.Column(
        Kit.Row(
            txtTitle = Kit.LeftText(null, 44),
            Kit.Pill(txtCount = Kit.Text(null, 30).Tinted(Theme.Mist)),
            Kit.Spacer(),
            goAdsBtn = new AdCommonCDItem(null, OnClickAds).Sized(260, 92)).FullWidth().Padded(10, 0),
        TabGrid = Kit.Grid(() => new TreasureBoxRewardSlot(), perLine: 4).Spaced(10),
        TabGrid.EmptyState = Kit.Row(Kit.Icon("UI/empty", 110), Kit.Text("str_treasure_none", 32).Tinted(Theme.Mist)))
        .FullWidth().Spaced(10).Padded(16, 18, 16, 26).On(Theme.DullCard);
}
