using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The flat shapes that a stage's ground is painted with.</summary>
static class Terrain
{
    const float Near = -32;
    const float Length = 64;
    const float Width = 40;

    /// <summary>All the ground, in two colours that blend into each other.</summary>
    public static Shape Land(Colour one, Colour other) =>
        Ground(Width, Length, 2, (x, z) => Colour.Lerp(one, other, Scatter.Noise(x * 0.22f + 40, z * 0.18f + 40)));

    /// <summary>Wanders between -1 and 1, differently for each seed.</summary>
    public static float Wander(float along, int seed) =>
        Scatter.Noise(along * 0.3f + 50, seed * 3) * 1.5f + Scatter.Noise(along * 1.1f + 50, seed * 3 + 1) * 0.5f - 1;

    /// <summary>A band that runs up the stage, with its middle and its half-width at each z.</summary>
    public static Shape Along(Colour colour, Func<float, float> middle, Func<float, float> half) =>
        Ground(0.5f, Length, 0.5f, (_, _) => colour).Warped(at => at with { X = middle(at.Z) + at.X * 4 * half(at.Z) });

    /// <summary>A band that runs across the stage, between two distances from a line.</summary>
    public static Shape Across(Colour colour, Func<float, float> line, float from, float to, int seed = 0) =>
        Along(colour, along => -line(along) - (from + to) / 2, along => (to - from) / 2 + 0.2f * Wander(along * 2, seed)).Turned(yaw: 90);

    /// <summary>A road up the lane, with ragged edges.</summary>
    public static Shape Road(Colour colour, float half, float ragged = 0.5f) =>
        Along(colour, z => ragged * 0.7f * Wander(z, 1), z => half + ragged * Wander(z, 2));

    /// <summary>Two wheel tracks that come and go.</summary>
    public static Shape Ruts(Colour colour, float apart, float width) => Repeat(2, side =>
        Along(colour, z => (side - 0.5f) * apart + 0.7f * MathF.Sin(z * 0.17f), z =>
            MathF.Max(0.001f, width * (0.55f + Wander(z, 5 + side)))));

    /// <summary>Lays a drawing that faces +z on the ground.</summary>
    public static Shape Flat(this Shape drawing) => drawing.Turned(pitch: -90);

    /// <summary>A patch with a wavy edge, different for each seed.</summary>
    public static Shape Blot(float radius, Colour colour, int seed, int corners = 16) => Sticker(colour,
    [
        .. Enumerable.Range(0, corners).Select(i => float.SinCosPi(2f * i / corners)).Select(way =>
        {
            var reach = radius * (0.6f + 0.7f * Scatter.Noise(way.CosPi * 1.1f + seed + 5, way.SinPi * 1.1f + 5));
            return (way.CosPi * reach, way.SinPi * reach * 0.8f);
        }),
    ]).Flat();

    public static Shape Disc(float radius, Colour colour, int sides = 32) => Sticker(colour, Star(radius, sides / 2, 1)).Flat();

    /// <summary>A rectangle with its corners cut: a flagstone, a cobble, a rug.</summary>
    public static Shape Tile(float width, float depth, Colour colour, float corner = 0.12f)
    {
        var (x, y) = (width / 2, depth / 2);
        return corner > 0
            ? Sticker(colour, (corner - x, -y), (x - corner, -y), (x, corner - y), (x, y - corner),
                (x - corner, y), (corner - x, y), (-x, y - corner), (-x, corner - y)).Flat()
            : Sticker(colour, (-x, -y), (x, -y), (x, y), (-x, y)).Flat();
    }

    /// <summary>A thin streak: a ripple, a scratch, a drift.</summary>
    public static Shape Streak(float length, Colour colour, float width = 0.14f) =>
        Sticker(colour, (-length / 2, 0), (0, -width / 2), (length / 2, 0), (0, width / 2)).Flat();

    /// <summary>Courses of stones up the lane, with some missing towards the edges.</summary>
    public static Shape Paving(StageSet set, float half, float width, float depth, float worn, params Colour[] colours) =>
        Group(
            from row in Enumerable.Range(0, (int)(Length * 0.8f / depth))
            from column in Enumerable.Range(0, (int)(2 * half / width) + row % 2)
            let x = (column - ((int)(2 * half / width) + row % 2 - 1) / 2f) * width
            let z = Near + 4 + row * depth
            where Scatter.Noise(x * 0.35f + 20, z * 0.3f + 20) + set.Between(0, 0.3f) > worn * (0.8f + MathF.Abs(x) / half)
            select Tile(width * set.Between(0.84f, 0.92f), depth * set.Between(0.8f, 0.9f), set.OneOf(colours), depth * 0.18f)
                .Turned(yaw: set.Between(-3, 3)).At(x, 0, z));

    /// <summary>Boards laid across the lane, in broken courses.</summary>
    public static Shape Boards(StageSet set, float half, float near, float far, params Colour[] colours)
    {
        const float Board = 0.8f;
        return Repeat((int)MathF.Round((far - near) / Board), row =>
        {
            float[] joints = [-half - set.Between(0, 0.35f), set.Between(-3.5f, -1), set.Between(1, 3.5f), half + set.Between(0, 0.35f)];
            return Repeat(3, i =>
            {
                var (length, colour) = (joints[i + 1] - joints[i] - 0.07f, set.OneOf(colours));
                var marks = Tile(0.09f, 0.09f, colour.Darker(0.45f), 0).At(length / 2 - 0.25f, 0, 0.14f).Paired()
                    + Streak(length * 0.45f, colour.Darker(0.14f), 0.09f)
                    .At(set.Between(-0.2f, 0.2f) * length, 0, set.Between(-0.2f, 0.05f));
                return (marks.At(0, 0.006f) + Tile(length, Board - 0.09f, colour, 0))
                    .At((joints[i] + joints[i + 1]) / 2, 0, near + (row + 0.5f) * Board);
            });
        });
    }
}
