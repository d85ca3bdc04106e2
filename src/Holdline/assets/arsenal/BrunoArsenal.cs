/*
 * Registers two bullets and the looping blaze of the skill, which plays apart from the bullets it
 * accompanies.
 */
namespace Holdline.Assets;

/// <summary>A gatling, which glows and rains brass when he lets it run.</summary>
sealed class BrunoArsenal : Arsenal
{
    static readonly Colour Hot = 0xff5a2a;

    protected override void Stock()
    {
        Tracer("bullet_bruno", Pigment.Fire, 0.85f);
        // Without a muzzle recipe, these bullets bring no flash of their own.
        Bullet<BulletDirect>("bullet_bruno_skill", () => Fx.Tracer(Hot, 0.55f, 0.16f), muzzle: null, Fx.Impact(Hot, 1.9f).Once);

        var brass = new Emitter(Mote.Square, Pigment.Gold)
        {
            Rate = 28,
            Life = 0.7f,
            Offset = new(0, 0.2f, -1),
            Direction = new(1, 1.2f, -0.4f),
            Angle = (0, 25),
            Speed = (5, 8),
            Gravity = 24,
            Size = 0.2f,
            Stretch = 2.2f,
            Roll = (0, 360),
            Spin = (-700, 700),
            FadeOut = 0.1f,
        };
        // The rate keeps the flame coming while the effect loops. It is set before the brass is
        // added, so the casings keep their own rate of 28.
        var blaze = Fx.Muzzle(Hot, 2.6f).With(flame => flame with { Rate = 22 }) + brass
            + Fx.Exhaust(Mote.Puff, Pigment.Smoke, 1.1f, 12, 0.7f);
        Skill("effect_skill_bruno", () => blaze.Loop());
    }
}
