/*
 * Registers the battle's shared monster effects by path, some played once and some looped.
 * Register composes them from a few common pieces, such as the soil clods, and the looped
 * burrowing effect also carries the mound and drill meshes. The spit pairs its particles with a
 * gob node that Splash switches off on the same timing.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The effects that the battle plays for any zuvada: entries, digging, bursts and shots.</summary>
sealed class MonsterEffects : IRecipeBook
{
    /// <summary>
    /// Both the delay of the impact and the hiding of the gob read this, so the two stay in step.
    /// </summary>
    const float SpitSeconds = 0.25f;

    static readonly Colour Soil = 0x7a5236;

    /// <summary>
    /// Seven rocks at steps of 51 degrees nearly close a ring, and three more trail towards -z,
    /// shrinking from 0.45 to 0.25.
    /// </summary>
    static readonly Mesh Mound = new(() => Ball(0.85f, 0.5f, 1, Soil).Fading(Soil.Lighter(0.25f), 0, 0.5f)
        + Repeat(7, i => Rock(0.3f, Soil.Lighter(0.1f * (i % 3)), i).At(0, 0.1f, 0.85f).Turned(yaw: i * 51))
        + Repeat(3, i => Rock(0.45f - 0.1f * i, Soil, i).At(0, 0, -1.3f - 0.55f * i)));

    static readonly Mesh DrillTip = new(() => Cone(0.28f, 0.8f, Pigment.Steel, sides: 6).Glossy().At(0, 0.35f));

    static readonly Mesh Gob = new(() => Ball(0.35f, Pigment.Spore).Glowing().Inked(1));

    public void Register(TemplateLibrary library)
    {
        var clods = Fx.Debris(Mote.Shard, Soil, 1.4f, 9);
        var digging = clods.With(clod => clod with { Rate = 22 }) + Fx.Smoke(Pigment.Dust, 2).With(puff => puff with { Rate = 9 });
        var wake = Fx.Exhaust(Mote.Puff, Soil.Lighter(0.4f), 1, 8, 0.7f)
            + Fx.Debris(Mote.Shard, Soil, 0.6f, size: 0.35f).With(clod => clod with { Rate = 8 });
        var drips = Fx.Exhaust(Mote.Drop, Pigment.Spore, 0.6f);

        Once("Monster/chutu_002", Fx.Mark(Mote.Splat, Soil.Darker(0.3f), 3) + Fx.Dust(2.6f, 8) + clods);
        Once("Monster/luodi", Fx.Mark(Mote.Scorch, Pigment.Ink.WithAlpha(0.5f), 8, 1.6f)
            + Fx.Shockwave(Pigment.Flash, 16, 0.55f) + Fx.Dust(6.5f, 16)
            + Fx.Debris(Mote.Shard, Soil, 3.5f, 16, 0.8f));
        // The ground mark stays outside the brackets, so only the smoke, flash and drops are
        // raised by 1.
        Once("Guns/Fx_ExplosionDeath_02", Fx.Mark(Mote.Splat, new(0.5f, 0.8f, 0.2f, 0.7f), 3, 1.6f)
            + (Fx.Smoke(0xe4ffa0, 2.6f, 7) + Fx.Flash(Pigment.Spore, 2) + Fx.Debris(Mote.Drop, Pigment.Spore, 1.5f)).At(0, 1));
        Once("Skill/Effect_monsterskill_tk", Fx.Mark(Mote.Rune, Pigment.Spore, 7).With(rune => rune with { Spin = 80, Glow = 0.4f })
            + Fx.Shockwave(Pigment.Spore, 9) + Fx.Dust(4.5f) + Fx.Debris(Mote.Leaf, Pigment.Spore, 3, 12, 0.7f));
        // Here At binds to the star debris alone, and the explosion stays at the origin.
        Once("Skill/Effect_monsterskill_zb", Fx.Explosion(4, Pigment.Gold) + Fx.Debris(Mote.Star, Pigment.Gold, 2.5f, 7, 0.8f).At(0, 1, 1));
        Once("Skill/Effect_monsterskill_bz", Fx.Explosion(5.5f) + Fx.Debris(Mote.Shard, Pigment.Wood, 3, 12, 0.7f));
        library.Add("Prefab/Skill/Effect_monsterskill_yw", () => digging.Loop());
        library.Add("Prefab/Skill/Effect_monsterskill_xz", () => wake.Loop().With(Mound.Show(), DrillTip.Show("Drill").Spinning(yaw: 700)));
        // The drips start at once, while the impact and its drops wait for SpitSeconds.
        library.Add("Prefab/Skill/monster_spit", () =>
            (drips + (Fx.Impact(Pigment.Spore, 2) + Fx.Debris(Mote.Drop, Pigment.Spore, 1.2f)).Delayed(SpitSeconds)).Once().With(Spit()));

        // Adds the leading folder, so "Monster/luodi" is stored as "Prefab/Monster/luodi". The
        // effect is composed once, at registration, and the library keeps its Once method to call
        // on request.
        void Once(string path, Effect effect) => library.Add($"Prefab/{path}", effect.Once);
    }

    static Node Spit() => Gob.Show("Gob").With(new Splash());

    /// <summary>Hides the gob as it lands, while its splash plays on.</summary>
    sealed class Splash : Component
    {
        /// <summary>
        /// The countdown starts on enabling, not on construction. It switches off only the gob's
        /// own node, a child of the effect, which is why the particles beside it carry on.
        /// </summary>
        protected override void OnEnable() => this.After(SpitSeconds, () => Node.Active = false);
    }
}
