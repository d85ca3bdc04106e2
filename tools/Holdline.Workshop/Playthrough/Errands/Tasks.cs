/*
 * Works through three places in turn: the main task on the home screen, the milestones, and the
 * task page with its daily tasks, chests and achievements. Each is entered only when the data or a
 * red dot says that something waits there.
 */
namespace Holdline.Workshop.Playthrough;

/// <summary>Claims finished main tasks, milestones, daily tasks with their chests, and achievements.</summary>
sealed class Tasks : IErrand
{
    const int Any = RedDotItem.AnyTarget;

    /// <summary>
    /// False as well when there is no tracker or no current task.
    /// </summary>
    static bool IsMainTaskDone =>
        MainTaskMgr.Instance is { CurMainTask: { } task } tracker && tracker.dbCurProgress >= task.confirmProgress;

    public void Run(Robot robot)
    {
        // Claiming can bring up a next task that is already done, so the check is repeated before
        // each tap.
        if (IsMainTaskDone)
            robot.TapEvery(() => IsMainTaskDone ? robot.Find("MainTask") : null);
        if (RedDotChecks.IsShowRedDot_Account_UnGetReward(Any))
        {
            robot.Visit("btnTaskMain");
            robot.TapEvery("Claim");
        }
        if (!robot.HasOpened(eFuncUnlock.FuncUnlock_Task) || !(HasDailyTask(robot) || RedDotChecks.IsShowRedDot_Achivement(Any)))
            return;
        robot.Visit("btnTask");
        robot.TapEvery("Claim");
        // The chests wait until the daily tasks are claimed, and Liveness is read again for each
        // tap. A lid that is not running is passed over.
        robot.TapEvery(() => robot.All<LivenessBox>().Where(chest => IsFull(robot.Data, chest.livenessConfigData))
            .SelectMany(chest => chest.AllBelow<Button>()).FirstOrDefault(lid => lid.IsRunning));
        // The last tab has claims of its own, so the same button is sought again there.
        robot.Tap(robot.All<Tab>().Last());
        robot.TapEvery("Claim");
    }

    static bool HasDailyTask(Robot robot) => robot.Tables.getAllDailyTaskConfigData()
        .Any(task => DailyTaskSlot.IsDone(task) && !robot.Data.IsDailyTaskRewardGetted(task.ID));

    static bool IsFull(GameDataMgr data, LivenessConfigData chest) =>
        data.Liveness >= chest.liveness && !data.IsLivenessRewardGetted(chest.ID);
}
