/*
 * Plays once from its creation: a single tween advances the progress that Draw reads, then
 * destroys the widget.
 */
namespace Holdline.Game;

/// <summary>A flash and a ring of sparks that fly apart, after which the widget removes itself.</summary>
public sealed class SparkleBurst : Widget
{
    const int Sparks = 18;

    readonly Sprite? sparkle = Art.Get("UI/sparkle");
    readonly Sprite? glow = Art.Get("UI/glow");
    readonly float reach;
    readonly float seconds;
    float progress;

    public SparkleBurst(float reach, float seconds) => (this.reach, this.seconds, Floats) = (reach, seconds, true);

    protected override void OnCreate() => Tween.Over(this, seconds, t => progress = t).Then(Destroy);

    protected override void Draw(DrawList list)
    {
        if (sparkle == null || glow == null)
            return;
        // The sparks keep full alpha until progress 0.6, where 2.5 * (1 - 0.6) = 1, and then fade
        // to none.
        var light = Theme.Highlight.Lighter(0.4f).WithAlpha(Math.Min(1, 2.5f * (1 - progress)));
        list.Sprite(glow, Rect.Around(Vector2.Zero, new(reach * (1 + 1.5f * progress))), light.WithAlpha(1 - progress), 256);
        for (var i = 0; i < Sparks; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Sparks);
            // Depends on the index alone, so a spark keeps its course between frames; spark 1 ends
            // at 0.55 + 0.45 * 0.618 = 0.83 of the reach.
            var force = 0.55f + 0.45f * (i * 0.618034f % 1);
            list.Sprite(sparkle, Rect.Around(new Vector2(cos, sin) * reach * force * progress, new(reach * 0.3f * force)), light, 96);
        }
    }
}
