namespace Holdline.Engine;

/// <summary>How a widget places its children.</summary>
public enum Flow
{
    /// <summary>On top of each other, each at its anchor.</summary>
    Stack,
    Row,
    Column,
}

// Layout has two passes: Measure asks what a widget wants, given the width on offer; Arrange tells it what it gets.
// Both are skipped for a branch in which nothing has changed.
public partial class Widget
{
    bool stale = true;
    float measuredFor = float.NaN;
    Vector2 measured;
    Vector2 size;
    Vector2 place;

    /// <summary>A fixed width; without one the widget is as wide as its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <summary>A fixed height; without one the widget is as high as its content.</summary>
    public float? Height { get; set => Change(ref field, value); }

    public bool FillsWidth { get; set => Change(ref field, value); }

    public bool FillsHeight { get; set => Change(ref field, value); }

    /// <summary>This widget's share of the length that its row or column has left over.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Where this widget sits in the room that its parent gives it.</summary>
    public Anchor Anchor { get; set => Change(ref field, value); }

    /// <summary>Takes the widget out of its parent's flow and size: it is anchored on the whole parent, padding included.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public Flow Flow { get; set => Change(ref field, value); }

    /// <summary>The space between the children of a row or column.</summary>
    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children of a row or column gather when they leave length over.</summary>
    public Anchor Gather { get; set => Change(ref field, value); }

    /// <summary>The size that the layout gave the widget. Setting it fixes width and height.</summary>
    public Vector2 Size
    {
        get
        {
            Settle();
            return size;
        }
        set => (Width, Height) = (value.X, value.Y);
    }

    private protected override Vector3 PlaceInParent => LocalPosition + new Vector3(place, 0);

    bool Flows => Active && !Floats;

    /// <summary>The size that this widget wants when it may be at most so wide.</summary>
    public Vector2 Measure(float maxWidth)
    {
        if (maxWidth == measuredFor)
            return measured;
        var content = MeasureContent(Math.Max(0, (Width ?? maxWidth) - Padding.Total.X)) + Padding.Total;
        measuredFor = maxWidth;
        return measured = new(Width ?? (FillsWidth && float.IsFinite(maxWidth) ? maxWidth : content.X), Height ?? content.Y);
    }

    /// <summary>Gives this widget a rectangle in its parent's space.</summary>
    public void Arrange(Rect rectangle)
    {
        if (place != rectangle.Centre)
        {
            place = rectangle.Centre;
            InvalidatePose();
        }
        if (!stale && size == rectangle.Size)
            return;
        size = rectangle.Size;
        var whole = Rect.Around(Vector2.Zero, size);
        ArrangeContent(whole.Inside(Padding));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true, Floats: true } child)
                child.ArrangeIn(whole, child.Measure(child.FillsWidth ? size.X : Canvas.Extent.X));
        }
        stale = false;
    }

    /// <summary>Call when the size that this widget wants may have changed.</summary>
    protected void InvalidateLayout()
    {
        for (var widget = this; widget != null; widget = widget.Parent as Widget)
        {
            (widget.stale, widget.measuredFor) = (true, float.NaN);
            if (widget is Canvas canvas)
                canvas.NeedsLayout = true;
        }
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void Settle()
    {
        if (IsAlive)
            Canvas.Current.Lay();
    }

    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        if (Flow == Flow.Row)
            return MeasureRow(maxWidth);
        var (extent, count) = (Vector2.Zero, 0);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true } child)
                continue;
            var wanted = child.Measure(maxWidth);
            var below = extent.Y + wanted.Y + (count++ > 0 ? Gap : 0);
            extent = new(Math.Max(extent.X, wanted.X), Flow == Flow.Column ? below : Math.Max(extent.Y, wanted.Y));
        }
        return extent;
    }

    protected virtual void ArrangeContent(Rect room)
    {
        if (Flow == Flow.Row)
            ArrangeRow(room);
        else if (Flow == Flow.Column)
            ArrangeColumn(room);
        else
            ArrangeStack(room);
    }

    // Only a fixed size may stick out of the room.
    void ArrangeIn(Rect room, Vector2 wanted)
    {
        var given = Floats ? wanted : new(Width ?? Math.Min(wanted.X, room.Size.X), Height ?? Math.Min(wanted.Y, room.Size.Y));
        given = new(FillsWidth ? room.Size.X : given.X, FillsHeight ? room.Size.Y : given.Y);
        Arrange(Rect.Around(Anchor.Place(given, room), given));
    }
}
