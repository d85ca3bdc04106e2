namespace Holdline.UI;

/// <summary>A finger held still on its widget picks the target up; one that moves at once scrolls the list instead.</summary>
public sealed class LongPressDrag(Widget transDragTarget) : Component
{
    const float fStartTime = 0.05f;

    float fStartTimer;
    bool bIsDown;
    bool bIsDraging;
    Vector3 vecStartLocalPos;

    /// <summary>The list that gets the ordinary drags; by default the one that the widget lies in.</summary>
    public ScrollView? scroll { get => field ?? Node.GetAbove<ScrollView>(); set; }

    public bool bCanDragScroll { get; set; } = true;

    public Action? OnBeginDragAction { get; set; }

    public Action? OnEndDragAction { get; set; }

    /// <summary>Whether the target is picked up.</summary>
    public bool bBeginDrag { get; private set; }

    public void BeginDrag()
    {
        (bBeginDrag, fStartTimer) = (true, 0);
        OnBeginDragAction?.Invoke();
    }

    public void EndDrag()
    {
        if (!bBeginDrag)
            return;
        bBeginDrag = false;
        OnEndDragAction?.Invoke();
    }

    protected override void OnCreate()
    {
        var widget = (Widget)Node;
        widget.Pressed += _ => (bIsDown, fStartTimer, vecStartLocalPos) = (true, 0, transDragTarget.LocalPosition);
        widget.Released += _ =>
        {
            bIsDown = false;
            EndDrag();
        };
        widget.DragStarted += touch => Scroll(Gesture.DragStart, touch);
        widget.Dragged += Drag;
        widget.DragEnded += touch =>
        {
            bIsDraging = false;
            EndDrag();
            Scroll(Gesture.DragEnd, touch);
        };
    }

    protected override void OnUpdate()
    {
        if (!bIsDown || bBeginDrag)
            return;
        fStartTimer = bIsDraging ? 0 : fStartTimer + GameTime.Delta;
        if (fStartTimer > fStartTime)
            BeginDrag();
    }

    void Drag(Touch touch)
    {
        bIsDraging = true;
        if (bBeginDrag)
            transDragTarget.LocalPosition = vecStartLocalPos + new Vector3(touch.Position - touch.Start, 0);
        else
            Scroll(Gesture.Drag, touch);
    }

    void Scroll(Gesture gesture, Touch touch)
    {
        if (bCanDragScroll)
            scroll?.Receive(gesture, touch);
    }
}
