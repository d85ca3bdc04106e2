/*
 * Registers a tumbling flask that bursts into a splat, and a larger carboy whose burst leaves a
 * lingering cloud. Stock composes each effect once as a local, and the delegates it passes on
 * start new instances from those locals. Both bullets are a spinning mesh with a looping trail
 * beside it, so the trail does not spin with the glass.
 */
namespace Holdline.Assets;

/// <summary>Flasks, and one that bursts into a bubbling cloud of poison.</summary>
sealed class FizzArsenal : Arsenal
{
    static readonly Colour Lime = 0x9cf23a;
    static readonly Colour Venom = 0xa44df0;
    static readonly Mesh Flask = new(() => Ammunition.Flask(Lime));
    static readonly Mesh Carboy = new(() => Ammunition.Flask(Venom).Sized(2.4f));

    protected override void Stock()
    {
        var fizz = Fx.Exhaust(Mote.Bubble, Lime, 0.55f, 25);
        var pop = Fx.Smoke(Lime, 1.3f, 4);
        Bullet<BulletCurve>("bullet_fizz", () => new Node().With(Flask.Show().Spinning(pitch: 700), fizz.Loop()), pop,
            (Fx.Mark(Mote.Splat, Lime.WithAlpha(0.7f), 3.5f).At(0, -0.5f) + Fx.Smoke(Lime, 3) + Fx.Flash(Lime, 2.4f)
                + Fx.Debris(Mote.Drop, Lime, 2)).Once);

        var fumes = Fx.Exhaust(Mote.Puff, Venom, 1.5f, 35, 0.6f) + Fx.Exhaust(Mote.Bubble, Lime, 0.9f, 25, 0.7f);
        // Works by Rate, not by a single Count, so it needs a running time to emit over. The 3.5
        // passed to burst.Once below provides it, and matches the 3.5 given to the splat mark, so
        // cloud and stain belong to the same span.
        var cloud = new Emitter(Mote.Smoke, Lime.WithAlpha(0.55f))
        {
            EndColour = Venom.WithAlpha(0.55f),
            Rate = 12,
            Life = 1.4f,
            Angle = 90,
            Radius = (0.5f, 4),
            Size = (2.4f, 3.4f),
            Grow = 1.4f,
            Drift = new(0, 0.6f, 0),
            Orbit = 30,
            Roll = (0, 360),
            FadeIn = 0.2f,
        };
        // The brackets close before the cloud is added, so At(0, -1) lowers the splat and
        // shockwave alone; the cloud, bubbles, smoke and shards stay at the height of the hit.
        var burst = (Fx.Mark(Mote.Splat, Venom.WithAlpha(0.75f), 10, 3.5f) + Fx.Shockwave(Lime, 13)).At(0, -1) + cloud
            + Fx.Aura(Mote.Bubble, Lime.Lighter(0.3f), 4, 16, 1).With(bubble => bubble with { Radius = (0.5f, 4.4f) })
            + Fx.Smoke(Venom, 6, 9) + Fx.Flash(Lime, 6) + Fx.Debris(Mote.Shard, Pigment.Frost, 5, 10, 0.8f);
        Bullet<BulletCurve>("bullet_fizz_skill", () => new Node().With(Carboy.Show().Spinning(pitch: 420), fumes.Loop()),
            Fx.Smoke(Venom, 2.6f) + Fx.Flash(Lime, 2), () => burst.Once(3.5f), Fx.Charge(Lime) + Fx.Aura(Mote.Bubble, Lime, 0.5f, 14));
    }
}
