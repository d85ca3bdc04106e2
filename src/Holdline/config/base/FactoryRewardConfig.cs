namespace Holdline.Config;

/// <summary>A stage of the factory.</summary>
public sealed class FactoryRewardConfigData
{
    public int id;
    public int missionID; // The stage starts once this is passed
    public int dropGroupID;
    public int[] dropProb = []; // Unused
    public int[] fragDropProb = []; // Unused
    public int[] dropIncomeSec = []; // Unused
    public string[] probGetRes = []; // Unused
}

public sealed class FactoryRewardConfigDatabase() : ConfigDatabase<FactoryRewardConfigData>(23);
