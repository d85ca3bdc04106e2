namespace Holdline.Engine;

public static partial class Shapes
{
    /// <summary>A box whose edges are rounded by <paramref name="round"/>; by a fifth of its thinnest side when not given.</summary>
    public static Shape Box(float x, float y, float z, Colour colour, float? round = null) => new(new Piece(detail =>
    {
        var half = new Vector3(x, y, z) / 2;
        var thinnest = MathF.Min(x, MathF.Min(y, z));
        var radius = MathF.Min(round ?? thinnest / 5, thinnest / 2);
        return radius * detail < 1.8f ? SharpBox(half, colour) : RoundedBox(half, radius, Patch.Steps(radius, detail) / 4, colour);
    }));

    /// <summary>An outline in the x-y plane, given thickness along z: blades, fins, stars, signs. It may be concave.</summary>
    public static Shape Slab(float thickness, Colour colour, params (float X, float Y)[] outline) => new(new Piece(_ =>
    {
        var corners = Polygon.Anticlockwise(outline);
        var patch = new Patch(colour);
        AddFace(patch, corners, thickness / 2, Vector3.UnitZ);
        AddFace(patch, corners, -thickness / 2, -Vector3.UnitZ);
        for (var i = 0; i < corners.Length; i++)
        {
            Vector2 from = corners[i], to = corners[(i + 1) % corners.Length];
            patch.Grid(1, 1, (end, side) => (new(end == 0 ? from : to, (side - 0.5f) * thickness), new(to.Y - from.Y, from.X - to.X, 0)));
        }
        return patch;
    }));

    /// <summary>An outline in the x-y plane that shows only towards +z and has no ink: a marking to lay on something else.</summary>
    public static Shape Sticker(Colour colour, params (float X, float Y)[] outline) =>
        new Shape(new Piece(_ => AddFace(new Patch(colour), Polygon.Anticlockwise(outline), 0, Vector3.UnitZ))).Inked(0);

    /// <summary>An oval sticker with these radii.</summary>
    public static Shape Spot(float x, float y, Colour colour) =>
        Revolved(colour, 1, 0, detail => Profile(detail > 8 ? [(1, 0), (0.6f, 0), (0, 0)] : [(1, 0), (0, 0)]))
            .Turned(pitch: 90).Sized(x, y, MathF.Min(x, y)).Inked(0);

    /// <summary>
    /// A star's outline, for a slab or a sticker; <paramref name="inner"/> is the share of the radius between its points.
    /// </summary>
    public static (float X, float Y)[] Star(float radius, int points = 5, float inner = 0.48f) =>
    [
        .. Enumerable.Range(0, points * 2).Select(i => Heading(90 + 180f * i / points) * radius * (i % 2 == 0 ? 1 : inner))
            .Select(point => (point.X, point.Y)),
    ];

    static Patch AddFace(Patch patch, Vector2[] corners, float z, Vector3 normal)
    {
        var first = patch.Points.Length;
        foreach (var corner in corners)
            patch.Add(new(corner, z), normal);
        patch.Triangles.AddRange(Polygon.Triangles(corners).Select(t => (first + t.A, first + t.B, first + t.C)));
        return patch;
    }

    static Patch SharpBox(Vector3 half, Colour colour)
    {
        var patch = new Patch(colour);
        foreach (var normal in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
        {
            Vector3 across = new(normal.Y, normal.Z, normal.X), along = new(normal.Z, normal.X, normal.Y);
            patch.Grid(1, 1, (u, v) => ((normal + across * (2 * u - 1) + along * (2 * v - 1)) * half, normal));
        }
        return patch;
    }

    // A ball cut into eighths that are pulled apart to the corners; the first and last rows close the bottom and the top.
    static Patch RoundedBox(Vector3 half, float radius, int steps, Colour colour) =>
        new Patch(colour).Grid(4 * (steps + 1), 2 * steps + 3, (column, row) =>
        {
            var quarter = column / (steps + 1);
            var round = Heading(90 * quarter + 90f * (column % (steps + 1)) / steps);
            var upper = row > steps + 1;
            var rise = Heading(Math.Clamp(90f * (row - (upper ? 2 : 1)) / steps - 90, -90, 90));
            var normal = new Vector3(round.X * rise.X, rise.Y, round.Y * rise.X);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1) * (half - new Vector3(radius));
            return ((row == 0 || row == 2 * steps + 3 ? Vector3.UnitY * corner.Y : corner) + normal * radius, normal);
        }, closed: true);
}
