/*
 * Registers a thrown stick and a larger bundle, both flying as BulletCurve and ending in an
 * explosion. Each body is a plain node that carries the mover, with the spinning mesh and the
 * looping trail side by side beneath it, so the tumbling never turns the trail.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Sticks of dynamite, and a bundle of them with a flare.</summary>
sealed class DynahArsenal : Arsenal
{
    static readonly Colour Flare = 0xff3b4e;
    static readonly Mesh Stick = new(() => Ammunition.Dynamite);
    /// <summary>
    /// Moving the stick out by 0.3 before Around sets five in a circle; the other way round would
    /// only shift a pile of them.
    /// </summary>
    static readonly Mesh Bundle =
        new(() => (Ammunition.Dynamite.At(0.3f, 0).Around(5) + Ring(0.48f, 0.07f, Pigment.Gunmetal).At(0, 0.25f)).Sized(1.9f));

    protected override void Stock()
    {
        var fuse = Fx.Exhaust(Mote.Twinkle, Pigment.Gold, 0.6f, 35, 0.3f);
        var thump = Fx.Muzzle(Pigment.Fire) + Fx.Smoke(Pigment.Smoke, 1.2f, 3);
        Bullet<BulletCurve>("bullet_dynah", () => new Node().With(Stick.Show().Spinning(pitch: 800, roll: 200), fuse.Loop()), thump,
            Fx.Explosion(3.8f).Once);

        var plume = Fx.Exhaust(Mote.Puff, Flare, 1.6f, 45, 0.8f) + Fx.Exhaust(Mote.Twinkle, Pigment.Flash, 1.2f, 30);
        var flare = new Emitter(Mote.Rays,
            Flare.Lighter(0.4f))
        { Size = 8, Grow = 2.6f, Life = 0.9f, Spin = 40, Glow = 0.7f, FadeOut = 0.7f };
        // The cap starts 0.1 seconds late and drifts upwards, turning from fire to smoke.
        var mushroom = Fx.Smoke(Pigment.Fire, 5, 10).With(puff => puff with
        {
            EndColour = Pigment.Smoke,
            Angle = (60, 100),
            Drift = new(0, 6.5f, 0),
            Life = (0.9f, 1.2f),
            Delay = 0.1f,
        });
        // A narrow cone with speeds from 2 to 16 strings the puffs out into a column.
        var stalk = Fx.Smoke(Pigment.Smoke, 3.5f, 7)
            .With(puff => puff with { Angle = (0, 8), Speed = (2, 16), Drag = 3, Life = (0.9f, 1.2f) });
        Bullet<BulletCurve>("bullet_dynah_skill", () => new Node().With(Bundle.Show().Spinning(pitch: 380), plume.Loop()),
            Fx.Muzzle(Flare, 2.6f),
            (new Effect(flare) + stalk + Fx.Explosion(8.5f).At(0, -1) + mushroom + Fx.Debris(Mote.Shard, Pigment.Iron, 7, 14, 1)).Once);
    }
}
