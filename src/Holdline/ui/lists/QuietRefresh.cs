namespace Holdline.UI;

public static class QuietRefresh
{
    /// <summary>Rebuilds a view without the show animation of these lists, whose rows only change where they stand.</summary>
    public static void RefreshInPlace(this DirtyNode view, params ReadOnlySpan<UIItemGrid> grids)
    {
        foreach (var grid in grids)
            grid.SetSlotMove(false);
        view.Dirty(true);
        foreach (var grid in grids)
            grid.SetSlotMove(true);
    }
}
