namespace Holdline.Engine;

/// <summary>A picture that lies flat at its node's height and turns with it: a target mark, a scorch, a pool of light.</summary>
public sealed class Decal(Mote mote, Colour colour, float size) : Visual
{
    public Colour Colour { get; set; } = colour;

    public float Size { get; set; } = size;

    public float Glow { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    protected internal override void Draw(Shot shot)
    {
        var scale = Node.WorldMatrix.LargestScale();
        var (sin, cos) = float.SinCosPi((Rotations.YawOf(Node.Forward) + (float)(GameTime.Now * Spin % 360)) / 180);
        var half = Size * scale / 2;
        var centre = Node.Position + Vector3.UnitY * (0.05f * scale);
        shot.Marks.Add(mote, centre, new Vector3(cos, 0, -sin) * half, new Vector3(sin, 0, cos) * half, Colour, Glow);
    }
}

/// <summary>A soft round shadow at its node's height, which fades with the figure that casts it.</summary>
public sealed class BlobShadow(float radius) : Visual
{
    static readonly Colour Dark = new(0.07f, 0.05f, 0.18f, 0.42f);

    /// <summary>The figure whose shadow this is.</summary>
    public MeshRenderer? Caster { get; init; }

    /// <summary>A bone to stay under; the shadow shrinks as the bone rises and vanishes when it sinks into the ground.</summary>
    public Node? Under { get; init; }

    protected internal override void Draw(Shot shot)
    {
        var scale = Node.WorldMatrix.LargestScale();
        Vector3 ground = Node.Position, body = Under?.Position ?? ground;
        var height = (body.Y - ground.Y) / scale;
        if (Caster is { IsRunning: false } || height < -0.5f)
            return;
        var half = radius * scale / (1 + MathF.Max(0, height) * 0.08f);
        var strength = Caster == null ? 1 : Caster.Opacity * (1 - Caster.Dissolve);
        shot.Marks.Add(Mote.Shadow, body with { Y = ground.Y + 0.04f * scale }, Vector3.UnitX * half, Vector3.UnitZ * half,
            Dark.WithAlpha(Dark.A * strength), 0);
    }
}
