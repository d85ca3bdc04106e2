/*
 * Splits the current shop's stock by position: the first entry goes to the wide slot on top and
 * the rest to the grid. Four entries give one on top and three below; an empty stock clears both.
 */
namespace Holdline.Screens;

/// <summary>The diamond shop: its free pack over those that cost money.</summary>
public sealed class ShopDiamondPanel : ShopPanel
{
    readonly ShopDiamondItemSlot mDailyWelfare = new() { nIndex = 0 };
    readonly UIItemGrid mGrid = Kit.Grid(() => new ShopDiamondItemSlot(), perLine: 3).Also(grid => grid.CentresLines = true);

    public ShopDiamondPanel() => this.With(mDailyWelfare.Wide(520), Kit.List(mGrid, "str_welfare_none"));

    public override void OnReset()
    {
        mDailyWelfare.SetItemData(Stock.FirstOrDefault());
        mDailyWelfare.Dirty(true);
        mGrid.DataProvider = [.. Stock.Skip(1)];
    }
}
