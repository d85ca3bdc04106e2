/*
 * Registers a magenta tracer, a skill bullet shaped like a musical note, and the equaliser effect
 * of the skill. The note's mesh is picked when the bullet is made, from three colours, by the
 * frame number. The equaliser is one effect of eleven emitters, joined with a ring and repeated as
 * three beats.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Machine pistols that fire music when the beat drops.</summary>
sealed class TempoArsenal : Arsenal
{
    static readonly Colour Magenta = 0xff4fd8;
    static readonly Colour Neon = 0x4ff0ff;
    static readonly Mesh[] Notes = [new(() => Note(Magenta)), new(() => Note(Neon)), new(() => Note(Pigment.Gold))];

    protected override void Stock()
    {
        Tracer("bullet_tempo", Magenta, 0.8f);
        // Two rings 0.07 s apart, each living 0.28 s, overlap and read as a double pulse.
        var chord = Repeated(new Emitter(Mote.Ring, Magenta) { EndColour = Neon, Size = 0.8f, Grow = 4.5f, Life = 0.28f }, 2, 0.07f)
            + Fx.Flash(Neon, 1.4f);
        Bullet<BulletDirect>("bullet_tempo_skill", () => Fx.Tracer(Magenta, 0.3f).With(Notes[GameTime.Frame % Notes.Length].Show()),
            Fx.Muzzle(Neon), chord.Once);

        // An equaliser: columns of squares that leap to different heights on each beat.
        Effect bars = new([.. Enumerable.Range(-5, 11).Select(column => new Emitter(Mote.Square, Neon)
        {
            EndColour = Magenta, Count = 5, Offset = new(0.9f * column, 1.5f, 4.5f), Angle = 0, Speed = (2, 26 - 3 * Math.Abs(column)),
            Drag = 4,
            Size = 0.85f, Stretch = 0.5f, Life = 0.45f, Glow = 0.2f,
        })]);
        // Beats start at 0, 0.2 and 0.4 s; squares live 0.45 s, so each beat rises through the
        // last. Top speed is 26 in the middle column and drops by 3 per column to 11 at the ends,
        // which gives the arched outline.
        var beats = Repeated(bars + Fx.Mark(Mote.Ring, Magenta, 2, 0.45f).With(ring => ring with { EndColour = Neon, Grow = 7 }), 3, 0.2f);
        Skill("effect_skill_tempo", beats.Once);
    }

    /// <summary>
    /// The shift comes before the pitch: it brings the note's middle near the origin, so the 45
    /// degree tilt turns it about itself and not about its head.
    /// </summary>
    static Shape Note(Colour colour) => Group(
        Ball(0.36f, 0.27f, 0.15f, colour).Turned(roll: 20),
        Slab(0.12f, colour, (0.2f, 0), (0.36f, 0), (0.36f, 0.85f), (0.8f, 0.6f), (0.75f, 0.95f), (0.2f, 1.3f))).Glossy().At(-0.2f, -0.5f)
            .Turned(pitch: 45);
}
