namespace Holdline.Engine;

/// <summary>A ray with a white core from its node along forward, or to <see cref="End"/>. With <see cref="Jag"/> it is lightning.</summary>
public sealed class Beam(Colour colour, float width, float length) : Visual
{
    const float FlickersPerSecond = 24;

    uint seed;

    public Colour Colour { get; set; } = colour;

    public float Width { get; set; } = width;

    public float Length { get; set; } = length;

    /// <summary>A node to reach for, in place of the direction and length.</summary>
    public Node? End { get; set; }

    /// <summary>How far the ray strays from the straight line.</summary>
    public float Jag { get; init; }

    /// <summary>The share by which the width throbs.</summary>
    public float Throb { get; init; } = 0.15f;

    /// <summary>The width of the white core, as a share of the whole.</summary>
    public float Core { get; init; } = 0.4f;

    public float Glow { get; init; } = 0.4f;

    protected override void OnEnable()
    {
        base.OnEnable();
        seed = Scenery.Current.NextSeed();
    }

    protected internal override void Draw(Shot shot)
    {
        var flicker = seed + (uint)(GameTime.Now * FlickersPerSecond);
        var wide = Width * Node.WorldMatrix.LargestScale() * (1 + new Scatter(flicker).Between(-Throb, Throb));
        Stroke(shot, new Scatter(flicker), wide, Colour);
        if (Core > 0)
            Stroke(shot, new Scatter(flicker), wide * Core, Colour.White.WithAlpha(Colour.A));
    }

    void Stroke(Shot shot, Scatter random, float wide, Colour tone)
    {
        Vector3 from = Node.Position, to = End?.Position ?? Node.ToWorld(new(0, 0, Length));
        var lengths = Jag > 0 ? Math.Clamp((int)(Vector3.Distance(from, to) / Jag / 1.5f), 3, 24) : 1;
        var joint = RibbonJoint.Facing(shot, from, to - from, wide, tone);
        for (var i = 1; i <= lengths; i++)
        {
            var at = Vector3.Lerp(from, to, (float)i / lengths) + (i < lengths ? random.InCube() * Jag : default);
            var next = RibbonJoint.Facing(shot, at, to - from, wide, tone);
            shot.Effects.Add(Mote.Ribbon, joint, next, Glow);
            joint = next;
        }
    }
}
