/*
 * Run opens the home building when NextLine finds something to research, and asks it again before
 * each purchase, as every level bought changes both the funds and the order.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Researches whatever it can pay for, keeping the lines level.</summary>
sealed class Tech : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Tech) || NextLine(robot.Data) == null)
            return;
        robot.Visit("btnDown", $"Building{GameDataMgr.HomeBuilding}");
        robot.TapEvery(() =>
        {
            if (NextLine(robot.Data) is not { } line)
                return null;
            robot.Tap($"Tech{line}");
            return robot.Find("Research");
        });
    }

    /// <summary>
    /// The lowest line that can be raised: of levels 3, 1 and 2, the one at 1. The cast to int?
    /// makes an empty result null rather than key 0.
    /// </summary>
    static int? NextLine(GameDataMgr data) => data.GetTechData()
        .Where(line => line.Value > 0 && data.CanAddTechLvlByType(line.Key) == eResultType.Success)
        .OrderBy(line => line.Value).Select(line => (int?)line.Key).FirstOrDefault();
}
