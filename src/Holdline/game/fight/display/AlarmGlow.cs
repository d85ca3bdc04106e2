/*
 * Draws a dark veil and, over it, four trapezoids that fade from the edge of the area to nothing
 * 200 units further in.
 */
namespace Holdline.Game;

/// <summary>Dims the screen, and lets its edges throb in the widget's colour.</summary>
public sealed class AlarmGlow : Widget
{
    const float Depth = 200;

    public AlarmGlow() => this.Covering().Tinted(0xe8384a);

    protected override void Draw(DrawList list)
    {
        var (lit, clear) = (Colour.WithAlpha(0.45f + 0.2f * (float)Math.Sin(GameTime.RealNow * 8)), Colour.WithAlpha(0));
        var (outer, inner) = (Area, Area.Grown(-Depth));
        list.Box(outer, Theme.Night.WithAlpha(0.5f));
        var fading = new Corners<Colour>(lit, lit, clear, clear);
        for (var side = 0; side < 4; side++)
            list.Shape(new(Corner(outer, side), Corner(outer, side + 1), Corner(inner, side + 1), Corner(inner, side)), fading);
    }

    /// <summary>
    /// Walks round the area: (min, min), (max, min), (max, max), (min, max). Index 4 wraps to 0 and
    /// closes the last side.
    /// </summary>
    static Vector2 Corner(Rect area, int index) =>
        new(index % 4 is 0 or 3 ? area.Min.X : area.Max.X, index % 4 < 2 ? area.Min.Y : area.Max.Y);
}
