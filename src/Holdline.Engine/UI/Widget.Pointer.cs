namespace Holdline.Engine;

// A press goes to the nearest widget, from the one under the pointer upwards, that listens for presses or taps; a drag to the
// nearest that listens for drags. A drag that goes to another widget than the press cancels the tap.
public partial class Widget
{
    public event Action<Touch>? Pressed;

    /// <summary>The press ended, with or without a tap.</summary>
    public event Action<Touch>? Released;

    public event Action<Touch>? Tapped;

    public event Action<Touch>? DragStarted;

    public event Action<Touch>? Dragged;

    public event Action<Touch>? DragEnded;

    /// <summary>Stops the pointer from reaching what lies behind, as any widget with a listener does.</summary>
    public bool Solid { get; set; }

    /// <summary>Lets the pointer pass through this widget and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>
    /// Longer than the gaps between the taps of a burst, each of which tells that the finger is still on its old errand: also of a
    /// steady burst a tap a second or nearly, whose taps come a little later than their pace where the machine is busy.
    /// </summary>
    public const double QuietSeconds = 1.5;

    /// <summary>
    /// The fewest frames that a rest lasts, whatever their length. A press made while a slow frame was being drawn reaches the game
    /// with the next one, and the picture of what has just come up is shown only with the frame after that: counted in time
    /// alone, a rest would be over before the player saw what it guards, or heard the taps meanwhile.
    /// </summary>
    const int QuietFrames = 3;

    double settlesAt = double.NegativeInfinity;
    long settlesAtFrame;
    double settleSeconds;

    /// <summary>
    /// Whether nothing inside the widget can be reached for now: a press on what is inside, or on the widget where it would take
    /// the pointer itself, reaches nothing, and one on the rest of it passes to what lies behind as usual.
    /// </summary>
    public bool IsSettling => GameTime.RealNow < settlesAt || GameTime.Frame < settlesAtFrame;

    public bool TakesPresses => Pressed != null || Tapped != null;

    public bool TakesDrags => Dragged != null;

    internal bool TakesPointer => Solid || TakesPresses || TakesDrags;

    /// <summary>
    /// Lets neither the widget nor anything inside it be reached until it has been in sight for a while of real time, and for a quiet
    /// moment after every press over it meanwhile: what has just appeared takes no tap that was aimed at what lay there before, nor
    /// any of a burst of such taps, however long it goes on. While another screen covers it, or before it is shown, the while does
    /// not run: a rest counts from when the player can see what lies under the finger, and a press on what covers it counts as a
    /// press. Only a quiet moment with no press tells that the finger has caught up with what it sees.
    /// </summary>
    public void Settle(double seconds)
    {
        (settlesAt, settlesAtFrame, settleSeconds) = (GameTime.RealNow + seconds, GameTime.Frame + QuietFrames, seconds);
        Canvas.Current.Pointer.Watch(this);
    }

    public void Unsettle() => (settlesAt, settlesAtFrame) = (double.NegativeInfinity, 0);

    internal void SettleOnPress() => RestAtLeast(QuietSeconds);

    /// <summary>Out of sight the rest starts again, whole, at every frame.</summary>
    internal void HoldSettling() => RestAtLeast(settleSeconds);

    void RestAtLeast(double seconds) =>
        (settlesAt, settlesAtFrame) = (Math.Max(settlesAt, GameTime.RealNow + seconds), Math.Max(settlesAtFrame, GameTime.Frame + QuietFrames));

    /// <summary>The part of the widget that the screen and the lists that it lies in leave in view; empty when none is.</summary>
    internal Rect InView
    {
        get
        {
            var seen = Bounds.Intersect(Canvas.Screen);
            for (var above = Parent as Widget; above != null; above = above.Parent as Widget)
            {
                if (above.Masks)
                    seen = seen.Intersect(above.Bounds);
            }
            return seen;
        }
    }

    /// <summary>Whether this widget is drawn over the other: inside it, or after it among the children of a widget that holds both.</summary>
    internal bool IsDrawnOver(Widget other)
    {
        if (other == this || other.IsBelow(this))
            return false;
        for (Node mine = this; mine.Parent is { } parent; mine = parent)
        {
            if (other != parent && !other.IsBelow(parent))
                continue;
            if (other == parent)
                return true;
            Node theirs = other;
            while (theirs.Parent != parent)
                theirs = theirs.Parent!;
            return mine.SiblingIndex > theirs.SiblingIndex;
        }
        return false;
    }

    /// <summary>Whether a point of the canvas lies on the widget, shown or covered.</summary>
    internal bool Spans(Vector2 point) => IsRunning && Covers(FromCanvas(point));

    /// <summary>Delivers a gesture to this widget's listeners, as the pointer does.</summary>
    public void Receive(Gesture gesture, Touch touch) => (gesture switch
    {
        Gesture.Press => Pressed,
        Gesture.Release => Released,
        Gesture.Tap => Tapped,
        Gesture.DragStart => DragStarted,
        Gesture.Drag => Dragged,
        _ => DragEnded,
    })?.Invoke(touch);

    /// <summary>Whether a drag that sets off in this direction is for this widget, rather than for one around it.</summary>
    protected internal virtual bool WantsDrag(Vector2 direction) => TakesDrags;

    /// <summary>Whether a point of the widget's own space is part of it.</summary>
    protected virtual bool Covers(Vector2 point) => Area.Contains(point);

    internal Widget? HitTest(Vector2 point)
    {
        if (IgnoresPointer || (Masks && !Covers(FromCanvas(point))))
            return null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { Active: true } child && child.HitTest(point) is { } hit)
                return IsSettling ? this : hit;
        }
        return TakesPointer && Covers(FromCanvas(point)) ? this : null;
    }
}
