namespace Holdline.UI;

/// <summary>A pop-up's panel: a column of content under a title ribbon and a close button. It is as high as its content.</summary>
public sealed class Window : Widget
{
    public Window(string? titleKey, Action? onClose)
    {
        (Width, Flow, Gap, Solid, Background) = (960, Flow.Column, 26, true, Theme.Panel);
        Padding = new(42, 100, 42, 54);
        Title = Add(Kit.Title(titleKey).Pinned(Anchor.Top, 0, 56));
        if (onClose != null)
            CloseButton = Add(Kit.CloseButton(onClose).Pinned(Anchor.TopRight, 18, 36));
    }

    public Label Title { get; }

    public GlossButton? CloseButton { get; }
}
