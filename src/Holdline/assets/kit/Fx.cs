namespace Holdline.Assets;

/// <summary>The vocabulary of effects. Sizes are widths in the world's units; a hero is about 3 tall.</summary>
public static class Fx
{
    /// <summary>A jagged star with a white heart, in a soft glow.</summary>
    public static Effect Flash(Colour colour, float size, float seconds = 0.16f) => new(
        new(Mote.Glow, colour.WithAlpha(0.8f)) { Size = size * 1.6f, Life = seconds * 1.3f, Glow = 0.8f, FadeOut = 0.9f },
        new(Mote.Burst, colour) { Size = size * 0.6f, Grow = 1.9f, Life = seconds, Roll = (0, 360), Glow = 0.15f },
        new(Mote.Burst, Colour.White) { Size = size * 0.45f, Grow = 1.5f, Life = seconds * 0.8f, Roll = (0, 360) });

    /// <summary>Streaks that fly about <paramref name="reach"/> in every direction.</summary>
    public static Effect Sparks(Colour colour, float reach, int count = 8) => new Emitter(Mote.Spark, Pigment.Flash)
    {
        EndColour = colour,
        Count = count,
        Life = (0.22f, 0.4f),
        Speed = (reach * 4, reach * 8),
        Drag = 6,
        Gravity = 6,
        Size = new Spread(0.45f, 0.7f) * MathF.Sqrt(reach),
        Stretch = 1.5f,
        Grow = 0.3f,
        Facing = MoteFacing.Flight,
        Glow = 0.2f,
    };

    /// <summary>Bits that are thrown up and tumble down: shards, leaves, drops, stars, confetti.</summary>
    public static Effect Debris(Mote mote, Colour colour, float reach, int count = 8, float size = 0.5f) => new Emitter(mote, colour)
    {
        Count = count,
        Life = (0.5f, 0.8f),
        Angle = (10, 65),
        Speed = new Spread(4.5f, 8) * MathF.Sqrt(reach),
        Gravity = 26,
        Size = (size * 0.7f, size * 1.3f),
        Grow = 0.6f,
        Growth = Ease.InQuad,
        Roll = (0, 360),
        Spin = (-500, 500),
        FadeOut = 0.2f,
    };

    /// <summary>Round puffs that billow out and shrink away.</summary>
    public static Effect Smoke(Colour colour, float size, int count = 6) => new Emitter(Mote.Puff, colour)
    {
        Count = count,
        Life = (0.5f, 0.85f),
        Angle = (0, 100),
        Radius = size * 0.12f,
        Speed = (size, size * 2),
        Drag = 5,
        Drift = new(0, size * 0.35f, 0),
        Size = (size * 0.4f, size * 0.6f),
        Grow = 0.1f,
        Growth = Ease.InCubic,
        Roll = (-25, 25),
        Spin = (-50, 50),
        FadeIn = 0.08f,
        FadeOut = 0.15f,
    };

    /// <summary>A ring of dust that rolls outwards over the ground.</summary>
    public static Effect Dust(float size, int count = 10) => Smoke(Pigment.Dust, size * 0.55f, count).With(puff =>
        puff with { Angle = 88, Radius = size * 0.15f, Speed = (size * 1.5f, size * 1.9f), Drift = new(0, 0.6f, 0), Life = (0.4f, 0.6f) });

    /// <summary>A wave that spreads over the ground.</summary>
    public static Effect Shockwave(Colour colour, float size, float seconds = 0.4f) => new Emitter(Mote.Shockwave, colour)
    {
        Size = size / 5,
        Grow = 5,
        Growth = Ease.OutCubic,
        Life = seconds,
        Facing = MoteFacing.Ground,
        Glow = 0.4f,
        FadeOut = 0.6f,
    };

    /// <summary>A mark that stays on the ground for a moment: a scorch, a splat, a rune.</summary>
    public static Effect Mark(Mote mote, Colour colour, float size, float seconds = 1.2f) =>
        new Emitter(mote, colour)
        {
            Size = size,
            Life = seconds,
            Facing = MoteFacing.Ground,
            Roll = (0, 360),
            FadeIn = 0.04f,
            FadeOut = 0.5f
        };

