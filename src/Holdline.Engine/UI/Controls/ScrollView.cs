namespace Holdline.Engine;

/// <summary>A window onto longer content, moved by dragging, by a fling's momentum and by the wheel.</summary>
public class ScrollView : Widget
{
    /// <summary>How far one notch of the wheel moves the content.</summary>
    public const float WheelNotch = 170;

    const float Friction = 3.2f;
    const float SpringRate = 14;
    const float MinimumSpeed = 20;

    /// <summary>How much of a drag beyond either end moves the content.</summary>
    const float Give = 0.35f;

    float range;
    float offset;
    float velocity;
    float draggedThisFrame;
    bool held;

    public ScrollView(Widget content, bool vertical = true)
    {
        (Content, Vertical, Masks, FillsWidth) = (Add(content), vertical, true, true);
        (FillsHeight, Grow) = (vertical, vertical ? 1 : 0);
        DragStarted += _ => held = true;
        Dragged += Drag;
        DragEnded += _ => held = false;
    }

    public Widget Content { get; }

    public bool Vertical { get; }

    /// <summary>Whether the content may be pulled past its ends, to spring back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>While false, the player cannot scroll.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>How far the content can move.</summary>
    public float Range
    {
        get
        {
            Settle();
            return range;
        }
    }

    /// <summary>How far the content has moved from its top or left end. Setting it stops any momentum.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            Halt();
            Shift(value <= 0 ? 0 : Math.Min(value, Range));
        }
    }

    /// <summary>The same as a share: 0 at the top or left end, 1 at the other.</summary>
    public float Progress { get => Range > 0 ? offset / range : 0; set => Offset = value * Range; }

    /// <summary>The offset that brings a widget of the content as near to the middle as it can get.</summary>
    public float OffsetOf(Widget widget) => Math.Clamp(offset - Along(FromCanvas(widget.Bounds.Centre)), 0, Range);

    public Tween ScrollTo(float target, float seconds) =>
        Tween.From(this, () => offset, seconds, (from, t) => Offset = float.Lerp(from, target, t));

    internal void Halt() => velocity = 0;

    /// <summary>Whether the content still coasts or springs back, so that what lies under a finger is not what it aimed at.</summary>
    internal bool IsMoving => !held && (MathF.Abs(velocity) > MinimumSpeed || offset < 0 || offset > range);

    internal void Turn(float notches)
    {
        if (Scrollable && Range > 0)
            Offset -= notches * WheelNotch;
        else
            Parent?.GetAbove<ScrollView>()?.Turn(notches);
    }

    protected internal override bool WantsDrag(Vector2 direction) =>
        Scrollable && (MathF.Abs(direction.Y) > MathF.Abs(direction.X) == Vertical || Parent?.GetAbove<ScrollView>() == null);

    protected override Vector2 MeasureContent(float maxWidth) =>
        Vertical ? Content.Measure(maxWidth) with { Y = 0 } : Content.Measure(float.PositiveInfinity) with { X = 0 };

    protected override void ArrangeContent(Rect room)
    {
        var wanted = Content.Measure(Vertical ? room.Size.X : float.PositiveInfinity);
        range = Math.Max(0, Vertical ? wanted.Y - room.Size.Y : wanted.X - room.Size.X);
        var anchor = Vertical ? Anchor.Top : range > 0 ? Anchor.Left : Content.Anchor;
        Content.Arrange(Rect.Around(anchor.Place(wanted, room), wanted));
    }

    protected override void OnDisable() => (held, velocity) = (false, 0);

    protected override void OnUpdate()
    {
        var seconds = Math.Max(GameTime.RealDelta, 0.001f);
        var end = Math.Clamp(offset, 0, Range);
        if (held)
        {
            velocity = float.Lerp(velocity, draggedThisFrame / seconds, 0.5f);
        }
        else if (offset != end)
        {
            velocity = 0;
            Shift(MathF.Abs(offset - end) < 0.5f ? end : float.Lerp(end, offset, MathF.Exp(-SpringRate * seconds)));
        }
        else if (MathF.Abs(velocity) > MinimumSpeed)
        {
            Shift(offset + velocity * seconds);
            velocity *= MathF.Exp(-Friction * seconds);
        }
        draggedThisFrame = 0;
    }

    void Drag(Touch touch)
    {
        if (!Scrollable)
            return;
        var step = Along(touch.Delta);
        draggedThisFrame += step;
        var end = Math.Clamp(offset + step, 0, Range);
        Shift(offset < 0 || offset > range ? offset + step * Give : end + (offset + step - end) * Give);
    }

    float Along(Vector2 vector) => Vertical ? vector.Y : -vector.X;

    void Shift(float value)
    {
        offset = Elastic ? value : Math.Clamp(value, 0, range);
        Content.LocalPosition = Vertical ? new(0, offset, 0) : new(-offset, 0, 0);
    }
}
