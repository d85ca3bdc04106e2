namespace Holdline.Engine;

/// <summary>The root of the UI: 1080 x 1920 units, the origin in the middle, y up. The host scales it into its window.</summary>
public sealed class Canvas : Widget
{
    public static readonly Vector2 Extent = new(1080, 1920);

    public static readonly Rect Screen = Rect.Around(Vector2.Zero, Extent);

    public Canvas()
    {
        Name = "UIRoot";
        Pointer = new Pointer(this);
        World.Current.FrameStarting += Pointer.Dispatch;
        World.Current.FrameStarting += Keyboard.Dispatch;
        World.Current.Scene.Add(this);
    }

    public static Canvas Current => World.Current.Shared<Canvas>();

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; } = new();

    /// <summary>While false, no widget receives a new press.</summary>
    public bool InputEnabled { get; set; } = true;

    /// <summary>The widget that the player is carrying. It is drawn above everything, and no list cuts it off.</summary>
    public Widget? Lifted
    {
        get;
        set
        {
            field?.IsLifted = false;
            field = value;
            field?.IsLifted = true;
        }
    }

    internal bool NeedsLayout { get; set; } = true;

    /// <summary>The frontmost widget that would take or stop the pointer at this point.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        Lay();
        return InputEnabled && Screen.Contains(point) ? HitTest(point) : null;
    }

    /// <summary>Replaces the list's content with the current picture of the UI.</summary>
    public void Paint(DrawList list)
    {
        Lay();
        list.Clear();
        var plain = new DrawState(Matrix3x2.Identity, Matrix3x2.Identity, Screen, 1, false);
        DrawTree(list, plain);
        if (Lifted is { IsRunning: true })
            Lifted.DrawTree(list, plain);
    }

    /// <summary>Labels measure their text anew.</summary>
    internal void LanguageChanged()
    {
        foreach (var label in AllBelow<Label>())
            label.Retranslate();
    }

    internal void Lay()
    {
        if (!NeedsLayout)
            return;
        NeedsLayout = false;
        Arrange(Screen);
    }
}
