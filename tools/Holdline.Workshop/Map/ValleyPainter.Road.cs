/*
 * Paints the road, then a bridge or steps where it crosses a border, and scatters the props that
 * stand around it. PaintRoad has to come before PaintCrossing, whose treads lie on top of it.
 * Plant comes last, because IsOpen checks against the ovals in taken and the props already in
 * standing, including those of earlier regions.
 */
namespace Holdline.Workshop.Map;

// The road, its steps and bridges, and what stands clear of it.
sealed partial class ValleyPainter
{
    const int RoadWidth = 112;

    static readonly float RoadEnd = TownY(Valley.Buildings - 1);

    /// <summary>
    /// Takes whole steps only: from 0 to 50 by 20 gives 0, 20 and 40. A range that runs backwards
    /// by two steps or more would throw, so callers keep it in order.
    /// </summary>
    static Vector2[] Road(float from, float to, float step = 15) =>
        [.. Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step).Select(y => new Vector2(Valley.RoadX(y), y))];

    /// <summary>A point so far to the right of the road's middle.</summary>
    static Vector2 Beside(float y, float distance)
    {
        var ahead = Vector2.Normalize(new(Valley.RoadX(y + 1) - Valley.RoadX(y), 1));
        // Turns the direction of travel a quarter to the right: on a straight road (0, 1) becomes
        // (1, 0).
        return new Vector2(Valley.RoadX(y), y) + new Vector2(ahead.Y, -ahead.X) * distance;
    }

    void PaintRoad()
    {
        (Colour Colour, int Width)[] coats =
            [(Shadow, RoadWidth + 30), (0x6b4030, RoadWidth + 8), (0xe3b56e, RoadWidth), (0xf9dfa2, RoadWidth - 20)];
        // In lengths, so that a strip carries only its own part of the road; the shadow's would overlap, so it goes whole.
        foreach (var (colour, width) in coats)
        {
            // The whole length makes the loop run once for the translucent shadow, as overlaps
            // would show darker.
            var length = colour.A < 1 ? RoadEnd - Valley.Bottom + 180 : Valley.TileHeight;
            for (var y = Valley.Bottom - 180; y < RoadEnd; y += length)
                drawing.Line(Road(y, Math.Min(y + length, RoadEnd), step: 20), colour, width);
        }
        for (var y = Valley.Bottom; y < RoadEnd; y += luck.Between(22, 46))
        {
            var gravel = new Prop("pebbles", luck.Next() < 0.6f ? 0xe8c380 : 0xfff2cc);
            drawing.Stamp(gravel, Beside(y, luck.Between(-30, 24)), luck.Between(0.5f, 0.95f));
        }
    }

    void PaintCrossing(int index, Region region)
    {
        if (region.Border == Border.None)
            return;
        // The same 525 as in BorderY, where the border meets the road; they must change together.
        var (middle, isBridge) = (TownY(index) - 525, region.Border == Border.River);
        var (reach, tread) = isBridge ? (66, 16.5f) : (48, 19.2f);
        const float half = RoadWidth / 2 + 32;
        // Gives eight planks or five steps. The 1 keeps a rounding remainder from adding another.
        for (var y = middle + reach; y > middle - reach + 1; y -= tread)
        {
            Colour face = isBridge ? 0xd99a56 : 0xf0e6d4;
            Vector2[] step = [At(y, -half), At(y, half), At(y - tread, half), At(y - tread, -half)];
            drawing.Fill(step, face.Darker(luck.Between(0, 0.1f)), inked: true);
            drawing.Line([At(y - tread + 5, 5 - half), At(y - tread + 5, half - 5)], Theme.Ink.WithAlpha(isBridge ? 0.12f : 0.28f), 6);
        }
        foreach (var side in (float[])[-half, half])
        {
            Vector2[] rail = [At(middle + reach + 6, side), At(middle - reach + 2, side)];
            drawing.Line(rail, Theme.Ink, 21);
            drawing.Line(rail, isBridge ? 0xb8442f : 0xb4aab8, 13);
            foreach (var post in rail)
                drawing.Fill(Blob(post, new(13), unevenness: 0, corners: 14), isBridge ? 0xff7d5a : 0xe6e0ec, inked: true);
        }

        static Vector2 At(float y, float aside) => new(Valley.RoadX(y) + aside, y);
    }

    // Darts are thrown at the region, and each that lands in the open leaves a prop: thickly at the sides, thinly between.
    void Plant(int index, Region region)
    {
        for (var dart = 0; dart < 900; dart++)
        {
            var foot = Somewhere(index, margin: 66);
            // The random limit is drawn anew for each dart, which frays the edge of the woods.
            var inWoods = MathF.Abs(foot.X) > luck.Between(370, 450) || foot.Y > RoadEnd + 200 || foot.Y < 20;
            var (room, height) = inWoods ? (62, 110) : (96, 55);
            // Woods stop 84 and clearings 140 short of the upper border, which leaves room for
            // props to rise.
            if (foot.Y < BorderY(index + 1, foot.X) - (inWoods ? 84 : 140) && IsOpen(foot, room, height))
                standing.Add((Any(inWoods ? region.Woods : region.Clearing), foot, luck.Between(0.88f, 1.12f)));
        }
    }

    /// <summary>
    /// The road must stay 114 away from both the foot and a point height above it, hence the longer
    /// look upwards. Past the road's end the range shrinks to one point, which the RoadEnd test
    /// drops, so the road no longer blocks.
    /// </summary>
    bool IsOpen(Vector2 foot, float room, float height) =>
        !taken.Exists(oval => ((foot - oval.Centre) / oval.Radii).Length() < 1)
        && !standing.Exists(other => Vector2.Distance(other.Foot, foot) < room)
        && !Road(foot.Y - 120, Math.Min(foot.Y + 240, Math.Max(foot.Y - 120, RoadEnd))).Any(point => point.Y <= RoadEnd
            && Math.Min(Vector2.Distance(point, foot), Vector2.Distance(point, foot + new Vector2(0, height))) < RoadWidth / 2 + 58);
}
