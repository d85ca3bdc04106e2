/*
 * Samples the shadow once, in the constructor, and turns the samples into a sheet in Cut. Each
 * caster triangle is slid along the sun's direction onto the ground and marks the dots it covers,
 * and the marks are then counted for each knot of a coarser grid. Cut reads only those counts, as
 * opacity, so overlapping casters darken nothing twice.
 */
namespace Holdline.Engine;

/// <summary>Where some shapes keep the sun off level ground, as one sheet that never overlaps itself.</summary>
sealed class ShadowPlan
{
    const float Cell = 0.2f;
    const int DotsPerCell = 3;
    const float CasterDetail = 16;

    readonly Vector2 corner;
    readonly int columns;
    readonly int rows;

    /// <summary>For each knot of the grid, how many of the dots round it lie in shadow.</summary>
    readonly int[,] shaded;

    /// <summary>
    /// The sun must stand above the horizon, as its height is divided by. Only whole cells count: a
    /// span of 1.1 gives 5 cells, and the rest stays without shadow.
    /// </summary>
    public ShadowPlan(Shape casters, Vector3 toSun, Vector2 min, Vector2 max)
    {
        (corner, columns, rows) = (min, (int)((max.X - min.X) / Cell), (int)((max.Y - min.Y) / Cell));
        var dots = new bool[(columns + 1) * DotsPerCell, (rows + 1) * DotsPerCell];
        foreach (var patch in casters.Pieces.Select(piece => piece.Cut(CasterDetail)))
        {
            foreach (var (a, b, c) in patch.Triangles)
                Fill(dots, DotUnder(patch.Points[a].Position), DotUnder(patch.Points[b].Position), DotUnder(patch.Points[c].Position));
        }
        shaded = new int[columns + 1, rows + 1];
        for (var x = 0; x < dots.GetLength(0); x++)
        {
            for (var z = 0; z < dots.GetLength(1); z++)
                shaded[x / DotsPerCell, z / DotsPerCell] += dots[x, z] ? 1 : 0;
        }

        Vector2 DotUnder(Vector3 point)
        {
            // With the sun towards (1, 1, 0), a point at (5, 2, 0) lands at x = 3. Points below
            // the ground count as lying on it.
            var ground = point - toSun * (MathF.Max(0, point.Y) / toSun.Y);
            // A knot lies on the middle one of its three dots: the corner itself comes out at 1,
            // between dots 0 and 2.
            return ((new Vector2(ground.X, ground.Z) - corner) / Cell + new Vector2(0.5f)) * DotsPerCell - new Vector2(0.5f);
        }
    }

    public Patch Cut(Colour colour)
    {
        var patch = new Patch(colour);
        for (var row = 0; row < rows; row++)
        {
            for (int from = 0, to; from < columns; from = to)
            {
                // Cells along which nothing changes are joined into one.
                to = from + 1;
                // The next cell joins only if the knots on both its sides match the first. Counts
                // of 0, 4, 9, 9, 9 along both edges give quads 0 to 1, 1 to 2 and 2 to 4.
                while (to < columns && Same(from, to) && Same(from, to + 1))
                    to++;
                if (shaded[from, row] + shaded[from, row + 1] + shaded[to, row] + shaded[to, row + 1] > 0)
                    AddQuad(patch, colour, from, to, row);
            }

            bool Same(int a, int b) => shaded[a, row] == shaded[b, row] && shaded[a, row + 1] == shaded[b, row + 1];
        }
        return patch;
    }

    void AddQuad(Patch patch, Colour colour, int from, int to, int row)
    {
        var first = patch.Points.Length;
        foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(from, row), (to, row), (to, row + 1), (from, row + 1)])
        {
            var knot = patch.Add(new(corner.X + x * Cell, 0, corner.Y + z * Cell), Vector3.UnitY);
            // A knot has nine dots, so a count of 3 gives a third of the colour's opacity.
            patch.Points[knot].Colour = colour.WithAlpha(colour.A * shaded[x, z] / (DotsPerCell * DotsPerCell));
        }
        // The cut runs along the shadow's edge, or the edge would show as steps.
        var turn = Math.Abs(shaded[from, row] - shaded[to, row + 1]) > Math.Abs(shaded[to, row] - shaded[from, row + 1]) ? 1 : 0;
        // The diagonal joins the opposite corners that differ less. Counts of 0, 0, 9, 0 round the
        // quad give a turn of 1 and a cut from the second corner to the fourth.
        patch.Triangles.Add((first + turn, first + turn + 1, first + turn + 2));
        patch.Triangles.Add((first + turn, first + turn + 2, first + (turn + 3) % 4));
    }

    static void Fill(bool[,] dots, Vector2 a, Vector2 b, Vector2 c)
    {
        // Multiplying by the winding lets one test serve both directions. It is zero for a
        // triangle seen edge-on, which then marks nothing.
        var winding = MathF.Sign(Side(a, b, c));
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(dots.GetLength(0) - 1, dots.GetLength(1) - 1));
        for (var x = (int)MathF.Ceiling(min.X); x <= max.X && winding != 0; x++)
        {
            for (var z = (int)MathF.Ceiling(min.Y); z <= max.Y; z++)
            {
                var dot = new Vector2(x, z);
                // Dots right on an edge count as inside, so that neighbouring triangles leave no
                // gap between them.
                dots[x, z] |= Side(a, b, dot) * winding >= 0 && Side(b, c, dot) * winding >= 0 && Side(c, a, dot) * winding >= 0;
            }
        }

        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }
}
