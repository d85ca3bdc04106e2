/*
 * Looks at the data first, and walks to storage only when one of the first ShowBoxNum boxes of
 * some queue has reached its end time.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Opens the boxes whose time has come.</summary>
sealed class Boxes : IErrand
{
    public void Run(Robot robot)
    {
        if (!robot.Data.getAllTreasureDatas.Values.SelectMany(queue => queue.Take(robot.Data.ShowBoxNum)).Any(IsDue))
            return;
        robot.Visit("Tab_Storage");
        robot.TapEvery("Open");
    }

    static bool IsDue(TreasureData box) => box.dtEndTime <= TimeHandler.Now;
}
