/*
 * Passes a tap on to its TabGroup, which answers by calling Select on each of its tabs, so a tab
 * never marks itself as selected. Select takes its choice of effects from the group's settings.
 */
namespace Holdline.UI;

public sealed class Tab : Button
{
    /// <summary>
    /// Null until Init, which therefore has to come before Select.
    /// </summary>
    TabGroup tabGroup = null!;

    public Tab(string? titleKey)
    {
        (FillsWidth, Height, Background, Padding) = (true, 100, Theme.DullCard, new(16, 6, 16, 14));
        txtTitle = Add(Kit.Text(titleKey, 38));
    }

    public Label txtTitle { get; }

    /// <summary>Shown while the tab is selected.</summary>
    public Widget? goSelected { get; set; }

    public int nIndex { get; private set; }

    public void Init(TabGroup group, int index)
    {
        (tabGroup, nIndex) = (group, index);
        OnClick = () =>
        {
            Clicks.Act();
            group.SwitchTab(index);
        };
    }

    public void Select(bool isSelected)
    {
        if (tabGroup.bMoveTab)
            this.MoveY(isSelected ? tabGroup.fMovefSeletedPosYOffset : 0, 0.2f);
        if (tabGroup.bChangeSprite)
            Background = isSelected ? Theme.Button(Tone.Violet) : Theme.DullCard;
        txtTitle.Colour = isSelected ? Colour.White : Theme.Mist;
        goSelected?.Active = isSelected;
    }
}
