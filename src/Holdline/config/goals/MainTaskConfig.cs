namespace Holdline.Config;

/// <summary>A main task. Saves hold the current row's place, so rows are never reordered.</summary>
public sealed class MainTaskConfigData
{
    public int taskID;
    public int taskType; // MainTaskType
    public string beizhu = ""; // Authors' note
    public int[] targetID = []; // [mission, hero or tech type], by taskType
    public double confirmProgress; // The progress that completes it
    public double[][] reward = [];
}

public sealed class MainTaskConfigDatabase() : ConfigDatabase<MainTaskConfigData>(31);
