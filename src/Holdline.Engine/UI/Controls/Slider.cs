namespace Holdline.Engine;

/// <summary>A bar filled from the left. With <see cref="Draggable"/> the player sets it.</summary>
public class Slider : Widget
{
    const float Rim = 5;

    public Plate? Fill { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public float Value { get; set; }

    /// <summary>How full the bar is, from 0 to 1; full when there is no range.</summary>
    public float Share
    {
        get => MaxValue > MinValue && !float.IsNaN(Value) ? Math.Clamp((Value - MinValue) / (MaxValue - MinValue), 0, 1) : 1;
        set => Value = float.Lerp(MinValue, MaxValue, value);
    }

    /// <summary>The plate of the handle at the end of the fill, if any.</summary>
    public Plate? Handle { get; set; }

    /// <summary>Lets the player drag the value, and tells the listener of each change.</summary>
    public Slider Draggable(Action<float> changed)
    {
        Pressed += Follow;
        Dragged += Follow;
        return this;

        void Follow(Touch touch)
        {
            Share = Math.Clamp(FromCanvas(touch.Position).X / Size.X + 0.5f, 0, 1);
            changed(Value);
        }
    }

    protected override bool Covers(Vector2 point) => Area.Grown(Handle == null ? 0 : Size.Y / 2).Contains(point);

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        var track = Area.Grown(-Math.Min(Rim, Size.Y / 6));
        // The least that is not nothing still shows as a round dot.
        var end = track.Min.X + Math.Max(track.Size.X * Share, Math.Min(track.Size.Y, track.Size.X));
        if (Share > 0)
            Fill?.Draw(list, track with { Max = new(end, track.Max.Y) }, Colour);
        Handle?.Draw(list, Rect.Around(new(end - track.Size.Y / 2, 0), new(Size.Y * 1.7f)), Colour);
    }
}
