namespace Holdline.Battle;

/// <summary>
/// Draws what hangs over the field, behind every screen: the monsters' bars and icons, the line's bars and the floating numbers.
/// They are plain values until a frame is painted, so a crowd costs no widgets and a game without a window costs nothing.
/// </summary>
public sealed class BattleOverlay : Widget
{
    readonly List<MonsterCanvasItem> items = [];
    readonly List<Widget> above = [];
    readonly LineBars lineBars = new();

    public BattleOverlay()
    {
        (Name, IgnoresPointer) = (nameof(BattleOverlay), true);
        Canvas.Current.Add(this.Covering()).SiblingIndex = 0;
    }

    public static BattleOverlay Current => World.Current.Shared<BattleOverlay>();

    public FloatingNumbers Numbers { get; } = new();

    /// <summary>
    /// The lowest edge of the battle screen's top bars: they draw over the field, so a monster's bars and numbers that climbed
    /// above it would be lost behind them. Infinite while none of them shows.
    /// </summary>
    public float Ceiling
    {
        get
        {
            var ceiling = float.PositiveInfinity;
            foreach (var widget in above)
                ceiling = Math.Min(ceiling, LowestEdge(widget));
            return ceiling;
        }
    }

    // An emblem may hang below its bar.
    static float LowestEdge(Widget widget)
    {
        if (!widget.IsRunning)
            return float.PositiveInfinity;
        var lowest = widget.Bounds.Min.Y;
        foreach (var child in widget.Children)
        {
            if (child is Widget part)
                lowest = Math.Min(lowest, LowestEdge(part));
        }
        return lowest;
    }

    /// <summary>Keeps what hangs over the monsters below these widgets whenever they show.</summary>
    public void KeepBelow(params ReadOnlySpan<Widget> widgets) => above.AddRange(widgets);

    internal void Add(MonsterCanvasItem item) => items.Add(item);

    internal void Remove(MonsterCanvasItem item) => items.Remove(item);

    /// <summary>A capsule filled from the left.</summary>
    internal static void DrawGauge(DrawList list, Rect area, double share, Plate fill)
    {
        var filled = area with { Max = new(float.Lerp(area.Min.X, area.Max.X, (float)Math.Clamp(share, 0, 1)), area.Max.Y) };
        list.Box(filled, fill.Top, fill.Bottom, fill.Radius);
    }

    protected override void Draw(DrawList list)
    {
        // The field is dimmed round a hero whose skill is starting, and nothing of it may shine through.
        if (FieldCamera() is not { } camera || FightingSceneBehaviour.Current.IsSkillStarting)
            return;
        var ceiling = Ceiling;
        foreach (var item in items)
            item.Draw(list, camera, ceiling);
        if (FightingSceneBehaviour.Current is { IsRunning: true, mMissionConfig: not null } battle)
            lineBars.Draw(list, camera, battle);
        Numbers.Draw(list, camera, ceiling);
    }

    static Camera? FieldCamera()
    {
        var cameras = Scenery.Current.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].DrawsOnScreen)
                return cameras[i];
        }
        return null;
    }
}
