namespace Holdline.Engine;

/// <summary>
/// A rectangle of the UI, with its origin at its centre. Its parent's layout gives it a size and a place;
/// <see cref="Node.LocalPosition"/> is an offset from that place, so tweens never fight the layout.
/// </summary>
public partial class Widget : Node
{
    /// <summary>The rounded shape drawn behind the children, if any.</summary>
    public Plate? Background { get; set; }

    /// <summary>Tints what this widget itself draws, not its children.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The opacity of this widget and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws this widget and everything in it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Cuts off whatever the children draw outside this widget, and the taps on it.</summary>
    public bool Masks { get; set; }

    internal bool IsLifted { get; set; }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, Size);

    /// <summary>The box that the widget takes up on the canvas.</summary>
    public Rect Bounds => Area.Transformed(ToCanvas);

    /// <summary>Scales how this widget and everything in it is drawn, without moving any of it.</summary>
    protected float Dip { get; set; } = 1;

    Matrix3x2 ToCanvas
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>A point of the canvas in this widget's own space.</summary>
    public Vector2 FromCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    /// <summary>Tweens the opacity of this widget and everything in it.</summary>
    public Tween FadeTo(float opacity, float seconds) =>
        Tween.From(this, () => Opacity, seconds, (from, t) => Opacity = float.Lerp(from, opacity, t));

    /// <summary>Tweens this widget's own tint.</summary>
    public Tween TintTo(Colour colour, float seconds) =>
        Tween.From(this, () => Colour, seconds, (from, t) => Colour = Colour.Lerp(from, colour, t));

    /// <summary>Draws what lies behind the children, in the widget's own space.</summary>
    protected virtual void Draw(DrawList list) => Background?.Draw(list, Area, Colour);

    internal void DrawTree(DrawList list, DrawState outer)
    {
        var dip = Dip == 1 ? outer.Dip : Matrix3x2.CreateScale(Dip, Position.XY()) * outer.Dip;
        var state = new DrawState(ToCanvas * dip, dip, outer.Clip, outer.Opacity * Opacity, outer.Grey || Grey);
        if (state.Opacity <= 0)
            return;
        list.State = state;
        Draw(list);
        if (Masks)
            state = state with { Clip = state.Clip.Intersect(Area.Transformed(state.Transform)) };
        if (state.Clip.IsEmpty)
            return;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, IsLifted: false } child)
                child.DrawTree(list, state);
        }
    }
}
