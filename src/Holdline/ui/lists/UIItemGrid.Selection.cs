namespace Holdline.UI;

public partial class UIItemGrid
{
    int mSelectIndex = -1;

    /// <summary>Told the selection after each attempt to select, and the one before it.</summary>
    public Action<UIItemSlot?, UIItemSlot?>? _OnSelectChange { get; set; }

    /// <summary>Told the selection after each attempt to select.</summary>
    public Action<UIItemSlot?>? _OnSelect { get; set; }

    /// <summary>The selected row. Setting it notifies nobody, and a row may refuse.</summary>
    public UIItemSlot? SelectItem
    {
        get;
        set
        {
            if (value == field || value?.CanSelect() == false)
                return;
            field?.IsSelected = false;
            field = value;
            field?.IsSelected = true;
            mSelectIndex = value?.nIndex ?? -1;
        }
    }

    /// <summary>Whether the selected position survives a refresh. Setting it clears the selection.</summary>
    public bool AutoSelect
    {
        get;
        set => (field, mSelectIndex, SelectItem) = (value, -1, null);
    }

    public void SelectItemSlot(UIItemSlot? slot)
    {
        var old = SelectItem;
        SelectItem = slot;
        _OnSelectChange?.Invoke(SelectItem, old);
        _OnSelect?.Invoke(SelectItem);
    }

    public void SelectItemSlot(int index)
    {
        if (mItemSlotList.Find(slot => slot.Active && slot.nIndex == index && slot.CanSelect()) is { } found)
            SelectItemSlot(found);
    }

    void KeepSelection(int count)
    {
        if (AutoSelect && count > 0 && mSelectIndex != -1)
            SelectItemSlot(mItemSlotList[mSelectIndex = Math.Min(mSelectIndex, count - 1)]);
    }
}
