/*
 * Registers an ordinary arrow, a golden arrow for the skill, and two firing effects for that
 * skill. The golden arrow has no muzzle effect of its own. The firing effects are registered on
 * their own through Add: a single twang, and a longer one that draws in light before it looses.
 */
namespace Holdline.Assets;

/// <summary>Arrows, and three fans of golden ones.</summary>
sealed class RobinArsenal : Arsenal
{
    static readonly Colour Scarlet = 0xff4545;
    static readonly Mesh Plain = new(() => Ammunition.Arrow(Pigment.Wood, Pigment.Steel, Scarlet));
    static readonly Mesh Golden = new(() => Ammunition.Arrow(Pigment.Gold, Pigment.Flash, Scarlet).Sized(1.7f));

    protected override void Stock()
    {
        Bullet<BulletDirect>("bullet_robin", () => Fx.Tracer(Scarlet, 0.18f, 0.12f).With(Plain.Show()), Fx.Flash(Scarlet, 0.7f),
            Fx.Impact(Scarlet).Once);
        var glitter = Fx.Exhaust(Mote.Twinkle, Pigment.Gold, 0.8f, 22);
        Bullet<BulletDirect>("bullet_robin_skill", () => Fx.Tracer(Pigment.Gold, 0.4f, 0.2f).With(Golden.Show(), glitter.Loop()),
            muzzle: null, Fx.Impact(Pigment.Gold, 2.2f).Once);

        var twang = Fx.Flash(Pigment.Gold, 2.2f)
            + new Emitter(Mote.Slash,
            Pigment.Flash)
            { Size = 2.5f, Grow = 2.6f, Life = 0.25f, Drift = new(0, 0, 14), Facing = MoteFacing.Ground };
        Add(ResouceType.Bullet, "Effect_heroskill_yda_fire1", twang.Once);
        // Swaps the charge's steady rate for five lights at once, so that it can be repeated as
        // separate pulses. They start at 0, 0.12 and 0.24 s, which leaves a short pause before the
        // twang and shockwave at 0.5 s.
        var draw = Fx.Charge(Pigment.Gold, 2.2f).With(light => light with { Rate = 0, Count = 5 });
        Add(ResouceType.Bullet, "Effect_heroskill_yda_fire2",
            (Repeated(draw, 3, 0.12f) + (twang + Fx.Shockwave(Scarlet, 9)).Delayed(0.5f)).Once);
    }
}
