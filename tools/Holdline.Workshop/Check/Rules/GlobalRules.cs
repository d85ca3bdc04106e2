/*
 * Checks the table of game-wide numbers: that it has a single row, that its lists are long enough,
 * and that the ids in it name rows elsewhere. Two demands need a second table: the maze's entry
 * cost looks at the type of the item, and the box count adds what VIP gives.
 */
namespace Holdline.Workshop.Check;

/// <summary>The one row of game-wide numbers.</summary>
sealed class GlobalRules : IRule
{
    const int BuyItemKinds = 1;
    const int MostCountingBoxes = 8;

    public void Check(Inspection content)
    {
        var table = content.Table<GlobalConfigData>();
        table.Require(table.Count == 1, $"needs exactly one row, and has {table.Count}");
        table.Column(row => row.suppliesParam).HoldAtLeast(2);
        table.Column(row => row.battlepassIcon).HoldAtLeast(6).Each().NamePictures("Icon");
        table.Column(row => row.battlepassCount).HoldAtLeast(6);
        table.Column(row => row.firstRecruit).HoldAtLeast(3).At(0).Name<ItemConfigData>();
        table.Column(row => row.buildingTimes).Hold(FixedIds.Modes);
        table.Column(row => row.changeModePass).Hold(FixedIds.Modes);
        table.Column(row => row.buyItem).HoldAtLeast(BuyItemKinds);
        table.Column(row => row.buyDiamondCost).HoldAtLeast(BuyItemKinds);
        table.Column(row => row.buyAdsLImitTimes).HoldAtLeast(BuyItemKinds);
        table.Column(row => row.adsFightingBuf).IfSet().Name<BuffConfigData>();
        table.Column(row => row.energyRecoverTime).Positive();

        var items = content.Table<ItemConfigData>();
        // Types of 0 or less and types from WarriorFrag up pass. An id without an item gives null,
        // which passes as well, so the missing row is left to Name.
        table.Column(row => row.mazeEnterCost).HoldAtLeast(2).At(0).Whole().Name<ItemConfigData>()
            .Must(id => items.Find(id)?.itemType is not (> 0 and < (int)eItemType.WarriorFrag),
                "must be a plain item, since a currency ignores the charge");

        // Without a VIP row 2 the extra is 0. With a Times of 2, showBoxNum may be 6 at most,
        // since 7 + 2 exceeds 8.
        var vipBoxes = (int)(content.Table<VipConfigData>().Find(2)?.Times ?? 0);
        table.Column(row => row.showBoxNum).Positive()
            .Must(boxes => boxes + vipBoxes <= MostCountingBoxes, $"with VIP, more than {MostCountingBoxes} boxes would count down");
    }
}
