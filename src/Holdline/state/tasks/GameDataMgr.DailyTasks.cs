/*
 * Keeps one number for each daily task, which is either its progress or the claimed mark, and pays
 * out tasks and liveness chests. AddDailyTaskProgress raises the number by kind of task, and
 * DoGetDailyTaskReward replaces it with the mark. Chests have no progress here, only marks in a
 * dictionary of their own.
 */
namespace Holdline.State;

// Daily tasks and the liveness chests. The screens test that a goal is reached; the rules see to it that it pays once.
public sealed partial class GameDataMgr
{
    Dictionary<int, double> DailyProgress => playerData.mDailyTaskData.mDicProgress;

    /// <summary>Counts an action towards every unclaimed task of its kind.</summary>
    public void AddDailyTaskProgress(DailyTaskType dailyTaskType, double dbInProgress, bool bNotifyReddot = false)
    {
        foreach (var task in Tables.getAllDailyTaskConfigData())
        {
            // Adding to a claimed task would destroy its mark: -1 + 1 gives 0, and the task could
            // be paid again.
            if ((DailyTaskType)task.taskType == dailyTaskType && !IsDailyTaskRewardGetted(task.ID))
                DailyProgress[task.ID] = GetDailyTaskProgress(task.ID) + dbInProgress;
        }
        if (bNotifyReddot)
            RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward);
    }

    /// <summary>Today's progress; -1 once the task is claimed.</summary>
    public double GetDailyTaskProgress(int nDailyTaskID) => DailyProgress.GetValueOrDefault(nDailyTaskID);

    public bool IsDailyTaskRewardGetted(int nTaskID) => GetDailyTaskProgress(nTaskID) == Claimed;

    public void DoGetDailyTaskReward(int nTaskID)
    {
        // A task without an entry has had nothing counted towards it, so it is refused here even
        // before its row is looked up.
        if (!DailyProgress.ContainsKey(nTaskID)
            || IsDailyTaskRewardGetted(nTaskID)
            || Tables.getDailyTaskConfigData(nTaskID) is not { } task)
            return;
        // The mark overwrites the progress, and does so before the grant, so that a repeated call
        // cannot pay twice.
        DailyProgress[nTaskID] = Claimed;
        GrantWithTips(task.reward);
        ReportTask(SubEventId.task_daily, nTaskID);
    }

    public bool IsLivenessRewardGetted(int nLivenessID) =>
        playerData.mDailyTaskData.mDicLivenessReward.GetValueOrDefault(nLivenessID) == Claimed;

    /// <summary>
    /// The chest's own requirement is not tested here; the caller must have done so.
    /// </summary>
    public void DoGetLivenessReward(int nLivenessID)
    {
        if (IsLivenessRewardGetted(nLivenessID) || Tables.getLivenessConfigData(nLivenessID) is not { } chest)
            return;
        playerData.mDailyTaskData.mDicLivenessReward[nLivenessID] = Claimed;
        GrantWithTips(chest.reward);
        RedDotMgr.Instance.Notify(eRedDotType.Battlepass_Canget);
    }

    static void ReportTask(SubEventId kind, int taskID) => SDKMgr.Event(EventId_New.task, kind, $"taskID_{taskID}");

    void GrantWithTips(double[][] reward)
    {
        GetReward(reward);
        ToolsMgr.ShowGetItemTips(reward);
    }
}
