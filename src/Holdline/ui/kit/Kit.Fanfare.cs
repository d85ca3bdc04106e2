namespace Holdline.UI;

// The pieces of the screens that celebrate something.
public static partial class Kit
{
    /// <summary>A folded ribbon around a headline; it comes in red, violet and grey.</summary>
    public static Picture Ribbon(Tone tone, Widget headline) =>
        Image("UI/ribbon_" + tone.ToString().ToLowerInvariant()).With(headline.Pinned(Anchor.Centre, 0, 26));

    /// <summary>Big golden words.</summary>
    public static Label Headline(string? key = null, float size = 76) =>
        Text(key, size).Wide(660).Also(label => label.LetterShade = FontGradient.Golden);

    /// <summary>A dark band from edge to edge between two thin lines, holding a column.</summary>
    public static Widget Band(params IEnumerable<Widget?> children) =>
        Column(children).Wide(Canvas.Extent.X + 40).Padded(60, 44)
            .On(new Plate(Theme.Panel.Top.WithAlpha(0.94f), Theme.Inset.Top.WithAlpha(0.94f)) { Outline = 6, OutlineColour = 0xf5c04a });

    /// <summary>Fills a grid of reward tiles in lines of about equal length, so that no tile is left alone on the last.</summary>
    public static void ShowEvenly(this UIItemGrid grid, List<UIItemData> tiles, int mostPerLine = 5)
    {
        var lines = Math.Max(1, (tiles.Count + mostPerLine - 1) / mostPerLine);
        (grid.maxPerLine, grid.DataProvider) = ((tiles.Count + lines - 1) / lines, tiles);
    }

    /// <summary>A rewarded video's button, which shows a VIP that no video will play.</summary>
    public static void ShowVideoMark(this GlossButton button) => button.WithIcon(GameDataMgr.Instance.IsVip ? "UI/vip" : "UI/video");

    /// <summary>Lets a widget spring up from nothing.</summary>
    public static Tween PopIn(this Widget widget, float seconds = 0.3f, float delay = 0)
    {
        widget.CancelTweens();
        return widget.Scaled(0).ScaleTo(1, seconds).Eased(Ease.OutBack).Delayed(delay);
    }
}
