/*
 * Runs one queued box from waiting through countdown to opening. OnReset fills what is fixed for
 * the box and calls UpdateInfo, which derives the visible state from the clock and the box's place
 * in its queue. OnUpdate watches for the end of the countdown and for price changes. Paying
 * diamonds only moves the end time to now, while opening removes the box, grants its contents and
 * asks the storage tab to refresh.
 */
namespace Holdline.Screens;

public sealed class TreasureBoxRewardSlotData(TreasureData box) : UIItemData
{
    public TreasureData treasureDataInfo { get; } = box;

    public TreasureConfigData? mTreasureConfig { get; } = ConfigDataManager.Instance.getTreasureConfigData(box.nItemID);
}

/// <summary>A queued box. It waits for a place, counts down, and is then opened with a tap.</summary>
public sealed partial class TreasureBoxRewardSlot : UIItemSlot
{
    /// <summary>No membership counts down more boxes of a queue than this.</summary>
    const int MostPlaces = 8;

    bool bShowCountDown;
    /// <summary>
    /// The price last put on the button, and the one that a tap pays.
    /// </summary>
    long shownCost;
    TreasureData? shown;

    static GameDataMgr Player => GameDataMgr.Instance;

    TreasureData Box => GetItemData<TreasureBoxRewardSlotData>()!.treasureDataInfo;

    TreasureConfigData Row => GetItemData<TreasureBoxRewardSlotData>()!.mTreasureConfig!;

    /// <summary>
    /// Equip and Card boxes; Gold and Diamond boxes have no waiting places and cannot be hurried.
    /// </summary>
    bool IsSmall => Box.type < (int)eTreasureBox.Gold;

    /// <summary>
    /// Index counts from 0: with 4 places, boxes 0 to 3 count down and box 4 waits. A waiting box
    /// is not ready even if its end time has passed.
    /// </summary>
    bool IsWaiting => IsSmall && Box.index >= Math.Min(Player.ShowBoxNum, MostPlaces);

    bool IsDue => TimeHandler.Now >= Box.dtEndTime;

    /// <summary>
    /// Whole minutes are charged, plus 1: at a price of 2, 90 seconds left cost 2 * 1 + 1 = 3, and
    /// under a minute costs 1.
    /// </summary>
    long ClearCost => Row.expendPrice * (long)(Box.dtEndTime - TimeHandler.Now).TotalMinutes + 1;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<TreasureBoxRewardSlotData>() == null)
            return;
        btnImgSlotBg.Name = $"Box{nIndex}";
        simpleItemSlot.SetSlot(eRewardType.Item, Row.itemID, 0);
        txtCountDownTime.Until = Box.dtEndTime;
        txtItemCount.Text = $"{ToolsMgr.CountToKorM(Row.minNum)}~{ToolsMgr.CountToKorM(Row.maxNum)}";
        txtItemCount.Colour = Box.type == (int)eTreasureBox.Gold ? 0xf8b848 : 0xffb3f3;
        UpdateInfo();

        // The next box of the queue slides into the place of one just opened, its price where Open was: the finger that opened
        // the last must lift and rest before it can pay for this one.
        if (shown != null && shown != Box)
            btnImgSlotBg.Settle(QuietSeconds);
        shown = Box;
    }

    /// <summary>
    /// At most one action shows: waiting, diamonds for a small box counting down, or Open. A gold
    /// or diamond box counting down shows none.
    /// </summary>
    public void UpdateInfo()
    {
        var isReady = IsDue && !IsWaiting;
        goCountDownTime.Active = bShowCountDown = !IsDue && !IsWaiting;
        goBtnDiamond.Active = bShowCountDown && IsSmall;
        goWaiting.Active = IsWaiting;
        goBtnOpen.Active = btnImgSlotBg.Interactable = isReady;
        txtItemCount.Active = isReady && !IsSmall;
        simpleItemSlot.bCanClickShowInfo = !isReady;
        imgSlotBg.Sprite = ShopKit.BannerOf(isReady ? "treasure_bg_2" : "treasure_bg_1");
        // Marks the places beyond the basic number, up to the eighth; the mark is grey for a
        // player who is not a VIP.
        goVip.Active = IsSmall && Box.index >= ConfigDataManager.GlobalData.showBoxNum && Box.index < MostPlaces;
        goVip.Grey = !Player.IsVip;
        ShowCost();
    }

    public void OnClickDiamonds()
    {
        Clicks.Act();
        // A box that has just become due must not be charged for, even if the button is still up.
        if (IsDue || !Player.TryPayDiamonds(shownCost, "TreasureBox_ClearCD"))
            return;
        // OnUpdate then finds the box due and switches the tile to Open.
        Box.dtEndTime = TimeHandler.Now;
        RedDotMgr.Instance.Notify(eRedDotType.Treasure_Canget);
    }

    public void OnClickGetReward()
    {
        Clicks.Act();
        var box = Box;
        if (IsWaiting || !IsDue)
            return;
        // Removal comes before the reward and goes by type and index, so the local box keeps the
        // item ID needed below.
        Player.RemoveTreasure(box.type, box.index);
        if (IsSmall)
            Player.UseItem(box.nItemID, 1, true, true);
        else
            Player.GetGoldsOrDiamondsBoxValue(box.nItemID, box.type);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_TREASURE);
        RedDotMgr.Instance.Notify(eRedDotType.Treasure_Canget);
        Player.AddDailyTaskProgress(DailyTaskType.OpenTreasureBox, 1);
    }

    protected override void OnUpdate()
    {
        // UpdateInfo clears bShowCountDown, so this branch runs once when the time is up; the
        // other redraws the price only when it has changed.
        if (bShowCountDown && IsDue)
            UpdateInfo();
        else if (bShowCountDown && shownCost != ClearCost)
            ShowCost();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the affordability test already sees the new
    /// shownCost.
    /// </summary>
    void ShowCost() => txtDiamondCost.Show(shownCost = ClearCost, affordable: Player.Diamond >= shownCost);
}
