namespace Holdline.Screens;

/// <summary>A short-lived strip of rewards that have been granted already, each of which then flies home. Argument: the rewards.</summary>
public sealed class FormGetItemTips : Form
{
    Widget strip = null!;
    UIItemGrid grid = null!;

    public FormGetItemTips() => IgnoresPointer = true;

    /// <summary>The room between the strip and what paid it.</summary>
    const float Clearance = 12;

    /// <summary>The room that the strip leaves above a finger that tapped something large, such as the map, over what it tapped there.</summary>
    const float FingerRoom = 90;

    /// <summary>How far from the screen's centre the strip may stand and still show whole, with its glow, over the finger.</summary>
    static readonly Vector2 Reach = new(Canvas.Extent.X / 2 - 300, Canvas.Extent.Y / 2 - 260);

    public override void OnShow()
    {
        strip.Opacity = 1;
        grid.DataProvider = [.. Arg<List<Reward>>(0, []).Select(reward => new GetItemTipsData(reward.Type, reward.Id, reward.Count))];
        strip.FadeTo(0, 0.2f).Delayed(0.5f).Then(() => Show(false));
    }

    // Placed once it is active, when the strip has the size of the new rewards.
    public override void OnReset()
    {
        var at = Beside(Canvas.Current.Pointer);
        strip.At(at.X, at.Y);
    }

    public override void OnClose() => strip.CancelJobs();

    /// <summary>
    /// It rises just above the chest or button that paid the reward, so that it says what that one gave without covering it or its
    /// label, and without standing over a neighbour in a list; below it where the top of the screen has no room, and a little above
    /// the finger where what was tapped fills much of the screen.
    /// </summary>
    Vector2 Beside(Pointer pointer)
    {
        if (pointer.TargetAt(pointer.Position) is not { } target || target.Bounds.Size.Y > Canvas.Extent.Y / 3)
            return Vector2.Clamp(pointer.Position + new Vector2(0, FingerRoom + strip.Size.Y / 2), -Reach, Reach);
        // The words that go with what was tapped, as a chest's count does, sit beside it in its holder.
        var paid = (target.Parent as Widget)?.Children.OfType<Label>().Where(label => label.IsRunning)
            .Aggregate(target.Bounds, (both, label) => new(Vector2.Min(both.Min, label.Bounds.Min), Vector2.Max(both.Max, label.Bounds.Max)))
            ?? target.Bounds;
        var half = strip.Size.Y / 2;
        var above = paid.Max.Y + Clearance + half;
        return new(Math.Clamp(pointer.Position.X, -Reach.X, Reach.X), above + half <= Canvas.Screen.Max.Y ? above : paid.Min.Y - Clearance - half);
    }

    protected override Widget Build() => strip = Kit.Stack(
        Kit.Icon("UI/glow", 620).Tinted(Theme.Highlight.WithAlpha(0.6f)).Pinned(Anchor.Centre),
        Kit.Stack(grid = new UIItemGrid(() => new GetItemTipsSlot()) { maxPerLine = 5, CentresLines = true, Gap = 16 })
            .Padded(36, 28).On(Theme.Pill with { Radius = 44, Outline = 5, OutlineColour = Theme.Highlight }));
}
