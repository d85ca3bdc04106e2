/*
 * Places a widget's children as a stack, row or column, passing over those that are inactive or
 * floating. A column settles heights while arranging: one pass counts what is taken, the next
 * hands out places from the top down. A row settles widths in MeasureRow, which leaves them in the
 * children for ArrangeRow to read through WidthInRow.
 */
namespace Holdline.Engine;

public partial class Widget
{
    void ArrangeStack(Rect room)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Flows: true } child)
                child.ArrangeIn(room, child.Measure(room.Size.X));
        }
    }

    void ArrangeColumn(Rect room)
    {
        // Starts one gap up, since each child takes a gap but the last needs none: 100 high with a
        // gap of 10 and two children of 30 leaves 110 - 40 - 40 = 30.
        var (spare, shares) = (room.Size.Y + Gap, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true } child)
                continue;
            var wanted = child.Measure(room.Size.X);
            spare -= Gap + (child.Grow > 0 ? 0 : wanted.Y);
            shares += child.Grow;
        }
        // With Gather.Y at 1 the children start at the top, at 0 half the spare length lies above
        // them. Growing children use up the spare length, so nothing is left to shift.
        var top = room.Max.Y - (shares > 0 ? 0 : spare * (1 - Gather.Y) / 2);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true } child)
                continue;
            var height = child.Grow > 0 ? Math.Max(0, spare) * child.Grow / shares : child.measured.Y;
            child.ArrangeIn(new(new(room.Min.X, top - height), new(room.Max.X, top)), child.measured with { Y = height });
            top -= height + Gap;
        }
    }

    // Fixed widths are served first, then the children that fit their content, and the growing ones share the rest.
    // So it is always text that gives way when a row is tight. Leaves every child's share in its measured width.
    Vector2 MeasureRow(float maxWidth)
    {
        var (taken, shares, height) = (-Gap, 0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true } child)
                continue;
            taken += Gap + (child.Width ?? 0);
            shares += child.RowShare;
        }
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true, RowShare: 0 } child)
                continue;
            // Fixed widths and all gaps are already in taken, so each fitting child is offered
            // only what they and the fitting children before it leave.
            var wanted = child.Measure(child.Width ?? Math.Max(0, maxWidth - taken));
            taken += child.Width == null ? wanted.X : 0;
            height = Math.Max(height, wanted.Y);
        }
        var spare = Math.Max(0, maxWidth - taken);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true, RowShare: > 0 } child)
                continue;
            height = Math.Max(height, child.Measure(spare * child.RowShare / shares).Y);
            taken += child.WidthInRow;
        }
        return new(Math.Max(0, taken), height);
    }

    void ArrangeRow(Rect room)
    {
        // Measures again for the width really given, as the children may still hold shares of
        // another.
        var spare = room.Size.X - MeasureRow(room.Size.X).X;
        var left = room.Min.X + spare * (1 + Gather.X) / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { Flows: true } child)
                continue;
            var width = child.WidthInRow;
            child.ArrangeIn(new(new(left, room.Min.Y), new(left + width, room.Max.Y)), child.measured with { X = width });
            left += width + Gap;
        }
    }

    float RowShare => Width != null ? 0 : Grow > 0 ? Grow : FillsWidth ? 1 : 0;

    /// <summary>
    /// A growing child may measure narrower than its share, which is the width it was measured for.
    /// On unlimited width that share is infinite, so its content decides.
    /// </summary>
    float WidthInRow => RowShare > 0 && float.IsFinite(measuredFor) ? measuredFor : measured.X;
}
