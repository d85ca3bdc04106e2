namespace Holdline.Config;

/// <summary>One step of an achievement; the steps of a type follow in file order.</summary>
public sealed class AchievementConfigData
{
    public int ID;
    public int type; // AchievementTaskType
    public double target;
    public string desc = "";
    public double[][] reward = [];
}

public sealed class AchievementConfigDatabase() : ConfigDatabase<AchievementConfigData>(3);
