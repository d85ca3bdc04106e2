/*
 * Compares a property's current and next value in one row, with an optional arrow between them.
 * Each side holds a label and a star grid in the same place, and ShowSide makes one of them active
 * according to the star count.
 */
namespace Holdline.Screens;

/// <summary>A property before and after an upgrade. Each side shows its text, unless it has a count of stars.</summary>
public sealed class PropertyItemData : UIItemData
{
    public string strPropertyName { get; init; } = "";
    public string strCurValue { get; init; } = "";
    public string strNextValue { get; init; } = "";
    /// <summary>
    /// The default of -1 means that this side is text. Zero is a real count: it hides the text and
    /// shows a grid of no stars.
    /// </summary>
    public int nCurStarCount { get; init; } = -1;
    public int nNextStarCount { get; init; } = -1;
    public bool bShowNextFlag { get; init; }
}

/// <summary>A row that compares a current value with the next.</summary>
public sealed class PropertyItemSlot : UIItemSlot
{
    Label txtPropertyName = null!;
    Label txtCurValue = null!;
    Label txtNextValue = null!;
    StarItemGrid curStarItemGrid = null!;
    StarItemGrid nextStarItemGrid = null!;
    Picture goNextFlag = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<PropertyItemData>() is not { } data)
            return;
        txtPropertyName.Text = data.strPropertyName;
        ShowSide(txtCurValue, data.strCurValue, curStarItemGrid, data.nCurStarCount);
        ShowSide(txtNextValue, data.strNextValue, nextStarItemGrid, data.nNextStarCount);
        goNextFlag.Active = data.bShowNextFlag;
    }

    /// <summary>
    /// Lasts only until the next OnReset, which sets the arrow from the data again.
    /// </summary>
    public void HideNextFlag() => goNextFlag.Active = false;

    protected override Widget Build() => Kit.Row(
        txtPropertyName = Kit.LeftText(null, 40).Tinted(Theme.Mist).Growing(),
        Kit.Stack(txtCurValue = Kit.Text(null, 46), curStarItemGrid = new StarItemGrid(42)).Wide(220),
        Kit.Stack(goNextFlag = Kit.Icon("UI/arrow", 56).Tinted(Theme.Highlight)).Sized(56),
        Kit.Stack(txtNextValue = Kit.Text(null, 46).Tinted(Theme.Good), nextStarItemGrid = new StarItemGrid(42)).Wide(220))
        .FullWidth().High(104).Padded(36, 0, 20, 0).On(Theme.Inset);

    /// <summary>
    /// A count of -1 shows the text, and 0 or more shows the stars. Anything below -1 would hide
    /// both.
    /// </summary>
    static void ShowSide(Label label, string text, StarItemGrid stars, int starCount)
    {
        (label.Text, label.Active) = (text, starCount == -1);
        (stars.starCount, stars.Active) = (starCount, starCount >= 0);
    }
}
