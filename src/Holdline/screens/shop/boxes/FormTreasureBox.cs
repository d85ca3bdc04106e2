/*
 * Puts the queues of boxes and the item storage behind two tabs. OnShow selects the boxes, ShowTab
 * swaps the two views, and OnReset makes one section for each queue. Update events mark the form
 * dirty or are passed on to the embedded storage form.
 */
namespace Holdline.Screens;

/// <summary>
/// The order matters: a queued box whose type is below Gold is treated as small, with waiting
/// places and a diamond price.
/// </summary>
public enum eTreasureBox
{
    Equip = 1,
    Card,
    Gold,
    Diamond,
}

/// <summary>The home screen's storage tab: the queues of boxes, and beside them the shelves of items.</summary>
public sealed class FormTreasureBox : Form
{
    const int BoxesTab = 0;

    readonly FormStorage storage = new();
    TabGroup tabs = null!;
    Widget boxes = null!;
    UIItemGrid TabGrid = null!;

    public override void OnShow() => tabs.SwitchTab(BoxesTab);

    /// <summary>
    /// Sections whose FirstRow is null are left out.
    /// </summary>
    public override void OnReset() => TabGrid.DataProvider =
    [
        .. GameDataMgr.Instance.getAllTreasureDatas.Select(queue => new TreasureBoxSlotData(queue.Key, queue.Value.Count))
            .Where(section => section.FirstRow != null),
    ];

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_TREASURE, () => Dirty(true));
        // Events go no deeper than the home screen's tabs.
        Listen(GameEvent.UPDATE_FORM_STORAGE, storage.UpdateAfterUseItem);
    }

    protected override Widget Build() => HomeTab(
        tabs = Kit.Tabs(ShowTab, "str_storage_boxes", "str_storage_items").Padded(0, 10, 0, 0)
            .Badged(eRedDotType.Treasure_Canget, eRedDotType.Storage_HaveCanUseItem),
        Kit.Stack(boxes = Kit.List(TabGrid = Kit.Grid(() => new TreasureBoxSlot()), "str_treasure_none"), storage).Filling());

    void ShowTab(int index)
    {
        boxes.Active = index == BoxesTab;
        storage.Show(index != BoxesTab);
        // Checked after boxes.Active is set, so the answer belongs to the tab just chosen.
        if (boxes.IsRunning)
            Dirty(true);
    }
}
