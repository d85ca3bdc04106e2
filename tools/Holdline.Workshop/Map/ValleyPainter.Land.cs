/*
 * Paints the borders between regions and the pool or field before a town, in coats laid from the
 * back to the front. PaintLandmark follows its own region's ground, while PaintBorder waits until
 * all grounds are down, so that it covers their seams. Shapes go straight to the drawing, but
 * floating props and fences go to standing, which PaintAll stamps at the end, far ones first. The
 * ovals added to taken keep Plant away later. Y grows up the valley, so a smaller Y is nearer the
 * viewer.
 */
namespace Holdline.Workshop.Map;

// Cliffs, rivers, pools and fields.
sealed partial class ValleyPainter
{
    /// <summary>
    /// PaintCrossing's steps reach 48 to either side of the border, just over half of this, and its
    /// bridge 66, just over half of the river with its banks (128). Change them together.
    /// </summary>
    const float CliffHeight = 84;
    const float RiverWidth = 88;

    void PaintBorder(int index, Region region)
    {
        // The brink lies half a cliff above the border, so the face is centred on it, as a river
        // is.
        if (region.Border == Border.Cliff)
            PaintCliff(x => BorderY(index, x) + CliffHeight / 2, region);
        else if (region.Border == Border.River)
            PaintRiver(x => BorderY(index, x), region.Rock);
    }

    void PaintCliff(Func<float, float> brink, Region region)
    {
        Colour rock = region.Rock;
        drawing.Fill(Band(x => brink(x) - CliffHeight - 26, brink), Shadow);
        // Slabs of random width follow one another without a gap; the last may run past Edge.
        for (var left = -Edge; left < Edge;)
        {
            var right = left + luck.Between(44, 96);
            var (middle, depth) = (float.Lerp(left, right, luck.Between(0.55f, 0.75f)), CliffHeight + luck.Between(-2, 16));
            // The part right of the middle, darkened below. Both sides of a slab end at the same
            // depth, 76, so neighbours meet while the middle juts out lower.
            Vector2[] shaded = [At(middle, 0), At(right, 0), At(right, CliffHeight - 8), At(middle, depth)];
            Vector2[] slab = [At(left, 0), .. shaded, At(left + 10, depth - 2), At(left, CliffHeight - 8)];
            drawing.Fill(slab, rock.Lighter(luck.Between(0, 0.12f)), inked: true);
            drawing.Fill(shaded, Theme.Ink.WithAlpha(0.22f));
            var seam = luck.Between(40, 64);
            // Even the narrowest slab, 44 wide, has its middle at 24.2 or more, so the seam still
            // runs rightwards, from 9 to 16.2.
            drawing.Line([At(left + 9, seam), At(middle - 8, seam + 3)], rock.Lighter(0.3f), 5);
            left = right;
        }
        // The ground above hangs over the brink in scallops.
        var lip = Across(x => brink(x) - 6 - 14 * MathF.Abs(MathF.Sin(x / 17)), step: 5);
        drawing.Line([.. lip.Select(point => point - new Vector2(0, 8))], Shadow, 14);
        // Covers the inked tops of the slabs, so it has to come after them.
        drawing.Fill([.. lip, .. Across(x => brink(x) + 8).Reverse()], region.Ground);
        drawing.Line(Across(x => brink(x) + 4), ((Colour)region.Ground).Lighter(0.3f), 9);
        drawing.Line(lip, Theme.Ink, 4);

        Vector2 At(float x, float down) => new(x, brink(x) - down);
    }

    void PaintRiver(Func<float, float> course, Colour bank)
    {
        var middle = Across(course);
        drawing.Line(middle, bank, (int)RiverWidth + 40);
        drawing.Line(middle, Theme.Ink, (int)RiverWidth + 8);
        drawing.Line(middle, 0x2a86d8, (int)RiverWidth);
        // Is 72 wide and 8 lower, so it spans -44 to 28 of the water's -44 to 44 and leaves a dark
        // strip under the far bank only.
        drawing.Line(Across(x => course(x) - 8), 0x45bdf5, (int)RiverWidth - 16);
        drawing.Line(Across(x => course(x) - RiverWidth / 2 + 4), 0xd8f6ff, 6, "stroke-dasharray=\"70 22 24 18\"");
        for (var x = -Edge; x < Edge; x += luck.Between(50, 110))
            drawing.Stamp(new("ripple", 0xd8f6ff), new(x, course(x) + luck.Between(-18, 20)), luck.Between(0.7f, 1.1f));
    }

