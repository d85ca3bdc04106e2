namespace Holdline.Config;

/// <summary>An account reward for mission progress.</summary>
public sealed class AccountConfigData
{
    public int accountID;
    public int requireMissionID; // The mission to pass
    public double[][] reward = [];
    public string iconName = ""; // Unused
}

public sealed class AccountConfigDatabase() : ConfigDatabase<AccountConfigData>(1);
