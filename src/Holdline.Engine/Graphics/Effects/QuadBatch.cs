using System.Runtime.InteropServices;

namespace Holdline.Engine;

/// <summary>A corner of a quad, laid out for the graphics card. Its colour is premultiplied, so light and smoke share one draw.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Colour);

/// <summary>A frame's tinted <see cref="Mote"/>s, four corners each, in drawing order.</summary>
public sealed class QuadBatch
{
    public const int MaxQuads = 8192;

    const int Columns = 8;
    const int Rows = 4;

    QuadVertex[] vertices = new QuadVertex[1024];
    int count;

    public ReadOnlySpan<QuadVertex> Vertices => vertices.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Adds a whole picture that reaches <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    /// <param name="glow">From 0, which covers what is behind, to 1, which only adds light to it.</param>
    public void Add(Mote mote, Vector3 centre, Vector3 right, Vector3 up, Colour colour, float glow)
    {
        var packed = Premultiplied(colour, glow);
        Add(new(centre - right - up, Uv(mote, 0, 1), packed), new(centre + right - up, Uv(mote, 1, 1), packed),
            new(centre + right + up, Uv(mote, 1, 0), packed), new(centre - right + up, Uv(mote, 0, 0), packed));
    }

    /// <summary>Adds one length of a ribbon, which shows the picture's middle row from edge to edge.</summary>
    public void Add(Mote mote, in RibbonJoint from, in RibbonJoint to, float glow)
    {
        var (left, right) = (Uv(mote, 0.02f, 0.5f), Uv(mote, 0.98f, 0.5f));
        var (start, end) = (Premultiplied(from.Colour, glow), Premultiplied(to.Colour, glow));
        Add(new(from.At - from.Side, left, start), new(from.At + from.Side, right, start),
            new(to.At + to.Side, right, end), new(to.At - to.Side, left, end));
    }

    static uint Premultiplied(Colour c, float glow) => new Colour(c.R * c.A, c.G * c.A, c.B * c.A, c.A * (1 - glow)).Packed();

    static Vector2 Uv(Mote mote, float u, float v) => new(((int)mote % Columns + u) / Columns, ((int)mote / Columns + v) / Rows);

    void Add(QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)
    {
        if (count == MaxQuads * 4)
            return;
        if (count == vertices.Length)
            Array.Resize(ref vertices, count * 2);
        (vertices[count], vertices[count + 1], vertices[count + 2], vertices[count + 3]) = (a, b, c, d);
        count += 4;
    }
}

/// <summary>A place along a ribbon, and the way from there to its edge.</summary>
public readonly record struct RibbonJoint(Vector3 At, Vector3 Side, Colour Colour)
{
    public static RibbonJoint Facing(Shot shot, Vector3 at, Vector3 along, float width, Colour colour) =>
        new(at, Vector3.Cross(along, at - shot.Eye).Direction() * width / 2, colour);
}
