namespace Holdline.Workshop;

/// <summary>Finds text that does not fit where it was put.</summary>
public static class ClippedTexts
{
    const float Tolerance = 6;

    /// <summary>The shown labels that overflow their own box, the plate or button that they are on, or the screen.</summary>
    public static IEnumerable<Label> OnScreen() =>
        Canvas.Current.AllBelow<Label>()
            .Where(label => label is { IsRunning: true, Text.Length: > 0 } && (label.IsClipped || SticksOut(label)));

    static bool SticksOut(Label label)
    {
        var text = label.TextArea;
        // What floats or has been moved may stick out on purpose; what is in a list may be scrolled away.
        for (Widget inner = label; inner is { Floats: false, Parent: Widget outer and not ScrollView }
            && inner.LocalPosition == default; inner = outer)
        {
            text = Rect.Around(outer.FromCanvas(inner.ToWorld(new(text.Centre, 0)).XY()), text.Size * inner.LocalScale.XY());
            var room = outer.Area.Grown(Tolerance);
            if (outer is { Background: not null } or Button or Form && !float.IsNaN(text.Min.X) && room.Intersect(text) != text)
                return true;
        }
        return false;
    }
}
