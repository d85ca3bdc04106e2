/*
 * Grows boxes round points and other boxes, starting from Empty, and measures how much a matrix
 * stretches.
 */
namespace Holdline.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Inside out, so that the first With yields just what was added, and joining Empty to a box
    /// leaves that box unchanged.
    /// </summary>
    public static readonly Extent Empty = new(new(float.MaxValue), new(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;

    public Vector3 Size => IsEmpty ? Vector3.Zero : Max - Min;

    public Vector3 Centre => (Min + Max) / 2;

    public Extent With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Extent Transformed(in Matrix4x4 matrix)
    {
        var result = Empty;
        // The bits of corner choose Min or Max on X, Y and Z: 5 is 101, so Max on X and Z. An
        // empty box skips the loop and stays empty.
        for (var corner = 0; corner < 8 && !IsEmpty; corner++)
            result = result.With(Vector3.Transform(Min + Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), matrix));
        return result;
    }
}

public static class Matrices
{
    /// <summary>How much the matrix stretches the axis that it stretches most.</summary>
    public static float LargestScale(in this Matrix4x4 m) =>
        MathF.Sqrt(MathF.Max(m.X.LengthSquared(), MathF.Max(m.Y.LengthSquared(), m.Z.LengthSquared())));
}
