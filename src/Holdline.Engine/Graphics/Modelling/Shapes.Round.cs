namespace Holdline.Engine;

/// <summary>
/// The pieces that models are made of, for <c>using static</c>. Each is centred on the origin and stands along y unless it says
/// otherwise. A colour that is not opaque makes glass.
/// </summary>
public static partial class Shapes
{
    const float SharpestSmoothTurn = 0.62f;

    public static Shape Group(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Pieces)]);

    public static Shape Repeat(int count, Func<int, Shape> shape) => Group(Enumerable.Range(0, count).Select(shape));

    public static Shape Ball(float radius, Colour colour) =>
        Revolved(colour, radius, 0, detail => Arc(default, radius, -90, 90, detail));

    /// <summary>A ball with three radii.</summary>
    public static Shape Ball(float x, float y, float z, Colour colour) => Ball(1, colour).Sized(x, y, z);

    /// <summary>The top of a ball, down to <paramref name="degrees"/> from its pole, closed underneath.</summary>
    public static Shape Dome(float radius, Colour colour, float degrees = 90)
    {
        var edge = Heading(90 - degrees) * radius;
        return Revolved(colour, radius, 0, detail =>
            [(new(0, edge.Y), -Vector2.UnitY), (edge, -Vector2.UnitY), .. Arc(default, radius, 90 - degrees, 90, detail)]);
    }

    /// <summary>A cylinder with softened edges; <paramref name="sides"/> fixes the number of its sides.</summary>
    public static Shape Cylinder(float radius, float height, Colour colour, int sides = 0) => Revolved(colour, radius, sides, detail =>
    {
        var (bevel, top) = (MathF.Min(radius, height / 2) * 0.3f, height / 2);
        return bevel * detail < 2.5f || sides > 0
            ? Profile([(0, -top), (radius, -top), (radius, top), (0, top)])
            :
            [
                (new(0, -top), -Vector2.UnitY), .. Arc(new(radius - bevel, bevel - top), bevel, -90, 0, detail),
                .. Arc(new(radius - bevel, top - bevel), bevel, 0, 90, detail), (new(0, top), Vector2.UnitY),
            ];
    });

    /// <summary>A cone that stands on the origin, cut off where its radius is <paramref name="top"/>.</summary>
    public static Shape Cone(float radius, float height, Colour colour, float top = 0, int sides = 0) =>
        Revolved(colour, MathF.Max(radius, top), sides, _ => Profile([(0, 0), (radius, 0), (top, height), (0, height)], sharp: true));

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its body.</summary>
    public static Shape Ring(float radius, float thickness, Colour colour) =>
        Revolved(colour, radius + thickness, 0, detail => Arc(new(radius, 0), thickness, -180, 180, detail));

    /// <summary>A rod with round ends between two points, which may taper.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, Colour colour, float? endRadius = null)
    {
        var (length, end) = (Vector3.Distance(from, to), endRadius ?? radius);
        var lean = float.RadiansToDegrees(MathF.Asin(Math.Clamp((radius - end) / MathF.Max(length, 1e-4f), -1, 1)));
        return Revolved(colour, MathF.Max(radius, end), 0,
                detail => [.. Arc(default, radius, -90, lean, detail), .. Arc(new(0, length), end, lean, 90, detail)])
            .Pointing(to - from).At(from);
    }

    /// <summary>An outline, from the bottom up, spun round the upright axis. Gentle corners are smoothed and sharp ones kept.</summary>
    public static Shape Lathe(Colour colour, params (float Radius, float Y)[] outline) => Lathe(colour, 0, outline);

    public static Shape Lathe(Colour colour, int sides, params (float Radius, float Y)[] outline) =>
        Revolved(colour, outline.Max(point => point.Radius), sides, _ => Profile(outline));

    /// <summary>
    /// Like <see cref="Lathe(Colour, ValueTuple{float, float}[])"/>, along a smooth curve through the points: pots, caps, bellies.
    /// </summary>
    public static Shape Bulb(Colour colour, params (float Radius, float Y)[] outline)
    {
        var widest = outline.Max(point => point.Radius);
        Vector4[] knots = [.. outline.Select(point => new Vector4(point.Radius, point.Y, 0, 0))];
        return Revolved(colour, widest, 0, detail =>
            Profile([.. Curve(knots, Patch.Steps(widest, detail) / 7).Select(point => (MathF.Max(0, point.X), point.Y))], smooth: true));
    }

    /// <summary>A soft dark spot that lies on the ground, to seat a prop on it.</summary>
    public static Shape Shade(float radius, float strength = 0.35f) =>
        Revolved(new(0.08f, 0.06f, 0.2f, strength), radius, 12, _ => Profile([(radius, 0), (radius * 0.65f, 0), (0, 0)]))
            .Painted((at, colour) => at.Length() > radius * 0.9f ? colour.WithAlpha(0) : colour).Glowing().At(0, 0.03f);

    static Shape Revolved(Colour colour, float radius, int sides, Func<float, (Vector2 At, Vector2 Normal)[]> profile)
    {
        var shape = new Shape(new Piece(detail =>
        {
            var points = profile(detail);
            var steps = sides > 0 ? sides : Patch.Steps(radius, detail);
            return new Patch(colour).Grid(steps, points.Length - 1, (step, row) =>
            {
                var (round, (at, normal)) = (Heading(360f * step / steps), points[row]);
                return (new(at.X * round.Y, at.Y, at.X * round.X), new(normal.X * round.Y, normal.Y, normal.X * round.X));
            }, closed: true);
        }));
        return sides is > 0 and <= 8 ? shape.Faceted() : shape;
    }

    static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    static (Vector2 At, Vector2 Normal)[] Arc(Vector2 centre, float radius, float from, float to, float detail)
    {
        var steps = Math.Max(1, (int)MathF.Round(Patch.Steps(radius, detail) * MathF.Abs(to - from) / 360));
        return
        [
            .. Enumerable.Range(0, steps + 1).Select(i => Heading(float.Lerp(from, to, (float)i / steps)))
                .Select(normal => (centre + normal * radius, normal)),
        ];
    }

    static (Vector2 At, Vector2 Normal)[] Profile((float X, float Y)[] outline, bool smooth = false, bool sharp = false)
    {
        List<(Vector2 At, Vector2 Normal)> profile = [];
        foreach (var (first, second) in outline.Zip(outline.Skip(1)))
        {
            Vector2 from = new(first.X, first.Y), to = new(second.X, second.Y);
            if (from == to)
                continue;
            var normal = Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
            if (profile.Count > 0 && !sharp && (smooth || Vector2.Dot(profile[^1].Normal, normal) > SharpestSmoothTurn))
                profile[^1] = (from, profile[^1].Normal + normal);
            else
                profile.Add((from, normal));
            profile.Add((to, normal));
        }
        return [.. profile];
    }
}
