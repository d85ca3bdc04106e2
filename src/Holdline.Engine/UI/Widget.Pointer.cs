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

    double settlesAt = double.NegativeInfinity;
    double settleStep;

    /// <summary>Whether the widget, being solid, takes the pointer itself for now and lets nothing inside it be reached.</summary>
    public bool IsSettling => GameTime.RealNow < settlesAt;

    public bool TakesPresses => Pressed != null || Tapped != null;

    public bool TakesDrags => Dragged != null;

    /// <summary>
    /// Lets nothing inside be reached for a while of real time, and for a while after every press that comes meanwhile: what has
    /// just appeared takes no tap that was aimed at what lay there before, nor any of a burst of such taps, however long it goes
    /// on. Only a quiet moment with no press tells that the finger has caught up with what it sees.
    /// </summary>
    public void Settle(double seconds, double afterPress) => (settlesAt, settleStep) = (GameTime.RealNow + seconds, afterPress);

    public void Unsettle() => settlesAt = double.NegativeInfinity;

    internal void SettleOnPress() => settlesAt = GameTime.RealNow + settleStep;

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
        if (IsSettling)
            return Solid && Covers(FromCanvas(point)) ? this : null;
        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is Widget { Active: true } child && child.HitTest(point) is { } hit)
                return hit;
        }
        return (Solid || TakesPresses || TakesDrags) && Covers(FromCanvas(point)) ? this : null;
    }
}
