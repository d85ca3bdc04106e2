namespace Holdline.Engine;

/// <summary>
/// The one finger. The host reports what happened whenever it likes; the reports are played in order at the start of the next
/// frame, so a press and release between two frames is still a tap.
/// </summary>
public sealed class Pointer(Canvas canvas)
{
    const float DragThreshold = 16;

    readonly Queue<(Report Kind, Vector2 Value)> reports = new();
    readonly List<Widget> resting = [];
    Widget? struck;
    Widget? pressed;
    Widget? dragged;
    Vector2 start;

    enum Report
    {
        Move,
        Press,
        Release,
        Wheel,
    }

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>Whether a press began in this frame, on the UI or not.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>Whether a gesture is being delivered: what opens now, the player opened.</summary>
    public bool IsDelivering { get; private set; }

    public void MoveTo(Vector2 position) => reports.Enqueue((Report.Move, position));

    public void Press() => reports.Enqueue((Report.Press, default));

    public void Release() => reports.Enqueue((Report.Release, default));

    /// <summary>Turns the wheel; positive notches scroll towards the top.</summary>
    public void Turn(float notches) => reports.Enqueue((Report.Wheel, new(0, notches)));

    /// <summary>The widget that a tap at this point would go to; none where a widget rests.</summary>
    public Widget? TargetAt(Vector2 point) =>
        canvas.WidgetAt(point) is { IsSettling: false } hit ? Nearest(hit, static widget => widget.TakesPresses) : null;

    internal void Watch(Widget widget)
    {
        if (!resting.Contains(widget))
            resting.Add(widget);
    }

    internal void Dispatch()
    {
        WentDown = WentUp = false;
        HoldUnseen();
        while (reports.TryDequeue(out var report))
        {
            if (report.Kind == Report.Move)
                OnMove(report.Value);
            else if (report.Kind == Report.Wheel)
                canvas.WidgetAt(Position)?.GetAbove<ScrollView>()?.Turn(report.Value.Y);
            else if (report.Kind == Report.Press && !IsDown)
                OnPress();
            else if (report.Kind == Report.Release && IsDown)
                OnRelease();
        }
    }

    void OnPress()
    {
        IsDown = WentDown = true;
        start = Position;
        struck = canvas.WidgetAt(Position);
        // A press over what has just appeared, on it or on what covers it, tells that the finger has not yet caught up with it.
        foreach (var widget in resting)
        {
            if (widget.IsSettling && widget.Spans(Position))
                widget.SettleOnPress();
        }
        RestCovered();
        // A press on a moving list only stops it: the row under the finger is not the one that the player aimed at.
        var list = struck?.GetAbove<ScrollView>();
        pressed = list is { IsMoving: true } ? null : TargetAt(Position);
        list?.Halt();
        Send(pressed, Gesture.Press);
    }

    void OnMove(Vector2 position)
    {
        var delta = position - Position;
        Position = position;
        if (struck != null && Vector2.Distance(start, position) > DragThreshold)
            BeginDrag(position - start);
        if (delta != default && dragged is { IsRunning: true })
            Send(dragged, Gesture.Drag, delta);
    }

    void BeginDrag(Vector2 direction)
    {
        dragged = Nearest(struck, widget => widget.WantsDrag(direction));
        struck = null;
        if (dragged != null && dragged != pressed)
        {
            Send(pressed, Gesture.Release);
            pressed = null;
        }
        Send(dragged, Gesture.DragStart);
    }

    void OnRelease()
    {
        var (wasPressed, wasDragged) = (pressed, dragged);
        (IsDown, WentUp, struck, pressed, dragged) = (false, true, null, null, null);
        var tapped = wasDragged == null && wasPressed == TargetAt(Position);
        Send(wasPressed, Gesture.Release);
        if (tapped)
            Send(wasPressed, Gesture.Tap);
        Send(wasDragged, Gesture.DragEnd);
    }

    // A press on what covers others, a screen over those beneath it or a pop-up inside one, may be one of a burst that goes on
    // once the cover has gone, aimed at the cover's place: what it uncovers rests from when it comes back into sight, as what has
    // just come up does. What lies beneath may move as it is uncovered, so all of it rests, wherever the press was.
    void RestCovered()
    {
        for (var cover = struck; cover?.Parent is Widget holder; cover = holder)
        {
            if (!cover.TakesPointer)
                continue;
            for (var i = 0; i < cover.SiblingIndex; i++)
            {
                if (holder.Children[i] is Widget { IsRunning: true, IsSettling: false } beneath && beneath.InView is { IsEmpty: false } part
                    && cover.Bounds.Contains(part.Min) && cover.Bounds.Contains(part.Max))
                    beneath.Settle(Widget.QuietSeconds);
            }
        }
    }

    // A rest runs only while the player can see what it guards: behind another screen, or before it is shown, it waits whole.
    void HoldUnseen()
    {
        resting.RemoveAll(static widget => !widget.IsAlive || !widget.IsSettling);
        foreach (var widget in resting)
        {
            if (!InSight(widget))
                widget.HoldSettling();
        }
    }

    // Seen where nothing drawn over it takes the pointer in the middle of what is in view of it, while the pointer reaches anything.
    bool InSight(Widget widget)
    {
        if (!widget.IsRunning || !canvas.InputEnabled || widget.InView is not { IsEmpty: false } part)
            return false;
        var over = canvas.WidgetAt(part.Centre);
        return over == null || over == widget || over.IsBelow(widget) || !over.IsDrawnOver(widget);
    }

    void Send(Widget? widget, Gesture gesture, Vector2 delta = default)
    {
        try
        {
            IsDelivering = true;
            if (widget is { IsAlive: true })
                widget.Receive(gesture, new Touch(Position, delta, start));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            IsDelivering = false;
        }
    }

    static Widget? Nearest(Widget? widget, Func<Widget, bool> accepts)
    {
        while (widget != null && !accepts(widget))
            widget = widget.Parent as Widget;
        return widget;
    }
}
