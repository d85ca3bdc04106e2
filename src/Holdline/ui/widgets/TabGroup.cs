namespace Holdline.UI;

/// <summary>A bar of <see cref="Tab"/>s. Those that are hidden when it joins the scene are left out for good.</summary>
public sealed class TabGroup : Widget
{
    public TabGroup() => (Flow, Gap, FillsWidth) = (Flow.Row, 12, true);

    public Action<int>? OnTabChange { get; set; }

    public List<Tab> listTabs { get; private set; } = [];

    public int nCurTabIndex { get; set; } = -1;

    /// <summary>Whether the selected tab changes its plate.</summary>
    public bool bChangeSprite { get; init; } = true;

    /// <summary>Whether the selected tab is raised.</summary>
    public bool bMoveTab { get; init; } = true;

    public float fMovefSeletedPosYOffset { get; init; } = 10;

    public void AddChangeListener(Action<int> listener) => OnTabChange = listener;

    /// <summary>Selects the current tab, or the first shown one when that is hidden.</summary>
    public void UpdateTabs()
    {
        var index = Math.Max(0, nCurTabIndex);
        SwitchTab(listTabs.ElementAtOrDefault(index) is { Active: true } ? index : listTabs.FindIndex(tab => tab.Active));
    }

    public void SwitchTab(int index)
    {
        if (index == nCurTabIndex)
            return;
        nCurTabIndex = index;
        foreach (var tab in listTabs)
            tab.Select(tab.nIndex == index);
        OnTabChange?.Invoke(index);
    }

    protected override void OnCreate()
    {
        listTabs = AllBelow<Tab>().FindAll(tab => tab.Active);
        foreach (var (index, tab) in listTabs.Index())
            tab.Init(this, index);
        UpdateTabs();
    }
}
