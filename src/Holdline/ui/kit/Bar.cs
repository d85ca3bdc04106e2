namespace Holdline.UI;

/// <summary>A progress bar with a caption across it.</summary>
public class Bar : Slider
{
    public Bar(Tone tone)
    {
        (Background, Fill, FillsWidth, Height) = (Theme.Pill, Theme.Fill(tone), true, 44);
        Caption = Add(Kit.Text(null, 28).Pinned(Anchor.Centre));
    }

    public Label Caption { get; }

    /// <summary>Fills the bar, and writes "value/target" on it.</summary>
    public void Show(double value, double target)
    {
        (MaxValue, Value) = ((float)target, (float)value);
        Caption.Text = $"{ToolsMgr.CountToKorM(value)}/{ToolsMgr.CountToKorM(target)}";
    }
}
