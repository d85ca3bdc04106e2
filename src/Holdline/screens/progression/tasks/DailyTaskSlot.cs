/*
 * Shows a daily task as a goal row, with its progress, its reward and the way to where it is done.
 * GoalSlot handles the tap and calls Claim or GoToGoal, depending on what IsDone returned at the
 * last OnReset.
 */
namespace Holdline.Screens;

public sealed class DailyTaskItemData(DailyTaskConfigData config) : UIItemData
{
    public DailyTaskConfigData mConfig => config;
}

/// <summary>One of today's tasks.</summary>
public sealed class DailyTaskSlot : GoalSlot
{
    DailyTaskConfigData Task => GetItemData<DailyTaskItemData>()!.mConfig;

    /// <summary>
    /// PanelDailyTask sorts by this too, so the order of the rows and their claim buttons agree.
    /// </summary>
    public static bool IsDone(DailyTaskConfigData task) => Player.GetDailyTaskProgress(task.ID) >= task.taskTarget;

    public override void OnReset()
    {
        base.OnReset();
        ShowGoal(Loc.Format(Task.taskDesc, ToolsMgr.CountToKorM(Task.taskTarget)), Task.reward, IsDone(Task), Player.IsDailyTaskRewardGetted(Task.ID));
        // Capped at the target, so 7 of 5 shows as 5 of 5.
        ShowProgress(Math.Min(Player.GetDailyTaskProgress(Task.ID), Task.taskTarget), Task.taskTarget);
    }

    protected override void Claim()
    {
        Player.DoGetDailyTaskReward(Task.ID);
        RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward);
    }

    protected override void GoToGoal()
    {
        Clicks.Act();
        FormMgr.Instance.PopForm();
        FormGotoMgr.Instance.DailyTaskGoto((DailyTaskType)Task.taskType);
    }
}
