using System.Xml.Linq;

namespace Holdline.Workshop.Map;

/// <summary>Paints the ground of the base map around the plan in <see cref="Valley"/>. The same sources give the same pictures.</summary>
sealed partial class ValleyPainter
{
    const float Edge = 580;
    const float Horizon = 10160;
    const float MarkerSpacing = 150;

    /// <summary>How far below a marker's middle its name's middle lies, with room for a prop to rise into it from below.</summary>
    const float NameBelowMarker = 110;

    static readonly Colour Shadow = Theme.Ink.WithAlpha(0.16f);

    readonly Drawing drawing = new(XElement.Load(Path.Combine(Repository.Root, "tools", "Holdline.Workshop", "Map", "props.svg")));

    /// <summary>The ovals in which nothing more may stand.</summary>
    readonly List<(Vector2 Centre, Vector2 Radii)> taken = [];
    readonly List<(Prop Prop, Vector2 Foot, float Scale)> standing = [];
    Scatter luck = new(7);

    /// <summary>Every strip's SVG, from the bottom up.</summary>
    public static List<string> Paint()
    {
        var painter = new ValleyPainter();
        painter.PaintAll();
        return [.. Enumerable.Range(0, Valley.Tiles).Select(painter.drawing.Strip)];
    }

    static float TownY(int region) => Valley.FirstBend + region * Valley.TownSpacing;

    /// <summary>The height of a region's near edge, which meets the road halfway between two markers.</summary>
    static float BorderY(int region, float x)
    {
        if (region == 0)
            return Valley.Bottom - 200;
        if (region == Regions.All.Length)
            return Horizon;
        var crossing = TownY(region) - 525;
        return crossing + Wave(x) - Wave(Valley.RoadX(crossing));

        float Wave(float at) => 22 * MathF.Sin(at / 150 + region * 2.1f) + 8 * MathF.Sin(at / 47 + region);
    }

    static Vector2[] Across(Func<float, float> height, float step = 20) =>
        [.. Enumerable.Range(0, (int)(2 * Edge / step) + 1).Select(i => i * step - Edge).Select(x => new Vector2(x, height(x)))];

    static Vector2[] Band(Func<float, float> lower, Func<float, float> upper) => [.. Across(lower), .. Across(upper).Reverse()];

    /// <summary>An oval with a gently uneven rim.</summary>
    static Vector2[] Blob(Vector2 centre, Vector2 radii, float unevenness = 0.08f, int corners = 36) =>
    [
        .. Enumerable.Range(0, corners).Select(i => i * MathF.Tau / corners).Select(angle => centre
            + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radii
            * (1 + unevenness * (MathF.Sin(3 * angle + centre.Y) + 0.6f * MathF.Sin(5 * angle + centre.X)))),
    ];

    void PaintAll()
    {
        foreach (var (index, region) in Regions.All.Index())
        {
            PaintGround(index, region);
            PaintLandmark(index, region);
        }
        PaintSky();
        foreach (var (index, region) in Regions.All.Index())
            PaintBorder(index, region);
        PaintRoad();
        foreach (var (index, region) in Regions.All.Index())
        {
            PaintCrossing(index, region);
            Plant(index, region);
        }
        standing.RemoveAll(each => UnderAMarkersName(each.Foot));
        foreach (var (prop, foot, scale) in standing.OrderByDescending(each => each.Foot.Y))
            drawing.Stamp(prop, foot, scale);
    }

    /// <summary>
    /// Whether a prop standing here would peep out round the name that the next mission's marker shows below itself, where it
    /// reads as a piece of the name. The markers stand on the road, one every <see cref="MarkerSpacing"/> from the first bend.
    /// </summary>
    static bool UnderAMarkersName(Vector2 foot)
    {
        var nearest = Valley.FirstBend + MathF.Round((foot.Y - Valley.FirstBend + NameBelowMarker) / MarkerSpacing) * MarkerSpacing;
        var name = new Vector2(Valley.RoadX(nearest), nearest - NameBelowMarker);
        return nearest <= RoadEnd && ((foot - name) / new Vector2(210, 80)).Length() < 1;
    }

    void PaintGround(int index, Region region)
    {
        Colour ground = region.Ground;
        drawing.Fill(Band(x => BorderY(index, x), x => BorderY(index + 1, x) + 4), ground);
        for (var i = 0; i < 22; i++)
        {
            var width = luck.Between(60, 170);
            var shade = i % 2 == 0 ? ground.Lighter(0.13f) : Colour.Lerp(ground, ground * ground, 0.22f);
            drawing.Fill(Blob(Somewhere(index, margin: 80), new(width, width * 0.42f), 0.1f, 28), shade);
        }
        // The valley's sides lie in the shade of what grows there.
        var shaded = Colour.Lerp(ground, ground * ground, 0.45f);
        foreach (var side in (int[])[-1, 1])
        {
            for (var y = BorderY(index, 0) + 110; y < BorderY(index + 1, 0) - 70; y += 90)
                drawing.Fill(Blob(new(side * 560, y), new(luck.Between(130, 200), 80), corners: 20), shaded);
        }
        for (var i = 0; i < 130; i++)
            drawing.Stamp(Any(region.Cover), Somewhere(index, margin: 30), luck.Between(0.8f, 1.25f), mirrored: i % 2 == 0);
    }

    void PaintSky()
    {
        const int bands = 40;
        for (var band = 0; band < bands; band++)
        {
            var bottom = float.Lerp(Horizon, Valley.Top, (float)band / bands);
            var shade = Colour.Lerp(0xe87ab8, 0x241c5c, MathF.Sqrt(band / (bands - 1f)));
            drawing.Fill([new(-Edge, bottom), new(Edge, bottom), new(Edge, bottom + 40), new(-Edge, bottom + 40)], shade);
        }
        for (var i = 0; i < 46; i++)
        {
            var star = new Vector2(luck.Between(-Edge, Edge), luck.Between(Horizon + 160, Valley.Top));
            drawing.Stamp(new("glint", 0xfff6c8), star, luck.Between(0.4f, 1.2f));
        }
        foreach (var (radius, alpha) in ((float, float)[])[(135, 0.08f), (105, 0.12f), (76, 1)])
            drawing.Fill(Blob(new(90, Horizon + 300), new(radius), unevenness: 0), ((Colour)0xfff3c0).WithAlpha(alpha));
        for (var x = -Edge; x < Edge; x += 150)
            standing.Add((new("peak", 0x6a5cc0), new(x, Horizon - luck.Between(5, 60)), luck.Between(0.85f, 1.35f)));
    }

    Vector2 Somewhere(int region, float margin)
    {
        var x = luck.Between(-Edge, Edge);
        return new(x, luck.Between(BorderY(region, x) + margin, BorderY(region + 1, x) - margin));
    }

    Prop Any(Prop[] props) => props[(int)(luck.Next() * props.Length)];
}
