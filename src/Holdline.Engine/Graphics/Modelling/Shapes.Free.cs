namespace Holdline.Engine;

public static partial class Shapes
{
    /// <summary>A smooth tube through points, each with its radius: horns, tails, roots, hoses, locks of hair.</summary>
    public static Shape Tube(Colour colour, params (float X, float Y, float Z, float Radius)[] path) => new(new Piece(detail =>
    {
        var knots = Array.ConvertAll(path, point => new Vector4(point.X, point.Y, point.Z, point.Radius));
        var leg = Vector4.Distance(knots[0], knots[1]);
        var spine = Curve(knots, knots.Length == 2 ? 1 : Patch.Steps(leg, detail) / 5);
        var steps = Patch.Steps(path.Max(point => point.Radius), detail);
        var (rings, side) = (new List<(Vector3 Centre, Vector3 Along, Vector3 Side, float Radius, float Lean)>(), Vector3.Zero);
        for (var i = 0; i < spine.Length; i++)
        {
            var change = spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)];
            var along = Vector3.Normalize(change.AsVector3());
            // Each ring takes its bearings from the one before, so that the tube never twists.
            side = i == 0 ? Vector3.Cross(along, MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY) : side;
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            rings.Add((spine[i].AsVector3(), along, side, MathF.Max(0, spine[i].W), -change.W / change.AsVector3().Length()));
        }
        rings.Insert(0, rings[0] with { Centre = rings[0].Centre - rings[0].Along * rings[0].Radius * 0.6f, Radius = 0, Lean = -100 });
        rings.Add(rings[^1] with { Centre = rings[^1].Centre + rings[^1].Along * rings[^1].Radius * 0.6f, Radius = 0, Lean = 100 });
        return new Patch(colour).Grid(steps, rings.Count - 1, (step, row) =>
        {
            var (ring, round) = (rings[row], Heading(360f * step / steps));
            var outward = ring.Side * round.X + Vector3.Cross(ring.Along, ring.Side) * round.Y;
            return (ring.Centre + outward * ring.Radius, outward + ring.Along * ring.Lean);
        }, closed: true);
    }));

    /// <summary>A curved sheet with thickness, given by its point for each u and v from 0 to 1: capes, visors, wings, leaves.</summary>
    public static Shape Sheet(float thickness, Colour colour, Func<float, float, Vector3> point) => new(new Piece(detail =>
    {
        var columns = Patch.Steps(Vector3.Distance(point(0, 0.5f), point(0.5f, 0.5f)), detail) / 2;
        var rows = Patch.Steps(Vector3.Distance(point(0.5f, 0), point(0.5f, 0.5f)), detail) / 2;
        // The outermost knots of each side lie on the sheet's very edge, where the two sides meet.
        (Vector3, Vector3) Knot(int column, int row, float side)
        {
            var (u, v) = (Math.Clamp((column - 1f) / columns, 0, 1), Math.Clamp((row - 1f) / rows, 0, 1));
            var (alongU, alongV) = Slopes(point, u, v);
            var edge = (alongU * Outermost(column, columns) + alongV * Outermost(row, rows)).Direction();
            var normal = edge == default ? Vector3.Cross(alongU, alongV).Direction() * side : edge;
            return (point(u, v) + normal * thickness / 2, normal);
        }
        return new Patch(colour).Grid(columns + 2, rows + 2, (u, v) => Knot(u, v, 1)).Grid(columns + 2, rows + 2, (u, v) => Knot(u, v, -1));
    }));

    /// <summary>Land without outline, in square cells, with a height and a colour for each x and z.</summary>
    public static Shape Ground(float width, float depth, float cell, Func<float, float, Colour> colour, Func<float, float,
        float>? height = null) =>
        new Shape(new Piece(_ =>
            {
                var (columns, rows) = ((int)MathF.Ceiling(width / cell), (int)MathF.Ceiling(depth / cell));
                return new Patch(default).Grid(columns, rows,
                    (x, z) => (new(width * x / columns - width / 2, 0, depth * z / rows - depth / 2), Vector3.UnitY));
            }))
            .Warped(at => at with { Y = at.Y + (height?.Invoke(at.X, at.Z) ?? 0) }).Painted((at, _) => colour(at.X, at.Z)).Inked(0);

    /// <summary>The shadow that shapes throw on level ground, between two corners given as x and z.</summary>
    public static Shape CastShadow(Shape casters, Vector3 toSun, Colour colour, Vector2 min, Vector2 max)
    {
        var plan = new ShadowPlan(casters, toSun, min, max);
        return new Shape(new Piece(_ => plan.Cut(colour))).Glowing();
    }

    /// <summary>A faceted lump, different for each seed.</summary>
    public static Shape Rock(float radius, Colour colour, int seed = 0) =>
        Ball(1, colour).Coarse(6).Turned(seed * 37, seed * 71).Warped(at =>
    {
        // Each corner moves by a step, not along a slope, which could turn a face's normals inside out.
        var cell = Vector3.Round(at * 1.7f) / 1.7f;
        return at * radius * (0.75f + 0.45f * Scatter.Noise(cell.X * 2 + cell.Y * 5 + seed * 3.1f, cell.Z * 2 - cell.Y * 3));
    }).Faceted();

    static int Outermost(int knot, int cells) => knot == 0 ? -1 : knot == cells + 2 ? 1 : 0;

    static (Vector3 AlongU, Vector3 AlongV) Slopes(Func<float, float, Vector3> point, float u, float v)
    {
        const float Step = 0.01f;
        (u, v) = (Math.Clamp(u, 2 * Step, 1 - 2 * Step), Math.Clamp(v, 2 * Step, 1 - 2 * Step));
        return ((point(u + Step, v) - point(u - Step, v)).Direction(), (point(u, v + Step) - point(u, v - Step)).Direction());
    }

    /// <summary>A smooth curve through the knots, with this many steps from each to the next.</summary>
    static Vector4[] Curve(Vector4[] knots, int steps)
    {
        steps = Math.Max(1, steps);
        return [.. Enumerable.Range(0, (knots.Length - 1) * steps + 1).Select(i => At(i / steps, (float)(i % steps) / steps))];

        Vector4 Knot(int index) => knots[Math.Clamp(index, 0, knots.Length - 1)];

        Vector4 At(int leg, float t)
        {
            var (a, b, c, d) = (Knot(leg - 1), Knot(leg), Knot(leg + 1), Knot(leg + 2));
            return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}
