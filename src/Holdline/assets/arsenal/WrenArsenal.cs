/*
 * Registers two rounds: a plain tracer, and a skill shot that carries a glowing bird mesh with a
 * trail behind it. Stock makes both registrations and builds the trail and the impact reticle on
 * the way, while the static Amber ties the tracer, muzzle, impact and mesh colours together.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A long rifle, and a shot that flies as a bird of light.</summary>
sealed class WrenArsenal : Arsenal
{
    static readonly Colour Amber = 0xffa23a;
    static readonly Mesh Bird = new(() => Group(
        Slab(0.1f, Amber, (0, 0.7f), (0.9f, 0.9f), (2.3f, -0.9f), (1.3f, -0.2f), (1.3f, -0.7f), (0.6f, -0.2f), (0, -0.4f)).Paired(),
        Slab(0.1f, Amber, (0, 0), (0.7f, -2.2f), (0, -1.4f)).Paired(),
        Bulb(Pigment.Flash, (0, -1), (0.4f, 0.3f), (0.3f, 1), (0, 1.7f))).Glowing().Turned(pitch: 90));

    protected override void Stock()
    {
        Bullet<BulletDirect>("bullet_wren", () => Fx.Tracer(Amber, 0.3f, 0.2f), Fx.Muzzle(Amber, 1.6f),
            (Fx.Impact(Amber, 2) + Fx.Debris(Mote.Leaf, Pigment.Cream, 1, 2)).Once);

        // Member access binds tighter than +, so the speed and spin override reaches the leaf
        // exhaust only, and the ring emitter joined after it keeps its own settings.
        var feathers = Fx.Exhaust(Mote.Leaf, Amber.Lighter(0.3f), 1, 110, 0.9f)
            .With(feather => feather with { Speed = (1, 3), Spin = (-200, 200) })
            + new Emitter(Mote.Ring,
            Pigment.Flash)
            { Rate = 30, Life = 0.4f, Size = 1, Grow = 3.5f, Facing = MoteFacing.Forward, LeftBehind = true };
        var sight = new Emitter(Mote.Reticle, Amber) { Size = 5, Grow = 0.6f, Life = 0.5f, Spin = 120 };
        Bullet<BulletDirect>("bullet_wren_skill", () => Fx.Tracer(Amber, 1, 0.35f).With(Bird.Show(), feathers.Loop()), Fx.Muzzle(Amber, 3),
            (Fx.Impact(Amber, 3.5f) + sight + Fx.Debris(Mote.Leaf, Pigment.Cream, 3, 10, 0.9f)).Once, Fx.Charge(Amber));
    }
}
