/*
 * Registers a small planet bullet and the black hole skill. The bullet is a spinning mesh with a
 * trail and a short implosion on impact. The black hole combines looping swirls, a dark ground
 * decal and a glowing ball under one animated node. A BlackHoleBehaviour attached to that node
 * receives the charge and launch effects as delegates, so it can create them when it wants them.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Little planets, and a black hole.</summary>
sealed class OrbitArsenal : Arsenal
{
    static readonly Colour Violet = 0x8a5cff;
    static readonly Colour Halo = 0xff9be8;
    /// <summary>
    /// The roll is applied after ball and ring are joined, so the ring stays fitted round the
    /// planet and the whole tilts together.
    /// </summary>
    static readonly Mesh Planet = new(() => (Ball(0.38f, Violet).Glossy() + Ring(0.62f, 0.06f, Pigment.Gold)).Turned(roll: 25));
    static readonly Mesh Void = new(() => Ball(1.25f, 0x0a0618).Glowing() + Ring(1.32f, 0.08f, Halo).Glowing().Turned(pitch: -45));

    protected override void Stock()
    {
        var dust = Fx.Exhaust(Mote.Twinkle, Halo, 0.6f, 25);
        var implosion = new Emitter(Mote.Swirl, Violet) { Size = 3.6f, Grow = 0.2f, Growth = Ease.InQuad, Life = 0.35f, Spin = 600 };
        Bullet<BulletTrack>("bullet_orbit", () => Fx.Tracer(Violet, 0.35f, 0.2f).With(Planet.Show().Spinning(yaw: 400), dust.Loop()),
            Fx.Flash(Violet, 1.3f), (new Effect(implosion) + Fx.Impact(Halo, 1.8f)).Once);

        var arm = new Emitter(Mote.Swirl, Violet)
        {
            EndColour = Halo,
            Rate = 3,
            Life = 1.1f,
            Size = 12,
            Grow = 0.3f,
            Growth = Ease.InQuad,
            Roll = (0, 360),
            Spin = 260,
            Facing = MoteFacing.Ground,
            FadeIn = 0.35f,
            Glow = 0.25f,
        };
        // The negative speed sends the sparks inward from the 7.5 radius. At 9.5 a second for 0.7
        // s they cover about 6.65, so they die a little short of the centre and do not shoot out
        // on the far side, while Orbit bends their path into a spiral. Raising speed or life alone
        // would upset that balance.
        var infall = new Emitter(Mote.Spark, Halo)
        {
            EndColour = Colour.White,
            Rate = 45,
            Life = 0.7f,
            Angle = (70, 95),
            Radius = 7.5f,
            Speed = -9.5f,
            Orbit = 170,
            Offset = new(0, 3, 0),
            Size = 0.55f,
            Stretch = 2.4f,
            Facing = MoteFacing.Flight,
            FadeIn = 0.3f,
            FadeOut = 0.15f,
        };
        // The stars copy the infall, so they follow the same spiral at a lower rate; Stretch goes
        // back to 1 because a star drawn out like a spark would lose its shape.
        var whirl = new Effect(arm, infall, infall with { Mote = Mote.Star, Rate = 8, Stretch = 1, Size = 0.8f, Colour = Pigment.Gold });
        var (charge, launch) = (Fx.Charge(Violet, 2), Fx.Muzzle(Violet, 2.6f));
        // The callback scales the whole node, so decal, swirls and ball grow as one, and the
        // ball's own 1.6 multiplies with it. The scale starts at 0, overshoots and settles at 1 by
        // 0.4 s, then throbs by 0.03 either way.
        Skill("Effect_heroskill_eebs_Bullet", () => whirl.Loop()
            .With(new Decal(Mote.Shadow, new Colour(0.04f, 0.01f, 0.14f, 0.85f), 13))
            .With(Void.Show().At(0, 1.9f).Scaled(1.6f))
            .Moving((hole, seconds) => hole.Scaled(Ease.OutBack.Apply(Between(0, 0.4f, seconds)) + 0.03f * MathF.Sin(seconds * 14)))
            .With(new BlackHoleBehaviour { mPreparePrafeb = () => charge.Loop(), mMuzzlePrafeb = launch.Once }));
    }
}
