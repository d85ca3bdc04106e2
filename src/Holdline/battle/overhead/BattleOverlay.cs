namespace Holdline.Battle;

/// <summary>
/// Draws what hangs over the field, behind every screen: the monsters' bars and icons, the line's bars and the floating numbers.
/// They are plain values until a frame is painted, so a crowd costs no widgets and a game without a window costs nothing.
/// </summary>
public sealed class BattleOverlay : Widget
{
    readonly List<MonsterCanvasItem> items = [];
    readonly LineBars lineBars = new();

    public BattleOverlay()
    {
        (Name, IgnoresPointer) = (nameof(BattleOverlay), true);
        Canvas.Current.Add(this.Covering()).SiblingIndex = 0;
    }

    public static BattleOverlay Current => World.Current.Shared<BattleOverlay>();

    public FloatingNumbers Numbers { get; } = new();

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
        foreach (var item in items)
            item.Draw(list, camera);
        if (FightingSceneBehaviour.Current is { IsRunning: true, mMissionConfig: not null } battle)
            lineBars.Draw(list, camera, battle);
        Numbers.Draw(list, camera);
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
