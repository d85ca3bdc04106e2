namespace Holdline.UI;

/// <summary>An invisible stand-in over the control that a guide points at, which passes every gesture on to the real one.</summary>
public sealed class GuideTargetBtn : Widget
{
    Widget? btnSrc;
    Action? onDragEnd;

    public GuideTargetBtn(Action onTap)
    {
        Pressed += touch => btnSrc?.Receive(Gesture.Press, touch);
        Released += touch => btnSrc?.Receive(Gesture.Release, touch);
        DragStarted += touch => btnSrc?.Receive(Gesture.DragStart, touch);
        Dragged += touch => btnSrc?.Receive(Gesture.Drag, touch);
        DragEnded += touch =>
        {
            onDragEnd?.Invoke();
            btnSrc?.Receive(Gesture.DragEnd, touch);
        };
        Tapped += touch =>
        {
            onTap();
            btnSrc?.Receive(Gesture.Tap, touch);
        };
    }

    /// <summary>Stands in for the target's button. A target without one gets no stand-in.</summary>
    public void SetAsTarget(Widget? target)
    {
        btnSrc = target?.AllBelow<Widget>().Find(widget => widget.TakesPresses);
        Active = btnSrc != null;
    }

    public void SetEnable(bool enabled) => IgnoresPointer = !enabled;

    public void SetDragEnd(Action? action) => onDragEnd = action;

    protected override bool WantsDrag(Vector2 direction) => btnSrc is { TakesDrags: true };
}
