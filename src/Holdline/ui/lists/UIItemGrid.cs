namespace Holdline.UI;

/// <summary>
/// Every list and grid. Rows are made when more are needed, bound anew at each refresh, and hidden rather than destroyed.
/// </summary>
public partial class UIItemGrid(Func<UIItemSlot> m_template) : Widget
{
    readonly List<UIItemSlot> mItemSlotList = [];
    Timeline? sequenceTopup;
    bool mSlotMove = true;

    public eSlotShowAnim slotMoveType { get; set; }

    /// <summary>Shown, wherever it is in the view, while the list has no rows.</summary>
    public Widget? EmptyState { get; set; }

    /// <summary>The rows' data. Setting it refreshes the rows; the list stays its screen's.</summary>
    public IReadOnlyList<UIItemData>? DataProvider
    {
        get;
        set
        {
            field = value;
            RefreshSlots(value?.Count ?? 0);
        }
    }

    public bool IsTopuping => sequenceTopup is { IsPlaying: true };

    /// <summary>Turns the rows' show animation on or off for the coming refreshes.</summary>
    public void SetSlotMove(bool isOn) => mSlotMove = isOn;

    public List<UIItemSlot> getListSlot() => mItemSlotList.FindAll(slot => slot.IsRunning);

    public virtual void RefreshSlots(int targetCount)
    {
        // Rows that are still closing a gap would slide away from their new places.
        sequenceTopup?.Finish();
        while (mItemSlotList.Count < targetCount)
            AddSlot();
        for (var index = 0; index < mItemSlotList.Count; index++)
        {
            var slot = mItemSlotList[index];
            (slot.nIndex, slot.Active) = (index, index < targetCount);
            if (slot.Active)
                Bind(slot, DataProvider?.ElementAtOrDefault(index));
        }
        EmptyState?.Active = targetCount == 0;
        KeepSelection(targetCount);
    }

    /// <summary>Slides the rows after the one marked <see cref="UIItemSlot.bTopUpTarget"/> up into its place.</summary>
    public void DoSlotTopup(Action? onComplete)
    {
        if (IsTopuping)
            return;
        var target = mItemSlotList.Find(slot => slot.bTopUpTarget);
        var next = mItemSlotList.Find(slot => slot.Active && slot.nIndex > target?.nIndex && !slot.bTopUpTarget);
        target?.bTopUpTarget = false;
        if (target == null || next == null)
        {
            onComplete?.Invoke();
            return;
        }
        var gap = ToLocal(target.Position).Y - ToLocal(next.Position).Y;
        sequenceTopup = new Timeline(this);
        foreach (var slot in mItemSlotList.Skip(next.nIndex))
            sequenceTopup.And(slot.MoveBy(new(0, gap, 0), 0.2f));
        sequenceTopup.Then(onComplete);
    }

    void AddSlot()
    {
        var slot = m_template();
        if (mItemSlotList.Count > 0)
            slot.Name = $"{mItemSlotList[0].Name}({mItemSlotList.Count})";
        mItemSlotList.Add(Add(slot));
        slot.ResetItem();
    }

    void Bind(UIItemSlot slot, UIItemData? data)
    {
        slot.SetItemData(data);
        slot.Dirty(true);
        slot.LocalPosition = Vector3.Zero;
        if (mSlotMove)
            slot.DoAnim(slotMoveType);
    }
}
