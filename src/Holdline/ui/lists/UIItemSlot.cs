namespace Holdline.UI;

public enum eSlotShowAnim
{
    None,
    Scale,
    Move,
}

/// <summary>Base of every list row. A row is bound to new data at each refresh, and draws it in <see cref="OnReset"/>.</summary>
public abstract class UIItemSlot : DirtyNode
{
    UIItemData? nItemData;
    Tween? tweenShow;

    protected UIItemSlot()
    {
        Name = GetType().Name;
        goBg = Add(Build());
        FillsWidth = goBg.FillsWidth;
    }

    /// <summary>The row's position in its grid; -1 for a row that no grid has placed.</summary>
    public int nIndex { get; set; } = -1;

    /// <summary>Marks the row that was just claimed, for <see cref="UIItemGrid.DoSlotTopup"/>.</summary>
    public bool bTopUpTarget { get; set; }

    /// <summary>The row's view, which the show animation scales.</summary>
    public Widget goBg { get; }

    public bool IsSelected
    {
        get;
        set
        {
            if (value)
                OnSelected();
            else
                UnSelected();
            field = value;
        }
    }

    /// <summary>Shown while the row is selected.</summary>
    protected Widget? m_SelectOnObj { get; set; }

    protected Widget? m_SelectOffObj { get; set; }

    public virtual void SetItemData(UIItemData? data) => nItemData = data;

    public T? GetItemData<T>() where T : UIItemData => nItemData as T;

    public override void OnReset()
    {
        goBg.LocalScale = Vector3.One;
        if (nIndex < 0)
            Active = false;
    }

    public virtual void UnSelected() => ShowMarkers(false);

    public virtual void OnSelected() => ShowMarkers(true);

    public virtual bool CanSelect() => true;

    public virtual void OnClickItem() => (Parent as UIItemGrid)?.SelectItemSlot(this);

    public void ResetItem() => IsSelected = false;

    /// <summary>Plays the show animation; the rows of a grid follow each other in a cascade.</summary>
    public void DoAnim(eSlotShowAnim type)
    {
        tweenShow?.Finish();
        tweenShow = type switch
        {
            eSlotShowAnim.Move => this.At(1100, LocalY).MoveX(0, 0.2f).Delayed(SiblingIndex * 0.05f),
            eSlotShowAnim.Scale => goBg.Scaled(0).ScaleTo(1, 0.18f).Delayed((SiblingIndex + 1) * 0.04f),
            _ => null,
        };
    }

    /// <summary>Makes the view. It runs in the base constructor, after the field initialisers.</summary>
    protected abstract Widget Build();

    protected override void OnCreate() => ShowMarkers(false);

    void ShowMarkers(bool selected)
    {
        m_SelectOnObj?.Active = selected;
        m_SelectOffObj?.Active = !selected;
    }
}
