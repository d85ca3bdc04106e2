namespace Holdline.Screens;

/// <summary>A short-lived strip of rewards that have been granted already, each of which then flies home. Argument: the rewards.</summary>
public sealed class FormGetItemTips : Form
{
    /// <summary>Long enough to read a strip of five, and for the pictures of a first showing to come.</summary>
    public const float ReadSeconds = 1.6f;

    Widget strip = null!;
    UIItemGrid grid = null!;

    public FormGetItemTips() => IgnoresPointer = true;

    /// <summary>How far from the screen's centre the strip may stand and still show whole.</summary>
    static readonly Vector2 Reach = new(Canvas.Extent.X / 2 - 300, Canvas.Extent.Y / 2 - 260);

    public override void OnShow()
    {
        strip.Opacity = 1;
        grid.DataProvider = [.. Arg<List<Reward>>(0, []).Select(reward => new GetItemTipsData(reward.Type, reward.Id, reward.Count))];
        // It rises where the reward was claimed, over the chest or button that paid it, rather than over a neighbour in a list.
        var at = Vector2.Clamp(Canvas.Current.Pointer.Position, -Reach, Reach);
        strip.At(at.X, at.Y);
        strip.FadeTo(0, 0.3f).Delayed(ReadSeconds).Then(() => Show(false));
    }

    public override void OnClose() => strip.CancelJobs();

    protected override Widget Build() => strip = Kit.Stack(
        Kit.Icon("UI/glow", 620).Tinted(Theme.Highlight.WithAlpha(0.6f)).Pinned(Anchor.Centre),
        Kit.Stack(grid = new UIItemGrid(() => new GetItemTipsSlot()) { maxPerLine = 5, CentresLines = true, Gap = 16 })
            .Padded(36, 28).On(Theme.Pill with { Radius = 44, Outline = 5, OutlineColour = Theme.Highlight }));
}
