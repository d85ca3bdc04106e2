namespace Holdline.UI;

/// <summary>
/// Paper that is shot up from the widget's centre and flutters down. It stays within its reach, the glow of the screen that
/// celebrates, and fades out at the rim, so that it never spills over the dimmed screen beneath or what that screen says.
/// </summary>
public sealed class Confetti : Widget
{
    const int Pieces = 110;
    const float Seconds = 5;
    const float AirDrag = 3.4f;

    static readonly Colour[] Papers = [0xffe066, 0xff7d6b, 0x6fd2ff, 0x9be85a, 0xcf7cfd, 0xffffff, 0xf5a01a];

    /// <summary>How far the paper takes to fade out, above its depth and inside the rim of its reach.</summary>
    const float Fading = 160;
    const float RimFading = 100;

    /// <summary>How far the hardest throw goes, the paper's flutter aside.</summary>
    const float FurthestThrow = 1.25f * 640;

    float age = Seconds;

    public Confetti() => (Floats, IgnoresPointer) = (true, true);

    /// <summary>How far below the burst the paper may fall: it fades out there, clear of what the screen says below.</summary>
    public float Depth { get; init; } = float.PositiveInfinity;

    /// <summary>How far from the burst the paper may fly sideways and upwards: the burst is made smaller to fit this oval, and
    /// what drifts out of it fades out at its rim.</summary>
    public Vector2 Reach { get; init; } = new(float.PositiveInfinity);

    public void Burst() => age = 0;

    protected override void OnDisable() => age = Seconds;

    protected override void OnUpdate() => age += GameTime.RealDelta;

    protected override void Draw(DrawList list)
    {
        if (age >= Seconds)
            return;
        var opacity = Math.Min(1, Seconds - age);
        var thrown = 1 - MathF.Exp(-AirDrag * age);
        var spread = Vector2.Min(Vector2.One, Reach / FurthestThrow);
        var rim = Math.Min(Reach.X, Reach.Y);
        for (var i = 0; i < Pieces; i++)
        {
            // Multiples of unrelated fractions spread evenly, and leave the game's dice alone.
            var (aim, force, knack) = (i * 0.618034f % 1, i * 0.754878f % 1, i * 0.569840f % 1);
            var (up, across) = MathF.SinCos(float.Lerp(-0.25f, MathF.PI + 0.25f, aim));
            var flight = new Vector2(across * 620, up * 640) * (0.25f + force) - new Vector2(0, age * (110 + 170 * knack));
            var centre = flight * thrown * spread + new Vector2(26 * MathF.Sin(age * 3 + i), 0);

            var (sin, cos) = MathF.SinCos(i + age * (2 + 5 * knack));
            var flip = MathF.Cos(i * 2 + age * (6 + 6 * force));
            var (length, breadth) = (new Vector2(cos, sin) * (13 + 8 * force), new Vector2(-sin, cos) * 10 * flip * MathF.Sign(flip));
            var landing = Math.Clamp(Math.Min((centre.Y + Depth) / Fading, (1 - (centre / Reach).Length()) * rim / RimFading), 0, 1);
            if (landing <= 0)
                continue;
            var paper = Papers[i % Papers.Length].Darker(flip < 0 ? 0.25f : 0).WithAlpha(opacity * landing);
            var (tail, head) = (centre - length, centre + length);
            list.Shape(new(tail - breadth, head - breadth, head + breadth, tail + breadth), new(paper));
        }
    }
}
