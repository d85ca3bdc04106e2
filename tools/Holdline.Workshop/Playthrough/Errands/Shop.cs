namespace Holdline.Workshop.Playthrough;

/// <summary>Buys, with the gold and diamonds that it has won, whatever is on the shelves and of use to the line.</summary>
sealed class Shop : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Shop))
            return;
        robot.Visit("Tab_Shop");
        robot.TapEvery(() => robot.All<PricedGoodsSlot>().Where(good => IsOfUse(robot, good.GetItemData<ShopItemData>()!))
            .Select(good => good.Find("Pay")).OfType<Widget>().FirstOrDefault(button => button.IsRunning));
    }

    static bool IsOfUse(Robot robot, ShopItemData stock)
    {
        var (data, row) = (robot.Data, stock.GetConfigData()!);
        var units = row.shopID == (int)eShopType.GoldShop ? 1 : stock.mCount;
        var isAffordable = stock.bGoldOrDiamond ? data.Diamond >= row.diamondPrice * units : data.Gold >= row.goldPrice * units;
        var shardsOf = robot.Tables.getAllWarriorConfigData().FirstOrDefault(hero => hero.fragmentID == row.itemId);
        return isAffordable && (shardsOf == null || data.GetIndexOnBattleByWarriorID(shardsOf.warriorID) >= 0);
    }
}
