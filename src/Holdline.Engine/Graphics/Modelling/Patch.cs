/*
 * Builds one surface as a list of points and triples of indices into it. Add and Grid append
 * points, and Grid also joins them into triangles. Transformed, Warped and Painted then change the
 * same points in place and hand back the same patch, while Faceted fills a new one and leaves its
 * source as it was. Triangles name points by their place in the list, so that order has to stay as
 * it is.
 */
using System.Runtime.InteropServices;

namespace Holdline.Engine;

record struct PatchPoint(Vector3 Position, Vector3 Normal, Colour Colour);

/// <summary>Triangles in the making. Their winding does not matter: the normals say which side is outside.</summary>
sealed class Patch(Colour colour)
{
    readonly List<PatchPoint> points = [];

    /// <summary>
    /// A view of the list's own storage, so writing through it changes the points. Adding a point
    /// may move that storage, so take the span afresh after every Add.
    /// </summary>
    public Span<PatchPoint> Points => CollectionsMarshal.AsSpan(points);

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public Extent Bounds => points.Aggregate(Extent.Empty, (bounds, point) => bounds.With(point.Position));

    /// <summary>How many straight steps make a circle of this radius look round.</summary>
    public static int Steps(float radius, float pixelsPerUnit) =>
        Math.Clamp(2 * (int)MathF.Round(1.35f * MathF.Sqrt(MathF.Abs(radius) * pixelsPerUnit)), 4, 48);

    public int Add(Vector3 position, Vector3 normal)
    {
        points.Add(new(position, normal.Direction(), colour));
        return points.Count - 1;
    }

    /// <summary>Adds a net of <paramref name="columns"/> by <paramref name="rows"/> cells, asking for each of its knots.</summary>
    public Patch Grid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal)> knot, bool closed = false)
    {
        // A closed net has no knots of its own for the last edge: with 4 columns each row holds 4
        // knots, and the modulo below joins column 3 back to column 0.
        var (first, width) = (points.Count, closed ? columns : columns + 1);
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var (position, normal) = knot(column, row);
                Add(position, normal);
                if (row < rows && column < columns)
                {
                    // The knots of the next row are not added yet; their indices hold once the
                    // loop has finished.
                    var (a, b) = (first + row * width + column, first + row * width + (column + 1) % width);
                    Triangles.Add((a, b, b + width));
                    Triangles.Add((a, b + width, a + width));
                }
            }
        }
        return this;
    }

    public Patch Transformed(Matrix4x4 matrix)
    {
        // Under uneven scaling only the inverse transpose keeps normals upright on their surface:
        // stretched by 2 along x, (1, 1, 0) has to lean to (0.5, 1, 0), not (2, 1, 0).
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var point in Points)
        {
            point.Position = Vector3.Transform(point.Position, matrix);
            point.Normal = Vector3.TransformNormal(point.Normal, forNormals).Direction();
        }
        return this;
    }

    public Patch Warped(Func<Vector3, Vector3> warp)
    {
        const float Step = 0.01f;
        foreach (ref var point in Points)
        {
            var (at, normal) = (point.Position, point.Normal);
            var moved = warp(at);
            var x = (warp(at + Vector3.UnitX * Step) - moved) / Step;
            var y = (warp(at + Vector3.UnitY * Step) - moved) / Step;
            var z = (warp(at + Vector3.UnitZ * Step) - moved) / Step;
            // Normals turn by the cross products of the warp's measured slopes, which needs no
            // inverse. Where the warp mirrors space, the triple product below is negative and the
            // sign is flipped, or the normals would point inwards.
            var turned = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
            point.Position = moved;
            point.Normal = (Vector3.Dot(x, Vector3.Cross(y, z)) < 0 ? -turned : turned).Direction();
        }
        return this;
    }

    public Patch Painted(Func<Vector3, Colour, Colour> paint)
    {
        foreach (ref var point in Points)
            point.Colour = paint(point.Position, point.Colour);
        return this;
    }

    /// <summary>The same surface with every triangle lit as the flat face that it is.</summary>
    public Patch Faceted()
    {
        var faceted = new Patch(colour);
        foreach (var (a, b, c) in Triangles)
        {
            var face = FaceOf(a, b, c);
            // A triangle without area has no direction, and normalizing it would give NaN.
            if (face.LengthSquared() < 1e-14f)
                continue;
            var normal = Vector3.Normalize(FacesOut(a, b, c) ? face : -face);
            var first = faceted.points.Count;
            // Every triangle gets three points of its own, since a shared point could hold only
            // one normal.
            faceted.points.AddRange(points[a] with { Normal = normal }, points[b] with { Normal = normal },
                points[c] with { Normal = normal });
            faceted.Triangles.Add((first, first + 1, first + 2));
        }
        return faceted;
    }

    public Vector3 FaceOf(int a, int b, int c) =>
        Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);

    public bool FacesOut(int a, int b, int c) => Vector3.Dot(FaceOf(a, b, c), points[a].Normal + points[b].Normal + points[c].Normal) > 0;
}
