namespace Holdline.UI;

/// <summary>A list whose rows stand in a ring, with one in the middle. Left alone, it turns a step every few seconds.</summary>
public sealed class Carousel : UIItemGrid
{
    const float maxAutoClickDuring = 3;
    const float TurnRate = 10;

    /// <summary>Over what share of a step a row fades, as it nears the edge.</summary>
    const float EdgeFade = 0.3f;

    readonly float pitch;
    float autoClickDuring;
    float shownTurn;
    int turn;

    public Carousel(Func<UIItemSlot> row, float pitch) : base(row) => (this.pitch, Masks, FillsWidth) = (pitch, true, true);

    /// <summary>Told which row has come to the middle.</summary>
    public Action<UIItemSlot>? Centred { get; set; }

    int Count => DataProvider?.Count ?? 0;

    /// <summary>Turns the short way round to the row at this position.</summary>
    public void Centre(int index)
    {
        autoClickDuring = 0;
        if (Count == 0)
            return;
        turn += (int)MathF.Round(AroundTheRing(index - turn));
        Centred?.Invoke((UIItemSlot)Children[(turn % Count + Count) % Count]);
    }

    protected override void ArrangeContent(Rect room)
    {
        for (var i = 0; i < Count; i++)
            ((Widget)Children[i]).Arrange(Rect.Around(room.Centre, ((Widget)Children[i]).Measure(pitch)));
    }

    protected override void OnUpdate()
    {
        if ((autoClickDuring += GameTime.Delta) > maxAutoClickDuring)
            Centre(turn + 1);
        shownTurn = float.Lerp(turn, shownTurn, MathF.Exp(-TurnRate * GameTime.Delta));
        for (var i = 0; i < Count; i++)
        {
            var aside = AroundTheRing(i - shownTurn);
            var scale = 1 - 0.18f * Math.Min(1, MathF.Abs(aside));
            var row = (Widget)Children[i].At(aside * pitch, 0).Scaled(scale);
            // A row that the edge would cut fades out before it gets there, so that no half a face or figure is ever shown.
            var room = Size.X / 2 - (MathF.Abs(aside) * pitch + pitch * scale / 2);
            row.Opacity = Math.Clamp(room / (pitch * EdgeFade), 0, 1);
            row.IgnoresPointer = row.Opacity <= 0;
        }
    }

    float AroundTheRing(float steps) => MathF.IEEERemainder(steps, Count);
}
