/*
 * Draws the shade and a pulsing glow as rings around the widget's origin, at a radius that Draw
 * works out anew from closed, which CloseIn drives from 0 to 1, so Radius may change while the
 * tween runs.
 */
namespace Holdline.UI;

/// <summary>Dims the whole screen but for a circle around its own place.</summary>
public sealed class Spotlight : Widget
{
    const int Segments = 48;
    const float OpenRadius = 1500;
    const float BeyondScreen = 2600;
    const float Feather = 26;

    public static readonly Colour Shade = ((Colour)0x07081a).WithAlpha(0.7f);

    float closed;

    /// <summary>The radius of the circle once it has closed in.</summary>
    public float Radius { get; set; }

    public Tween CloseIn()
    {
        this.CancelTweens();
        closed = 0;
        return Tween.Over(this, 0.8f, share => closed = share).Eased(Ease.OutCubic).InRealTime();
    }

    protected override void Draw(DrawList list)
    {
        // With Radius at 100, a closed of 0 gives 1500, 0.5 gives 800 and 1 gives 100.
        var radius = float.Lerp(OpenRadius, Radius, closed);
        Ring(list, radius - Feather, radius, Shade.WithAlpha(0), Shade);
        Ring(list, radius, BeyondScreen, Shade, Shade);
        var pulse = (float)(GameTime.RealNow % 1.2 / 1.2);
        var glow = Theme.Highlight.WithAlpha(closed * (1 - pulse));
        // Over each 1.2 seconds the glow moves from 8 inside the edge to 28 outside it, fading as
        // it goes.
        radius += pulse * 36 - 8;
        Ring(list, radius - 8, radius, glow.WithAlpha(0), glow);
        Ring(list, radius, radius + 8, glow, glow.WithAlpha(0));
    }

    static void Ring(DrawList list, float inner, float outer, Colour inside, Colour outside)
    {
        var from = Vector2.UnitX;
        for (var i = 1; i <= Segments; i++)
        {
            // The modulo brings the last corner back to angle 0 exactly, so the ring closes.
            var (sin, cos) = MathF.SinCos(i % Segments * MathF.Tau / Segments);
            var to = new Vector2(cos, sin);
            list.Shape(new(to * inner, from * inner, from * outer, to * outer), new(top: outside, bottom: inside));
            from = to;
        }
    }
}
