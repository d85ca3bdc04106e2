/*
 * Picks one building for the whole errand, then sweeps there until energy or tickets run short.
 * Only passed missions of unlocked buildings other than home compete: the fewest shards in hand
 * win, and a tie goes to the higher mission.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Turns energy and tickets into sweeps, at the building whose shards the line is shortest of.</summary>
sealed class Sweeps : IErrand
{
    /// <summary>
    /// Energy that sweeps never touch, so that battles can still be fought afterwards.
    /// </summary>
    const int KeptForAnotherTry = 2 * Tables.Curves.MissionEnergy;

    public void Run(Robot robot)
    {
        var data = robot.Data;
        var swept = data.GetAllUnlockedBuildingIndex().Where(index => index != GameDataMgr.HomeBuilding)
            .Select(data.GetMissionByBuildingIndex).OfType<MissionConfigData>().Where(mission => data.isMissionPass(mission.MissionID))
            .OrderBy(mission => ShardsInHand(robot, mission)).ThenByDescending(mission => mission.MissionID).FirstOrDefault();
        if (swept == null || !CanPay(1))
            return;
        robot.Visit($"Building{swept.unlockBuilding}");
        // Tens come first and singles use up the rest: means for 23 sweeps give two tens and three
        // ones.
        robot.TapEvery(() => CanPay(10) ? robot.Find("Sweep10") : CanPay(1) ? robot.Find("Sweep1") : null);

        bool CanPay(int times) => data.Energy - KeptForAnotherTry >= times * swept.energyCost
            && data.Carnet >= times * robot.Tables.getBuildingConfigData(swept.unlockBuilding)!.carnetCost;
    }

    /// <summary>
    /// The scarcest of the line's shards that this mission yields. One that yields none of them
    /// gets MaxValue, and so sorts behind every mission that does.
    /// </summary>
    static double ShardsInHand(Robot robot, MissionConfigData mission) => robot.Data.GetWarriorsOnbattle()
        .Select(hero => robot.Tables.getWarriorConfigData(hero.mWarriorID)!.fragmentID)
        .Where(shard => Reward.FromRows(mission.MopupRewards).Exists(reward => reward.Id == shard))
        .Select(shard => robot.Data.getItemCount(shard)).DefaultIfEmpty(double.MaxValue).Min();
}
