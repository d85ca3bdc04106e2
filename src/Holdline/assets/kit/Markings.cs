using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Flat drawings that face +z, such as eyes and mouths, and the ways to lay them on something round.</summary>
public static class Markings
{
    /// <summary>How far one layer of a drawing lies above the one before.</summary>
    public const float Layer = 0.007f;

    /// <summary>Lays a flat drawing on the front of a ball with these radii; its z becomes its height above the surface.</summary>
    public static Shape OnFrontOf(this Shape drawing, float x, float y, float z) => drawing.Warped(at =>
        at with { Z = at.Z + 2 * Layer + z * MathF.Sqrt(MathF.Max(0.01f, 1 - at.X * at.X / (x * x) - at.Y * at.Y / (y * y))) });

    /// <summary>
    /// Sticks something that faces +z on a ball of this radius, at degrees round to the right and up: spots, studs, spikes.
    /// </summary>
    public static Shape OnBall(this Shape shape, float radius, float round, float up) => shape.At(0, 0, radius).Turned(-up, round);

    /// <summary>Presses all that lies above the line through <paramref name="y"/> down on to it: a lid over an eye.</summary>
    public static Shape Below(this Shape drawing, float y, float slope = 0) =>
        drawing.Warped(at => at with { Y = MathF.Min(at.Y, float.Lerp(y + slope * at.X, at.Y, 0.02f)) });

    /// <summary>A drawn line through points, thinner at its ends.</summary>
    public static Shape Stroke(Colour colour, float width, params (float X, float Y)[] points) =>
        Tube(colour, [.. points.Select((point, i) => (point.X, point.Y, 0f, width * (i == 0 || i == points.Length - 1 ? 0.36f : 0.5f)))])
            .Sized(1, 1, 0.3f).Glowing(0.7f);

    /// <summary>A pair of monster's eyes. A <paramref name="scowl"/> of 0 is wide open, and 1 furious.</summary>
    public static Shape Glare(float apart, float size, Colour colour, float scowl = 0.7f)
    {
        var (lid, slope) = (size * (1.1f - 0.85f * scowl), scowl * 0.6f);
        var eye = Spot(size * 1.22f, size * 1.32f, Pigment.Ink).Below(lid + size * 0.34f, slope)
            + Spot(size, size * 1.1f, colour).Below(lid, slope).At(0, 0, Layer)
            + Spot(size * 0.42f, size * 0.55f, Pigment.Ink).At(-size * 0.2f, -size * 0.12f, 2 * Layer).Below(lid, slope)
            + Spot(size * 0.15f, size * 0.15f, Colour.White).At(-size * 0.05f, -size * 0.05f, 3 * Layer);
        return eye.Glowing().At(apart / 2, 0).Paired();
    }

    /// <summary>A wide, down-turned mouth with teeth that stick up.</summary>
    public static Shape Snarl(float width, int teeth = 2) =>
        (Spot(width / 2, width * 0.3f, Pigment.Ink).Below(width * 0.04f).Turned(roll: 180)
            + Repeat(teeth, i => Sticker(Pigment.Snow, (-0.1f, -0.02f), (0.1f, -0.02f), (0, 0.22f)).Sized(width)
                .At(width * 0.9f * ((i + 0.5f) / teeth - 0.5f), 0, 2 * Layer))).Glowing();
}