    // The only roomy place of a region is inside the bend, in front of its building.
    void PaintLandmark(int index, Region region)
    {
        var building = Valley.BuildingPlace(index);
        taken.Add((building - new Vector2(0, 90), new(250, 215)));
        taken.Add((building + new Vector2(0, 70), new(170, 150)));
        var side = MathF.Sign(building.X);
        var centre = index == 0 ? new(290, 130) : new Vector2(side * 315, TownY(index) - 365);
        // The first match wins: a flooded pool, a plain pool, then a field. The second region has
        // none of them and stays bare.
        if (region is { Pool: { } lake, IsFlooded: true })
            PaintPool(new(side * 370, TownY(index) - 190), new(430, 215), lake, region);
        else if (region.Pool is { } pool)
            PaintPool(centre, new(165, 72), pool, region);
        else if (region.Crops.Length > 0)
            PaintField(centre, region.Crops);
    }

    void PaintPool(Vector2 centre, Vector2 radii, Colour water, Region region)
    {
        taken.Add((centre - new Vector2(0, 20), radii + new Vector2(34, 46)));
        // A negative inset widens the rim. Blob's unevenness hangs on centre and angle alone, so
        // the coats keep one shape.
        Vector2[] Rim(float inset, float drop) =>
            [.. Blob(centre, radii - new Vector2(inset), 0.05f, 64).Select(point => point with { Y = point.Y - drop })];
        drawing.Fill(Rim(-18, 0), ((Colour)region.Ground).Lighter(0.35f));
        drawing.Fill(Rim(0, 0), Colour.Lerp(water, water * water, 0.6f).Darker(0.1f), inked: true);
        drawing.Fill(Rim(9, 6), water.Lighter(0.35f));
        drawing.Fill(Rim(20, 4), water);
        List<Vector2> afloat = [];
        // A pool 165 wide gets 28 tries and one of 430 gets 72; those too near another are
        // dropped.
        for (var i = 0; i < radii.X / 6; i++)
        {
            var (sin, cos) = MathF.SinCos(luck.Between(0, MathF.Tau));
            // The square root spreads the places evenly over the area; without it they would crowd
            // at the centre. The radii must exceed 48 and 36.
            var place = centre + new Vector2(cos, sin) * (radii - new Vector2(48, 36)) * MathF.Sqrt(luck.Next());
            if (afloat.Exists(other => Vector2.Distance(other, place) < 62))
                continue;
            afloat.Add(place);
            standing.Add((Any(region.Afloat), place, 1));
        }
    }

    void PaintField(Vector2 centre, int[] crops)
    {
        const int rows = 4;
        var half = new Vector2(160, 64);
        taken.Add((centre - new Vector2(0, 26), half * 1.3f + new Vector2(10, 36)));
        drawing.Fill([At(-1, -1), At(1, -1), At(1, 1), At(-1, 1)], 0xa8703f, inked: true);
        for (var row = 0; row < rows; row++)
        {
            // Rows run from far to near, so nearer ones overlap those behind. With three colours
            // the fourth row takes the first again.
            var (v, crop) = (0.78f - row * 0.48f, (Colour)crops[row % crops.Length]);
            Vector2[] line = [At(-0.88f, v), At(0.88f, v)];
            // Dashes of length zero show only their line caps, which makes a row of dots 20 apart.
            drawing.Line(line, Theme.Ink, 31, "stroke-dasharray=\"0 20\"");
            drawing.Line(line, Colour.Lerp(crop, crop * crop, 0.7f).Darker(0.08f), 25, "stroke-dasharray=\"0 20\"");
            drawing.Line([.. line.Select(point => point + new Vector2(-2, 4))], crop.Lighter(0.15f), 15, "stroke-dasharray=\"0 20\"");
        }
        // Gives six fences, from -0.84 to 0.835, just before the near edge.
        for (var u = -0.84f; u < 1; u += 0.335f)
            standing.Add((new("fence", 0xfff0cc), At(u, -1.14f), 0.9f));

        Vector2 At(float u, float v) => centre + half * new Vector2(u + 0.12f * v, v);
    }
}
