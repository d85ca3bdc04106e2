/*
 * Registers a plain tracer, a looping radio signal, and the two halves of an air strike: the
 * plane's pass and the falling bomb. The plane and the bomb are animated by callbacks that work
 * out position from elapsed seconds, so they hold no state between frames. The plane carries its
 * propeller and contrails as children, which follow its climb and roll. The bomb is tied to a fall
 * time shared with FightingSceneBehaviour.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A carbine, a radio call, and the biplane that answers it.</summary>
sealed class GaleArsenal : Arsenal
{
    static readonly Colour Sky = 0x58b8ff;
    static readonly Mesh Plane = new(() => Group(
        Bulb(Pigment.Red, (0, -3), (0.35f, -2.4f), (0.75f, 0), (0.8f, 1.4f), (0, 2)).Glossy().Turned(pitch: 90),
        Ring(0.68f, 0.18f, Pigment.Steel).Glossy().Turned(pitch: 90).At(0, 0, 1.6f),
        Box(6, 0.2f, 1.3f, Sky, 0.1f).At(0, -0.4f, 0.3f),
        Box(7, 0.22f, 1.4f, Pigment.Cream, 0.11f).At(0, 1.1f, 0.8f),
        Group(Ball(0.55f, 0.06f, 0.55f, Sky), Ball(0.28f, 0.09f, 0.28f, Pigment.Red)).Inked(0).At(2.5f, 1.2f, 0.8f).Paired(),
        Capsule(new(2.2f, -0.4f, 0.4f), new(2.2f, 1.1f, 0.7f), 0.07f, Pigment.Wood).Paired(),
        Box(2.6f, 0.14f, 0.8f, Pigment.Cream, 0.07f).At(0, 0.1f, -2.4f),
        Ball(0.1f, 0.7f, 0.5f, Sky).At(0, 0.6f, -2.5f),
        Ball(0.4f, Pigment.Leather).At(0, 0.8f, -0.6f)));
    static readonly Mesh Propeller = new(() => Ball(1.3f, 0.2f, 0.05f, Pigment.Wood) + Ball(0.25f, Pigment.Gold).Glossy());
    static readonly Mesh Bomb = new(() => Ammunition.Rocket(Pigment.Gunmetal, Pigment.Gold).Sized(2, 2, 1.4f).Turned(pitch: 80));

    protected override void Stock()
    {
        Tracer("bullet_gale", Sky);
        var signal = new Emitter(Mote.Slash,
            Sky)
        { Rate = 6, Life = 0.6f, Size = 0.8f, Grow = 4.5f, Offset = new(0, 3.8f, 0), Drift = new(0, 4, 0) };
        Skill("effect_skill_gale", () => new Effect(signal).Loop());

        Effect gust = Fx.Dust(7) + Fx.Shockwave(Pigment.Snow, 12);
        // The pass starts at z -14 and moves 31 units a second, so it crosses z 0 after about 0.45
        // s, just above height 7. The squared term lifts it ever faster: after 1 s it is at z 17
        // and height 8. The roll sways within 12 degrees either way.
        Skill("air_strike_plane", () => gust.Once(2.2f).With(Plane.Show()
            .With(Propeller.Show().At(0, 0, 2).Spinning(roll: 1700), Contrail(-3.4f), Contrail(3.4f))
            .Moving((plane, seconds) => plane.At(0, 7 + seconds * seconds, -14 + 31 * seconds).Turned(roll: 12 * MathF.Sin(seconds * 6)))));

        // One value times the whole strike: the reticle lasts this long, the explosion is delayed
        // by it, and the bomb goes from height 7 to 0 in it, passing 3.5 halfway. From that moment
        // the bomb is scaled to 0, so it vanishes as the blast begins. A separate number in any of
        // these places would pull them apart.
        const float Fall = FightingSceneBehaviour.BombFallSeconds;
        var blast = Fx.Mark(Mote.Reticle, Pigment.Red, 6, Fall).With(mark => mark with { Grow = 0.6f, FadeOut = 0.1f })
            + (Fx.Explosion(7.5f) + Fx.Debris(Mote.Shard, Pigment.Leather, 5, 10, 0.8f)).Delayed(Fall);
        Skill("air_strike_bomb", () => blast.Once().With(Bomb.Show().Moving((bomb, seconds) =>
            bomb.At(0, 7 * (1 - Between(0, Fall, seconds))).Scaled(seconds < Fall ? 1 : 0))));
    }

    /// <summary>
    /// The trail hangs on a small offset node, so it is drawn from a point on the wing, not from
    /// the plane's centre. The callers pass 3.4 either way, just inside the ends of the 7-wide
    /// upper wing.
    /// </summary>
    static Node Contrail(float x) => new Node().At(x, 1.1f, 0.2f).With(new Trail(Colour.White.WithAlpha(0.8f), 0.5f, 0.35f));
}