    /// <summary>The flame of a shot, along +z.</summary>
    public static Effect Muzzle(Colour colour, float size = 1.2f) =>
        Flash(colour, size, 0.09f).At(0, 0, size * 0.2f)
        + new Emitter(Mote.Flame, Pigment.Flash)
        {
            EndColour = colour,
            Life = 0.1f,
            Size = size * 0.7f,
            Stretch = 1.7f,
            Offset = new(0, 0, size * 0.5f),
            Drift = new(0, 0, size * 3),
            Facing = MoteFacing.Flight,
            Glow = 0.2f,
        }
        + Sparks(colour, size, 3).With(spark => spark with { Direction = Vector3.UnitZ, Angle = (8, 30), Life = (0.1f, 0.2f) });

    /// <summary>Where a plain shot lands.</summary>
    public static Effect Impact(Colour colour, float size = 1.5f) => Flash(colour, size, 0.13f) + Sparks(colour, size * 0.9f, 6);

    /// <summary>A fireball on the ground, with its smoke, sparks, wave and scorch.</summary>
    public static Effect Explosion(float size, Colour? fire = null, Colour? smoke = null) =>
        Mark(Mote.Scorch, Pigment.Ink.WithAlpha(0.55f), size * 0.9f)
        + Shockwave(Pigment.Flash, size * 1.4f)
        + Smoke(smoke ?? Pigment.Smoke, size * 0.8f, 8).At(0, size * 0.1f).Delayed(0.08f)
        + Smoke(Pigment.Flash, size * 0.8f, 7).With(puff =>
            puff with { EndColour = Colour.Lerp(fire ?? Pigment.Fire, Pigment.Ember, fire == null ? 0.6f : 0), Life = (0.3f, 0.45f) })
        + Flash(fire ?? Pigment.Fire, size, 0.18f).At(0, size * 0.1f)
        + Sparks(fire ?? Pigment.Fire, size * 0.7f, 10).With(spark => spark with { Angle = (10, 85) });

    /// <summary>Motes that keep rising round a figure of this radius. Play it as a loop.</summary>
    public static Effect Aura(Mote mote, Colour colour, float radius = 0.9f, float rate = 7, float size = 0.6f) => new Emitter(mote, colour)
    {
        Rate = rate,
        Life = (0.7f, 1),
        Angle = 90,
        Radius = (radius * 0.7f, radius),
        Offset = new(0, 0.4f, 0),
        Drift = new(0, 2.6f, 0),
        Size = (size * 0.7f, size * 1.2f),
        FadeIn = 0.2f,
        Glow = 0.15f,
    };

    /// <summary>Light that is drawn inwards while a shot gathers. Play it as a loop.</summary>
    public static Effect Charge(Colour colour, float size = 1.5f) => new(
        new(Mote.Glow, colour) { Rate = 10, Life = 0.25f, Size = size, Grow = 0.6f, Glow = 0.6f, FadeIn = 0.3f },
        new(Mote.Spark, colour.Lighter(0.5f))
        {
            Rate = 30,
            Life = 0.28f,
            Radius = size,
            Speed = -size * 3.3f,
            Size = size * 0.3f,
            Stretch = 1.5f,
            Facing = MoteFacing.Flight,
            FadeIn = 0.4f,
        });

    /// <summary>Motes that something in flight leaves hanging behind it. Play it as a loop.</summary>
    public static Effect Exhaust(Mote mote, Colour colour, float size = 0.7f, float rate = 40, float seconds = 0.4f) =>
        new Emitter(mote, colour)
        {
            Rate = rate,
            Life = (seconds * 0.7f, seconds),
            Speed = (0.3f, 1.2f),
            Size = (size * 0.7f, size),
            Grow = 0.15f,
            Growth = Ease.InQuad,
            Roll = (-40, 40),
            FadeOut = 0.2f,
            LeftBehind = true,
        };

    /// <summary>A bright head with a ribbon behind it: the plainest of bullets.</summary>
    public static Node Tracer(Colour colour, float width = 0.4f, float seconds = 0.1f) => new Node("Tracer")
        .With(new Trail(colour, width * 1.6f, seconds) { Glow = 0.25f, HasHead = true })
        .With(new Trail(Colour.White, width * 0.7f, seconds * 0.6f) { EndColour = colour, Glow = 0.1f, HasHead = true });

    /// <summary>A crackling arc along +z.</summary>
    public static Node Lightning(Colour colour, float length, float width = 0.35f) => new Node("Lightning")
        .With(new Beam(colour, width, length) { Jag = width * 1.3f })
        .With(new Beam(colour, width * 0.5f, length) { Jag = width * 2, Core = 0 });
}
