/*
 * Compounds armour one position at a time. Recipes lists the rows that gold and spare pieces
 * allow, and Run goes to the forge only when there is at least one.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Compounds spare armour into better pieces.</summary>
sealed class Armour : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_ArmorCompound) || Recipes(robot).FirstOrDefault() is not { } first)
            return;
        // The forge has two doors, and both get used.
        robot.Visit(first.armorType == (int)eArmorPosType.Head ? "btnArmor" : "Tab_ArmorEnhance");
        var forge = robot.Game.Top!;
        // ToList fixes the positions before the first tap, because compounding changes the gold
        // and counts that Recipes reads.
        foreach (var position in Recipes(robot).Select(row => row.armorType).Distinct().ToList())
        {
            // Positions count from 1 and tabs from 0.
            robot.Tap(robot.All<Tab>().ElementAt(position - 1));
            robot.Tap("CompoundAll");
            robot.ReturnTo(forge);
        }
    }

    static IEnumerable<ArmorConfigData> Recipes(Robot robot) => robot.Tables.getAllArmorConfigData().Where(row =>
        row.compCostGold < robot.Data.Gold && robot.Data.GetArmorCountByID(row.compCostArmorID, true) >= FormArmorEnhance.COMPCOSTCOUNT);
}
