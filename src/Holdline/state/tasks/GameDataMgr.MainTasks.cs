namespace Holdline.State;

// The player's place in the chain of main tasks, which MainTaskMgr measures.
public sealed partial class GameDataMgr
{
    const int MainTasksDone = -1;

    /// <summary>Null once the chain is done.</summary>
    public MainTaskConfigData? CurMainTask { get; private set; }

    public void InitMainTaskData()
    {
        CurMainTask = Tables.getAllMainTaskConfigData().ElementAtOrDefault(playerData.mCurMainTaskIndex);
        MainTaskMgr.Instance.ForgetProgress();
    }

    /// <summary>Moves on to the next task. The caller has granted the reward.</summary>
    public void DoConfirmMainTask()
    {
        if (CurMainTask == null)
            return;
        ReportTask(SubEventId.task_main, CurMainTask.taskID);
        var next = playerData.mCurMainTaskIndex + 1;
        playerData.mCurMainTaskIndex = next < Tables.getAllMainTaskConfigData().Count ? next : MainTasksDone;
        InitMainTaskData();
    }
}
