/*
 * Works from one board, to which each round returns: finished parties are claimed first, then the
 * slots that CanSend accepts are filled and sent off. The data says which slots qualify, and the
 * widgets are looked up to match.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Welcomes the parties that are back, and sends out every party that it has the heroes for.</summary>
sealed class Expeditions : IErrand
{
    public void Run(Robot robot)
    {
        var data = robot.Data;
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Dispatch))
            return;
        robot.Visit("btnDispatch");
        var board = robot.Game.Top!;
        robot.TapEvery(() => data.GetCurDispatchDatas().Keys.Any(data.IsDispatchFinished) ? robot.Find("ClaimAll") : null);
        // The keys are copied but the filter is lazy, so CanSend judges a slot only when its turn
        // comes, after the earlier parties have left.
        foreach (var slot in data.GetCurDispatchDatas().Keys.ToList().Where(slot => CanSend(data, slot)))
        {
            var row = robot.All<DispatchSlot>().First(row => row.GetItemData<DispatchSlotData>()?.mInfo.nDispatchIndex == slot);
            robot.Tap((Widget)row.Find("Send")!);
            // A party of 3 taps the hero slots 0, 1 and 2.
            for (var member = 0; member < data.GetCurDispatchDatas()[slot].nRequireWarriorNum; member++)
                robot.Tap(robot.All<DispatchWarriorSelectSlot>().ElementAt(member).goBg);
            robot.Tap("SetOff");
            robot.ReturnTo(board);
        }
    }

    static bool CanSend(GameDataMgr data, int slot) =>
        !data.IsDispatchGoing(slot) && DispatchSlot.EligibleHeroes(slot).Count >= data.GetCurDispatchDatas()[slot].nRequireWarriorNum;
}
