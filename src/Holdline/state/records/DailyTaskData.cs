namespace Holdline.State;

/// <summary>Today's tasks and liveness chests.</summary>
public sealed class DailyTaskData
{
    /// <summary>Task id to progress; -1 once claimed.</summary>
    public Dictionary<int, double> mDicProgress = [];

    /// <summary>Chest id to -1 once claimed.</summary>
    public Dictionary<int, int> mDicLivenessReward = [];
}
