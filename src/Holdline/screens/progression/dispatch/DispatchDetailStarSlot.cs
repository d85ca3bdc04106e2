/*
 * Shows a mission's grade as stars: Build creates the grid, and OnReset takes the count from the
 * slot's item data, falling back to zero stars without any.
 */
namespace Holdline.Screens;

public sealed class DispatchDetailStarSlotData(int stars) : UIItemData
{
    public int nStar => stars;
}

/// <summary>A timed mission's grade as a row of stars.</summary>
public sealed class DispatchDetailStarSlot : UIItemSlot
{
    StarItemGrid starItemGrid = null!;

    public override void OnReset()
    {
        base.OnReset();
        starItemGrid.starCount = GetItemData<DispatchDetailStarSlotData>()?.nStar ?? 0;
    }

    protected override Widget Build() => starItemGrid = new StarItemGrid(48);
}
