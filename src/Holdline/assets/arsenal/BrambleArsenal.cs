/*
 * Registers the bolt, the mine, and the start and healing effects of the hedge. The meshes are
 * shared, while each recipe call shows them in new nodes. Moving callbacks animate the hedge and
 * conker from elapsed seconds alone, so they keep no state between frames.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Crossbow bolts, a hedge that mends the line, and a giant conker for a mine.</summary>
sealed class BrambleArsenal : Arsenal
{
    static readonly Colour Moss = 0x6cc94a;
    /// <summary>
    /// The arrow already lies along z here, so this thickens it and shortens it from 2.25 to about
    /// 1.6.
    /// </summary>
    static readonly Mesh Bolt = new(() => Ammunition.Arrow(Pigment.Wood, Pigment.Steel, Moss).Sized(1.1f, 1.1f, 0.7f));
    /// <summary>
    /// Tier 0 has 6 spikes tilted by 45 degrees, tier 1 has 8 tilted by 80.
    /// </summary>
    static readonly Mesh Conker = new(() => Group(
        Ball(1.1f, 0.9f, 1.1f, Moss).Fading(Moss.Lighter(0.3f), 0, 0.9f),
        Repeat(2, tier => Lathe(Pigment.Cream, (0.2f, 0.85f), (0, 1.6f)).Turned(pitch: 45 + 35 * tier).Around(6 + 2 * tier)),
        Ball(0.5f, 0.3f, 0.5f, Pigment.Red).Glowing(0.7f).At(0, 0.8f)).At(0, 0.5f));
    /// <summary>
    /// Eight briars, 1.4 apart, reach from about -5.5 to 5.4, which centres the hedge; the yaw of
    /// 50 degrees a step keeps the leaves from lining up.
    /// </summary>
    static readonly Mesh Hedge = new(() => Repeat(8, i => Group(
        Tube(Moss.Darker(0.25f), (0, 0, 0.7f, 0.14f), (0.3f, 1.2f, 0.5f, 0.12f), (0.7f, 1.7f, -0.1f, 0.1f), (1.1f, 0.9f, -0.7f, 0.05f)),
        Ball(0.36f, 0.06f, 0.2f, Moss).Turned(yaw: 50 * i, roll: 20).At(0.05f, 1.4f, 0.5f),
        Slab(0.08f, 0xffb3d9, Star(0.34f, inner: 0.65f)).Turned(pitch: 60).At(0.7f, 1.86f, -0.1f)
            + Ball(0.11f, Pigment.Gold).At(0.7f, 1.94f, -0.14f))
        .At(1.4f * i - 5.5f, 0)));

    protected override void Stock()
    {
        var leaves = Fx.Debris(Mote.Leaf, Moss, 1, 3);
        Bullet<BulletDirect>("bullet_bramble", () => Fx.Tracer(Moss, 0.2f).With(Bolt.Show()), Fx.Flash(Moss, 0.8f),
            (Fx.Impact(Moss) + leaves).Once);
        Add(ResouceType.Bullet, "Effect_heroskill_ls_Bullet", Mine());
        Skill("Effect_heroskill_ls_start", (Fx.Flash(Moss, 2.5f) + Fx.Debris(Mote.Leaf, Moss, 3, 14, 0.8f)).Once);

        // The area's 5.5 matches the hedge's reach to either side, so change them together.
        var blossom = (Fx.Aura(Mote.Plus, 0xb6ff8a, 0, 12, 0.8f) + Fx.Aura(Mote.Leaf, Moss, 0, 8))
            .With(mote => mote with { Area = new(5.5f, 0.5f, 0.5f) });
        // Only the height grows, overshooting a little before it settles at half a second.
        Skill("Effect_heroskill_ls_cureeff", () => blossom.Loop().With(Hedge.Show().Moving((hedge, seconds) =>
            hedge.LocalScale = new(1, Ease.OutBack.Apply(Between(0, 0.5f, seconds)), 1))));
    }

    /// <summary>
    /// Composes the effects once and returns a recipe, so each mine gets its own nodes and trigger.
    /// </summary>
    static Func<Node> Mine()
    {
        var warning = Fx.Mark(Mote.Ring, Pigment.Red.WithAlpha(0.7f), 2, 0.9f).With(ring => ring with { Grow = 4 });
        var blast = Fx.Explosion(8.5f, Moss, Pigment.Leather).At(0, -1.8f) + Fx.Debris(Mote.Leaf, Moss, 7, 20, 1.1f)
            + Fx.Sparks(Pigment.Cream, 7, 16).With(thorn => thorn with { Mote = Mote.Shard, Angle = (70, 95) });
        // The conker drops from height 6 and bounces to rest in 0.6 seconds. Its pulse of 5% takes
        // 2π/7, about 0.9 seconds, and so keeps close to the warning ring's loop.
        return () => warning.Loop(0.9f)
            .With(Conker.Show().Moving((conker, seconds) =>
                conker.At(0, 6 * (1 - Ease.OutBounce.Apply(Between(0, 0.6f, seconds)))).Scaled(1 + 0.05f * MathF.Sin(seconds * 7))))
            .With(new BulletTrigger { mHitPrafeb = blast.Once });
    }
}
