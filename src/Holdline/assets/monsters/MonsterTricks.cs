namespace Holdline.Assets;

/// <summary>What shows round a zuvada while its trick runs.</summary>
static class MonsterTricks
{
    static readonly Colour Green = 0x7dff8a;
    static readonly Colour Pearl = 0x9fe0ff;

    public static Effect Fanfare { get; } = Fx.Shockwave(Pigment.Gold, 16, 0.8f)
        + new Emitter(Mote.Ring, Pigment.Gold)
        {
            Rate = 9,
            Life = 0.5f,
            Size = 1.2f,
            Grow = 5,
            Offset = new(1, 2, 1.2f),
            Drift = new(0, 2, 4),
            Glow = 0.3f
        }
        + Fx.Debris(Mote.Chevron, Pigment.Gold, 2, 8, 0.8f).At(1, 2, 1)
        .With(note => note with { Spin = 0, Roll = 0, Life = 0.9f, Gravity = 8 });

    /// <summary>The soft light round something that glows.</summary>
    public static Effect Halo(Colour colour, float size) =>
        new Emitter(Mote.Glow, colour.WithAlpha(0.45f)) { Rate = 2, Life = 1, Size = size, Glow = 0.9f, FadeIn = 0.5f, FadeOut = 0.5f };

    /// <summary>A wave that shows how far the healing reaches, and crosses that rise within it.</summary>
    public static Effect HealingCircle(float radius) =>
        Fx.Shockwave(Green.WithAlpha(0.7f), radius * 2.2f, 1) + Fx.Aura(Mote.Plus, Green, radius * 0.7f, 3 + radius, 0.7f);

    public static Effect Summoning(Colour colour, float size) =>
        new Emitter(Mote.Rune, colour)
        {
            Rate = 1,
            Life = 2,
            Size = size,
            Facing = MoteFacing.Ground,
            Spin = 70,
            FadeIn = 0.15f,
            Glow = 0.4f
        }
        + Fx.Aura(Mote.Twinkle, colour, size * 0.42f, 16, 0.8f);

    /// <summary>One blow of the hammer: sparks, and plates of armour that fly off to the others.</summary>
    public static Effect Forging(float size) =>
        (Fx.Flash(Pearl, size * 0.6f) + Fx.Sparks(Pearl, size * 0.7f)).At(0, size * 0.6f, 0.4f)
        + Fx.Shockwave(Pearl, size * 3, 0.45f)
        + new Emitter(Mote.Hexagon, Pearl)
        {
            Count = 6,
            Life = 0.6f,
            Angle = 85,
            Speed = size * 3,
            Drag = 2,
            Size = 0.9f,
            Offset = new(0, 1.4f, 0),
            Glow = 0.3f
        };
}
