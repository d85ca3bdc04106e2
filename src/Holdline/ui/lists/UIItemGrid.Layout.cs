namespace Holdline.UI;

public enum Arrangement
{
    /// <summary>Lines are filled left to right, and follow each other downwards.</summary>
    Horizontal,

    /// <summary>Lines are filled top to bottom, and follow each other to the right.</summary>
    Vertical,
}

// Every cell is as broad as the broadest row, and every line as deep as its deepest, so rows may differ in size.
// "Across" runs along a line, "deep" from one line to the next.
public partial class UIItemGrid
{
    readonly List<(UIItemSlot Slot, Vector2 Size)> cells = [];

    public Arrangement mArrangement { get; set => Change(ref field, value); }

    public int maxPerLine { get; set => Change(ref field, Math.Max(1, value)); } = 1;

    /// <summary>Puts a line that is not full in the middle, as rewards are shown.</summary>
    public bool CentresLines { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var cell = MeasureCells(maxWidth);
        var depth = -Gap;
        for (var first = 0; first < cells.Count; first += maxPerLine)
            depth += LineDepth(first) + Gap;
        var columns = CentresLines ? Math.Min(cells.Count, maxPerLine) : maxPerLine;
        return Vector2.Max(Vector2.Zero, Oriented(new(columns * (cell + Gap) - Gap, depth)));
    }

    protected override void ArrangeContent(Rect room)
    {
        var pitch = MeasureCells(room.Size.X) + Gap;
        var depth = 0f;
        for (var first = 0; first < cells.Count; first += maxPerLine)
        {
            var count = Math.Min(maxPerLine, cells.Count - first);
            var start = (Oriented(room.Size).X + Gap - pitch * (CentresLines ? count : maxPerLine)) / 2;
            var lineDepth = LineDepth(first);
            for (var i = 0; i < count; i++)
            {
                var (slot, size) = cells[first + i];
                var fromCorner = Oriented(new(start + pitch * (i + 0.5f) - Gap / 2, depth + lineDepth / 2));
                slot.Arrange(Rect.Around(new(room.Min.X + fromCorner.X, room.Max.Y - fromCorner.Y), size));
            }
            depth += lineDepth + Gap;
        }
    }

    /// <summary>Measures the shown rows, and returns the breadth of a cell.</summary>
    float MeasureCells(float maxWidth)
    {
        var offered = mArrangement == Arrangement.Horizontal ? (maxWidth + Gap) / maxPerLine - Gap : maxWidth;
        var breadth = 0f;
        cells.Clear();
        foreach (var slot in mItemSlotList)
        {
            if (!slot.Active)
                continue;
            cells.Add((slot, slot.Measure(offered)));
            breadth = Math.Max(breadth, Oriented(cells[^1].Size).X);
        }
        return breadth;
    }

    float LineDepth(int first)
    {
        var depth = 0f;
        for (var i = first; i < Math.Min(first + maxPerLine, cells.Count); i++)
            depth = Math.Max(depth, Oriented(cells[i].Size).Y);
        return depth;
    }

    /// <summary>Turns (x, y) into (across, deep), and back.</summary>
    Vector2 Oriented(Vector2 vector) => mArrangement == Arrangement.Horizontal ? vector : new(vector.Y, vector.X);
}
