/*
 * Registers the effects of the barricade, the skill signals, three buffs and the turret's tracer.
 * Stock composes each effect and passes on a delegate that loops it for lasting states, such as
 * being attacked, shielded or cured, or plays it once for events. The shield and its breaking both
 * go through Honeycomb, so the pieces fly from the places where the cells stood. The buffs go
 * through the Buff helper and differ only in name, sign and colour.
 */
namespace Holdline.Assets;

/// <summary>What happens at the barricade, and the buffs and signals that belong to no one hero.</summary>
sealed class LineEffects : Arsenal
{
    /// <summary>
    /// Half the width of the line, in both directions from x 0. Honeycomb sets its 21 cells 0.55
    /// apart starting from -HalfLine, so cell 0 is at -5.5 and cell 20 at 5.5; changing this value
    /// without the step or the count leaves the row off centre.
    /// </summary>
    const float HalfLine = 5.5f;

    static readonly Colour Shield = 0x6fd2ff;
    static readonly Colour Mend = 0x8cf06a;
    static readonly Colour Radar = 0x5dffd0;

    protected override void Stock()
    {
        Effect chips = Fx.Debris(Mote.Shard, Pigment.Canvas, 1, size: 0.45f) + Fx.Smoke(Pigment.Dust, 1.8f) + Fx.Sparks(Pigment.Fire, 1.2f);
        // Turns a single burst into a steady rain: With applies the same edit to the shards, smoke
        // and sparks alike, giving them a rate and an area spread along the line, so that Loop
        // below has something to keep emitting.
        var battered = chips.With(bit => bit with { Rate = 7, Area = new(3.5f, 0, 0), Offset = new(0, 1, 0.8f) });
        Skill("line_under_attack", () => battered.Loop());

        // The delay grows with the cell's x, so the wall builds from one end to the other: the
        // cell at -5.5 starts at once and the one at 5.5 starts 0.66 s later. Adding HalfLine
        // keeps the delay from going negative.
        var wall = Honeycomb(cell => cell with { Life = 2.4f, FadeIn = 0.5f, FadeOut = 0.5f, Delay = 0.06f * (cell.Offset.X + HalfLine) });
        Skill("line_shield", () => wall.Loop(1.2f));
        // The callback sees cells that already have a size and an offset, and changes only how
        // they move and die, which is why the break lines up with the wall.
        var shatter = Honeycomb(cell => cell with { Life = (0.4f, 0.7f), Speed = (3, 7), Gravity = 14, Spin = (-400, 400), Grow = 0.3f });
        Skill("line_shield_break", (shatter + Fx.Flash(Shield, 5).At(0, 1.2f, 0.9f)).Once);

        Effect mending = new Emitter(Mote.Glow, Mend.WithAlpha(0.55f))
        {
            Rate = 22,
            Life = 0.8f,
            Area = new(HalfLine, 0, 0),
            Offset = new(0, 0.9f, 0),
            Size = 2.6f,
            Stretch = 1.5f,
            FadeIn = 0.4f,
            Glow = 0.6f,
        };
        Skill("line_cure", () => mending.Loop());

        var spotlight = new Effect(
            new(Mote.Rays, Pigment.Gold)
            {
                Size = 5,
                Grow = 2.6f,
                Growth = Ease.OutCubic,
                Life = 0.75f,
                Spin = 50,
                Glow = 0.6f,
                Facing = MoteFacing.Ground,
            },
            new(Mote.Twinkle, Pigment.Flash)
            {
                Count = 9,
                Radius = 2.4f,
                Angle = (60, 90),
                Speed = (4, 8),
                Drag = 3,
                Size = (0.6f, 1.2f),
                Life = (0.5f, 0.7f),
            });
        // The rune gets the same 0.75 s life as the rays in the spotlight, so the two fade
        // together. With binds tighter than +, so the spin and glow reach the rune alone.
        var start = spotlight + Fx.Mark(Mote.Rune, Pigment.Gold, 4.6f, 0.75f).With(rune => rune with { Spin = 90, Glow = 0.4f })
            + Fx.Shockwave(Pigment.Flash, 10, 0.5f);
        Skill("skill_start", start.Once);

        // Three rings start at 0, 0.16 and 0.32 s and live 0.8 s, so the last ends at 1.12 s,
        // shortly after the dial at 0.9 s.
        var sweep = Repeated(Fx.Mark(Mote.Ring, Radar, 2, 0.8f).With(ring => ring with { Grow = 13, Glow = 0.5f }), 3, 0.16f)
            + Fx.Mark(Mote.Reticle, Radar.WithAlpha(0.5f), 9, 0.9f).With(dial => dial with { Spin = 120, Grow = 1.3f, Glow = 0.5f });
        // Lowering the sweep by the height of SkillAim cancels that height, which lays the rings
        // on the ground when the effect is placed at the aim point.
        Skill("Effect_heroskill_fygb", sweep.At(0, -FieldLayout.SkillAim.Y).Once);

        Buff("buff_damage", Mote.Chevron, 0xff6a3d);
        Buff("buff_speed", Mote.Bolt, 0x62e6ff);
        Buff("buff_frenzy", Mote.Star, 0xff4fd8);
        Tracer("bullet_turret", Pigment.Fire, 1.3f);
    }

    /// <summary>Two staggered rows of cells along the line.</summary>
    static Effect Honeycomb(Func<Emitter, Emitter> animate) => new([.. Enumerable.Range(0, 21).Select(i => animate(
        new Emitter(Mote.Hexagon, Shield.WithAlpha(0.8f))
        {
            Size = 1.25f, Offset = new(0.55f * i - HalfLine, 0.9f + i % 2 * 0.7f, 1 + i % 2 * 0.6f), Glow = 0.3f,
        }))]);

    /// <summary>
    /// Builds the aura once per call, outside the lambda, so later requests loop the same composed
    /// effect under the given name. It registers as ResouceType.Buff, unlike the Skill calls above.
    /// </summary>
    void Buff(string name, Mote sign, Colour colour)
    {
        var aura = Fx.Aura(sign, colour, radius: 1, rate: 5, size: 0.75f) + Fx.Shockwave(colour, 3, 0.9f);
        Add(ResouceType.Buff, name, () => aura.Loop(0.6f));
    }
}
