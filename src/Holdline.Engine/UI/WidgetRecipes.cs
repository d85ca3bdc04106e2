namespace Holdline.Engine;

/// <summary>Chainable steps for laying widgets out in one expression.</summary>
public static class WidgetRecipes
{
    public static T Sized<T>(this T widget, float width, float height) where T : Widget => widget.Wide(width).High(height);

    public static T Sized<T>(this T widget, float side) where T : Widget => widget.Sized(side, side);

    public static T Wide<T>(this T widget, float width) where T : Widget => widget.Also(it => (it.Width, it.FillsWidth) = (width, false));

    public static T High<T>(this T widget, float height) where T : Widget =>
        widget.Also(it => (it.Height, it.FillsHeight, it.Grow) = (height, false, it is ScrollView ? 0 : it.Grow));

    /// <summary>Takes all the width on offer; in a row, an equal share of what is left.</summary>
    public static T FullWidth<T>(this T widget) where T : Widget => widget.Also(it => (it.Width, it.FillsWidth) = (null, true));

    /// <summary>Takes all the room on offer; in a row or column, an equal share of what is left.</summary>
    public static T Filling<T>(this T widget) where T : Widget =>
        widget.FullWidth().Also(it => (it.Height, it.FillsHeight, it.Grow) = (null, true, 1));

    /// <summary>Takes a share of the length that its row or column has left.</summary>
    public static T Growing<T>(this T widget, float share = 1) where T : Widget => widget.Also(it => it.Grow = share);

    public static T Aligned<T>(this T widget, Anchor anchor) where T : Widget => widget.Also(it => it.Anchor = anchor);

    /// <summary>Floats the widget at an anchor of its parent, plus an offset; it takes up no room.</summary>
    public static T Pinned<T>(this T widget, Anchor anchor, float x = 0, float y = 0) where T : Widget =>
        widget.Aligned(anchor).At(x, y).Also(it => it.Floats = true);

    /// <summary>Floats the widget over the whole of its parent.</summary>
    public static T Covering<T>(this T widget) where T : Widget => widget.Filling().Pinned(Anchor.Centre);

    public static T Padded<T>(this T widget, float all) where T : Widget => widget.Padded(all, all);

    public static T Padded<T>(this T widget, float sides, float ends) where T : Widget => widget.Padded(sides, ends, sides, ends);

    public static T Padded<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.Also(it => it.Padding = new(left, top, right, bottom));

    public static T Spaced<T>(this T widget, float gap) where T : Widget => widget.Also(it => it.Gap = gap);

    public static T Gathered<T>(this T widget, Anchor towards) where T : Widget => widget.Also(it => it.Gather = towards);

    public static T On<T>(this T widget, Plate? background) where T : Widget => widget.Also(it => it.Background = background);

    public static T Tinted<T>(this T widget, Colour colour) where T : Widget => widget.Also(it => it.Colour = colour);

    public static T OnTap<T>(this T widget, Action action) where T : Widget => widget.Also(it => it.Tapped += _ => action());

    /// <summary>Any other setting, without leaving the expression.</summary>
    public static T Also<T>(this T node, Action<T> change) where T : Node
    {
        change(node);
        return node;
    }
}
