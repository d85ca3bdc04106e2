namespace Holdline.UI;

/// <summary>An icon with a number beside it: a price, a balance or a stat.</summary>
public sealed class Amount : Widget
{
    public Amount(string? art, float size)
    {
        (Flow, Gap) = (Flow.Row, size / 5);
        this.With(Icon = Kit.Icon(art, size * 1.4f), Label = Kit.Text(null, size));
    }

    public Picture Icon { get; }

    public Label Label { get; }

    /// <summary>Shows a count in its short form, in red when the player cannot afford it.</summary>
    public void Show(double count, bool affordable = true) =>
        (Label.Text, Label.Colour) = (ToolsMgr.CountToKorM(count), affordable ? Colour.White : Theme.Bad);
}
