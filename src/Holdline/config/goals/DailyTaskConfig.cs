/*
 * Describes a daily task as one table row, which ConfigDatabase builds from the cells of a line.
 */
namespace Holdline.Config;

/// <summary>A daily task.</summary>
public sealed class DailyTaskConfigData
{
    public int ID;
    public int taskType; // DailyTaskType
    public string taskDesc = "";
    public double taskTarget;
    public double[][] reward = [];
}

public sealed class DailyTaskConfigDatabase() : ConfigDatabase<DailyTaskConfigData>(13);
