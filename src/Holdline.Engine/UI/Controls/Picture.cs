namespace Holdline.Engine;

/// <summary>How a sprite meets a box of another shape.</summary>
public enum PictureFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Large enough to cover the box, keeping its shape; put it in a widget that masks.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite, at its natural size unless the widget is given one. Without a sprite it shows nothing.</summary>
public class Picture(Sprite? sprite = null) : Widget
{
    public Sprite? Sprite { get; set => Change(ref field, value); } = sprite;

    public PictureFit Fit { get; set; }

    /// <summary>Above 0, the sprite is nine-sliced: a border this wide keeps its size.</summary>
    public float Border { get; set; }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        if (Sprite?.Size is not { } natural)
            return base.MeasureContent(maxWidth);
        var width = Width != null || FillsWidth ? maxWidth : Math.Min(maxWidth, Height * natural.X / natural.Y ?? natural.X);
        return natural * ((float.IsFinite(width) ? width : natural.X) / natural.X);
    }

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        if (Sprite == null || Colour.A <= 0)
            return;
        if (Border > 0)
        {
            list.NineSlice(Sprite, Area, Colour, Border);
            return;
        }
        var scale = Size / Sprite.Size;
        scale = Fit == PictureFit.Stretch ? scale : new(Fit == PictureFit.Cover ? Math.Max(scale.X, scale.Y) : Math.Min(scale.X, scale.Y));
        list.Sprite(Sprite, Rect.Around(Vector2.Zero, Sprite.Size * scale), Colour);
    }
}
