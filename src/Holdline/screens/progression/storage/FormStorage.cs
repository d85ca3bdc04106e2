/*
 * Lists the owned items in a grid and shows the details of one of them, held in mCurItemConfig.
 * OnReset rebuilds everything from the player's data: it sorts the items, settles the choice,
 * fills the cells and then calls ShowDetails. Taps, the update event and FormUseItem change the
 * choice or the counts first and then ask for a refresh.
 */
namespace Holdline.Screens;

/// <summary>The items that the player owns, and the details of the chosen one. It fills whatever it is put in.</summary>
public sealed partial class FormStorage : Form
{
    const int CellsPerLine = 5;
    const int FewestCells = 40;
    /// <summary>
    /// Counts are doubles, so a leftover such as 0.5 is not listed, while 1 is.
    /// </summary>
    const double RoundingDust = 0.99;

    ItemConfigData? mCurItemConfig;

    static GameDataMgr Player => GameDataMgr.Instance;

    public override void OnReset()
    {
        // False sorts before true in StoredItems, so rows with a non-zero itemParam come first
        // and, among equals, warrior fragments come after the rest.
        var items = StoredItems();
        // An item that was used up is no longer in the list, so the choice falls to the first one,
        // or to null when nothing is owned.
        if (!items.Contains(mCurItemConfig!))
            mCurItemConfig = items.FirstOrDefault();

        // The shelves always end in some free room.
        var cells = items.Count < FewestCells ? FewestCells : (items.Count / CellsPerLine + 1) * CellsPerLine;
        // 39 items get 40 cells, 40 get 45 and 43 also get 45, so the filler count is at least
        // one.
        mItemGrid.DataProvider =
        [
            .. items.Select(item => new StorageItemData(item, Player.DicOwnItem[item.itemID], item == mCurItemConfig)),
            .. Enumerable.Repeat(new StorageItemData(), cells - items.Count),
        ];
        ShowDetails();
    }

    public void OnItemGridSelect(UIItemSlot? selected)
    {
        // A filler cell has no mConfig, so tapping it keeps the present choice.
        if (selected?.GetItemData<StorageItemData>()?.mConfig is not { } item)
            return;
        mCurItemConfig = item;
        // The highlight is a read-only value in each cell's data, so it moves only when the data
        // is built anew.
        this.RefreshInPlace(mItemGrid);
        Clicks.Act();
    }

    /// <summary>
    /// FormUseItem reads these arguments by position: the row, this form to call back after a use,
    /// and the whole number owned.
    /// </summary>
    public void OnUseClick()
    {
        Clicks.Act();
        if (mCurItemConfig is { } item)
            FormMgr.Instance.pushPopForm<FormUseItem>(item, this, (int)Player.getItemCount(item.itemID));
    }

    public void UpdateAfterUseItem() => this.RefreshInPlace(mItemGrid);

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_STORAGE, () => this.RefreshInPlace(mItemGrid));

    // Treasure boxes are opened from their queues; listed here as well, each would pay twice.
    static List<ItemConfigData> StoredItems() =>
    [
        .. Player.DicOwnItem
            .Where(owned => owned.Value > RoundingDust && !ItemId.IsTreasureBox(owned.Key))
            .Select(owned => ConfigDataManager.Instance.getItemConfigData(owned.Key)).OfType<ItemConfigData>()
            .OrderBy(item => item.itemParam == 0)
            .ThenBy(item => item.itemParam2.FirstOrDefault() == 0)
            .ThenBy(item => item.itemType == (int)eItemType.WarriorFrag)
            .ThenByDescending(item => item.itemQuality)
            .ThenBy(item => item.itemID),
    ];

    static Colour NameColour(eQuality quality) => quality == eQuality.Orange ? 0xffce3b : ToolsMgr.GetWarriorNameColor(quality);

    void ShowDetails()
    {
        (mObjBg.Active, goNothing.Active) = (mCurItemConfig != null, mCurItemConfig == null);
        if (mCurItemConfig is not { } item)
            return;
        var (type, count) = ((eItemType)item.itemType, Player.getItemCount(item.itemID));
        simpleItemSlot.SetSlot(eRewardType.Item, item.itemID, count);
        (txtItemName.Key, txtItemName.Colour) = (item.itemName, NameColour((eQuality)item.itemQuality));
        txtItemInfo.Key = item.itemDesc;
        txtItemType.Key = type == eItemType.WarriorFrag ? "str_itemtype_debris" : "str_itemtype_item";
        goCanUse.Active = type == eItemType.CanUse;
    }
}
