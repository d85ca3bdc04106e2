/*
 * Registers a tracer bullet, a firing flash and the falling anvil with its crash. Stock composes
 * the effects once, and the recipes make new nodes from them on each call. The anvil's motion and
 * its effects run on separate timers that share only Fall, so both must keep using it.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Heavy guns, and the anvil that he calls down from the sky.</summary>
sealed class AnvilArsenal : Arsenal
{
    const float Fall = PlayerBehaviour.AnvilFallSeconds;

    static readonly Colour Plume = 0xb072ff;
    /// <summary>
    /// The foot lies at height 0, so Drop can rest it on the ground and squash it without lifting
    /// it.
    /// </summary>
    static readonly Mesh Anvil = new(() => Group(
        Slab(2.2f, Pigment.Gunmetal, (-2, 0), (2, 0), (1.9f, 0.5f), (0.8f, 1.1f), (0.8f, 1.7f), (1.8f, 2.3f), (-1.8f, 2.3f), (-0.8f, 1.7f),
            (-0.8f, 1.1f), (-1.9f, 0.5f)),
        Box(4.8f, 1.1f, 2.4f, Pigment.Iron, 0.16f).Fading(Pigment.Steel, 0, 0.55f).Glossy().At(0.3f, 2.8f),
        Lathe(Pigment.Iron, (0.55f, 0), (0.45f, 1), (0, 2.2f)).Sized(1, 1, 1.7f).Turned(roll: 84).Glossy().At(-2, 2.75f),
        Slab(0.1f, Plume, Star(0.5f)).Glowing(0.6f).At(0, 1.35f, -1.12f),
        Box(0.45f, 0.06f, 0.45f, Pigment.Soot).Inked(0).At(2, 3.35f)).Sized(1.25f));

    protected override void Stock()
    {
        Tracer("bullet_anvil", Plume, 1.15f);
        var signal = new Emitter(Mote.Spark,
            Plume)
        { Size = 1.3f, Stretch = 4, Life = 0.3f, Drift = new(0, 45, 8), Facing = MoteFacing.Flight };
        Add(ResouceType.Bullet, "Effect_heroskill_zdb_fire", (Fx.Muzzle(Plume, 2.6f) + signal).Once);

        var shadow = Fx.Mark(Mote.Shadow, Pigment.Ink.WithAlpha(0.6f), 2, Fall).With(mark => mark with { Grow = 4.5f, FadeOut = 0.05f })
            + Fx.Mark(Mote.Ring, Plume, 14, Fall);
        // Two shockwaves, 0.12 seconds apart.
        var crash = Fx.Mark(Mote.Burst, Pigment.Ink.WithAlpha(0.55f), 12, 1.5f) + Repeated(Fx.Shockwave(Plume, 17, 0.5f), 2, 0.12f)
            + Fx.Dust(9, 16)
            + Fx.Debris(Mote.Star, Pigment.Gold, 7, 10, 1.2f) + Fx.Debris(Mote.Shard, Pigment.Iron, 6, 12, 0.9f);
        // Holds the whole crash back until the anvil lands; the shadow and ring mark the spot
        // meanwhile.
        var all = shadow + crash.Delayed(Fall);
        Add(ResouceType.Bullet, "Effect_heroskill_zdb_Hit", () => all.Once().With(Anvil.Show().Moving(Drop)));
    }

    static void Drop(Node anvil, float seconds)
    {
        // Stretched to 1.15 of its height in the air, the anvil flattens to 0.7 on landing, then
        // wobbles back to 1 within 0.6 seconds.
        var squash = seconds < Fall ? -0.15f : 0.3f * (1 - Ease.OutElastic.Apply(Between(Fall, Fall + 0.6f, seconds)));
        anvil.At(0.6f, 20 * (1 - Ease.InQuad.Apply(Between(0, Fall, seconds)))).Turned(yaw: 14);
        // Shrinks the anvil away between 1.5 and 1.85 seconds, counted from the start and not from
        // the landing, so a longer Fall would cut into the wobble.
        anvil.LocalScale = new Vector3(1 + squash / 2, 1 - squash, 1) * (1 - Ease.InBack.Apply(Between(1.5f, 1.85f, seconds)));
    }
}
