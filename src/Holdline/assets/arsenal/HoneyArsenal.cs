/*
 * Registers a honey dart and the tonic fountain skill. The fountain is one composed effect of
 * drops, hexagons, a flash and hearts, with six bees added as child nodes. Each bee runs the same
 * callback with its own index, which sets only its starting angle, so the six keep their spacing
 * while they circle outward, climb and shrink away.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Syringe darts, and a fountain of honey tonic.</summary>
sealed class HoneyArsenal : Arsenal
{
    static readonly Colour Honey = 0xffb21f;
    static readonly Mesh Dart = new(() => Group(
        Capsule(new(0, 0, -0.4f), new(0, 0, 0.25f), 0.19f, Honey).Glossy(),
        Capsule(default, new(0, 0, 0.9f), 0.04f, Pigment.Steel),
        Ammunition.Fins(Pigment.Snow).Sized(0.7f).Turned(pitch: 90).At(0, 0, -0.6f)));
    static readonly Mesh Bee = new(() => Group(
        Ball(0.32f, 0.3f, 0.45f, Honey).Glossy(),
        Repeat(2, stripe => Ring(0.28f, 0.06f, Pigment.Ink).Inked(0).Turned(pitch: 90).At(0, 0, -0.2f + 0.28f * stripe)),
        Ball(0.3f, 0.04f, 0.17f, Pigment.Snow).Turned(roll: 25).At(0.34f, 0.34f).Paired(),
        Ball(0.06f, Pigment.Ink).Inked(0).At(0.13f, 0.12f, 0.38f).Paired()));

    protected override void Stock()
    {
        Bullet<BulletDirect>("bullet_honey", () => Fx.Tracer(Honey, 0.25f).With(Dart.Show()), Fx.Muzzle(Honey, 0.9f),
            (Fx.Impact(Honey, 1.3f) + Fx.Debris(Mote.Drop, Honey, 1, 4)).Once);

        var comb = new Emitter(Mote.Hexagon, Honey)
        {
            Count = 14,
            Angle = 90,
            Radius = 1,
            Speed = 12,
            Drag = 2.5f,
            Size = 1.2f,
            Grow = 1.5f,
            Life = 1.3f,
            Facing = MoteFacing.Ground,
            Glow = 0.2f,
        };
        // With replaces the angle and life that Debris chose and leaves its other settings alone.
        // Repeated then plays this spray four times, 0.15 s apart, so the last one starts at 0.45
        // s and the fountain seems to keep pumping.
        var spray = Fx.Debris(Mote.Drop, Honey, 4, 4, 0.7f).With(drop => drop with { Angle = (5, 30), Life = (0.8f, 1.1f) }).At(0, 3);
        var fountain = Repeated(spray, 4, 0.15f) + comb + (comb with { Count = 8, Speed = 7 }) + Fx.Flash(Honey, 3.5f, 0.25f).At(0, 3.5f)
            + Fx.Debris(Mote.Heart, 0xff6f91, 4, 8, 1)
            .With(heart => heart with { Gravity = 8, Drag = 1.5f, Life = 1.3f, Spin = 0, Roll = (-20, 20) }).At(0, 3);
        Skill("tonic_fountain", () => fountain.Once().With(Enumerable.Range(0, 6).Select(Circling)));
    }

    /// <summary>
    /// The index must run from 0 to 5: at 60 degrees apiece, six bees close the circle evenly, and
    /// a different number of them would need a different step.
    /// </summary>
    static Node Circling(int bee) => Bee.Show().With(new Trail(Honey, 0.3f, 0.25f)).Moving((node, seconds) =>
    {
        // The angle is in degrees and grows by 260 a second, while the radius eases from 0 to 4.2
        // during the first 0.8 s and then holds. At 0.8 s bee 0 has yaw 208 and radius 4.2, which
        // puts it near x -1.97, z -2.23 and height 4.3.
        var (yaw, radius) = (60 * bee + 260 * seconds, 4.2f * Ease.OutCubic.Apply(Between(0, 0.8f, seconds)));
        // SinPi and CosPi count in half turns, hence the division by 180. The 0.6 on z flattens
        // the circle to an ellipse, and the extra 90 degrees turns the bee from pointing outward
        // to pointing along its path.
        node.At(radius * float.SinPi(yaw / 180), 3.5f + seconds, 0.6f * radius * float.CosPi(yaw / 180)).Turned(yaw: yaw + 90);
        // Full size 1.4 holds until 1.3 s and falls to 0 at 1.55 s, so the bees are gone before
        // the node itself has to be.
        node.Scaled(1.4f * (1 - Between(1.3f, 1.55f, seconds)));
    });
}
