using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Hair and hoods, measured from the middle of the head.</summary>
public static class Hair
{
    /// <summary>Covers the crown and the back of the head, down to the nape.</summary>
    public static Shape Scalp(Colour colour) => Dome(1, colour, 102).Turned(pitch: -50).Sized(0.85f, 0.77f, 0.79f);

    /// <summary>A pointed lock that lies on the head, from one place to another, each in degrees round to the right and up.</summary>
    public static Shape Lock(Colour colour, (float Round, float Up) from, (float Round, float Up) to, float width = 0.17f,
        float flick = 0) =>
        Tube(colour, Knot(from, to, 0, 0.04f, width * 0.8f), Knot(from, to, 0.35f, 0.1f, width),
            Knot(from, to, 0.7f, 0.1f + flick * 0.4f, width * 0.7f),
                Knot(from, to, 1, 0.06f + flick, 0.012f))
            .Warped(at => Vector3.Transform(Vector3.UnitZ, Rotations.FromAngles(-at.Y * 76, at.X * 72, 0)) * (Face.Radii
                + new Vector3(at.Z * 0.55f)))
            .Inked(0.7f);

    /// <summary>
    /// Locks over the forehead, down to <paramref name="length"/> degrees and swept sideways by <paramref name="sweep"/>.
    /// </summary>
    public static Shape Fringe(Colour colour, float sweep = 0, float length = 16, int locks = 5) => Repeat(locks, i =>
    {
        var round = 108f * i / (locks - 1) - 54;
        return Lock(colour, (round * 0.8f - sweep, 56), (round + sweep, length + 5 * (i % 2)), 0.9f / locks);
    });

    /// <summary>A lock in front of each ear.</summary>
    public static Shape Sides(Colour colour, float length = -28, float width = 0.13f) =>
        Lock(colour, (68, 38), (70, length), width).Paired();

    /// <summary>Tufts round the back of the neck, which show under a hat.</summary>
    public static Shape Nape(Colour colour, float length = -48, float flick = 0.2f) =>
        Repeat(6, i => Lock(colour, (112 + i * 27, 12), (106 + i * 29.6f, length + 6 * (i % 2)), 0.22f, flick)).Sized(1.04f);

    /// <summary>A hood that leaves the face free, with a rolled edge of this thickness.</summary>
    public static Shape Hood(Colour colour, Colour edge, float thickness = 0.09f) =>
        (Dome(0.94f, colour, 108) + Ring(0.87f, thickness, edge).At(0, -0.3f)).Turned(pitch: -84).Sized(1, 0.93f, 0.95f)
            .At(0, 0.03f, -0.04f);

    static (float, float, float, float) Knot((float Round, float Up) from, (float Round, float Up) to, float t, float lift, float radius) =>
        (float.Lerp(from.Round, to.Round, t * (0.4f + 0.6f * t)) / 72, float.Lerp(from.Up, to.Up, t) / 76, lift, radius);
}
