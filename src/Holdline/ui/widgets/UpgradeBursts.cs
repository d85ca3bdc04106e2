/*
 * Plays pooled light effects over widgets. PlayOn moves a burst from the pool onto the target and
 * schedules its return, while the burst itself draws a glow, a ring and sparks purely from its
 * age. It draws nothing after 0.9 seconds, so a shorter time passed to PlayOn cuts it off.
 */
namespace Holdline.UI;

/// <summary>The flashes of light with which a screen marks an upgrade. Several may play at once, and each is used again.</summary>
public sealed class UpgradeBursts(Widget screen, Colour colour, float size)
{
    readonly ObjectPool<Burst> pool = new(() => new Burst().Sized(size).Tinted(colour), screen);

    /// <summary>Plays a burst over a widget, and takes it back after so many seconds.</summary>
    public void PlayOn(Widget target, float seconds = 2)
    {
        var burst = target.Add(pool.GetPool());
        // A return still pending from an earlier use would take the burst back too soon.
        burst.CancelJobs();
        burst.After(seconds, () => pool.Recycle(burst));
    }

    public void RecycleAll() => pool.RecycleAll();

    sealed class Burst : Widget
    {
        const int Sparks = 16;
        const float Seconds = 0.9f;

        readonly Sprite? glow = Art.Get("UI/glow");
        readonly Sprite? sparkle = Art.Get("UI/sparkle");
        float age;

        public Burst() => (Floats, IgnoresPointer) = (true, true);

        protected override void OnEnable() => age = 0;

        protected override void OnUpdate() => age += GameTime.Delta;

        protected override void Draw(DrawList list)
        {
            if (age >= Seconds || glow == null || sparkle == null)
                return;
            // Light fades evenly while growth starts fast: halfway through, left is 0.5 and spread
            // already 0.875.
            var (left, spread) = (1 - age / Seconds, Ease.OutCubic.Apply(age / Seconds));
            list.Sprite(glow, Rect.Around(Vector2.Zero, Size * (0.7f + spread)), Colour.WithAlpha(left * left));

            var (ring, light) = (Rect.Around(Vector2.Zero, Size * (0.2f + 0.8f * spread)), Colour.Lighter(0.5f).WithAlpha(left));
            list.Box(ring, light, light, ring.Size.X / 2, 2 + Size.X * 0.04f * left);
            for (var i = 0; i < Sparks; i++)
            {
                var (up, across) = MathF.SinCos(i * MathF.Tau / Sparks);
                // The golden ratio's fraction scatters the reach between 0.3 and 0.65 without
                // chance, so each spark keeps its path from frame to frame.
                var reach = 0.3f + 0.35f * (i * 0.618034f % 1);
                var centre = new Vector2(across * reach * spread, up * reach * spread + 0.2f * age) * Size;
                list.Sprite(sparkle, Rect.Around(centre, Size * 0.22f * left), Colour.Lighter(i % 2 * 0.8f), Size.X * 0.22f);
            }
        }
    }
}
