namespace Holdline.Config;

/// <summary>A player level.</summary>
public sealed class AccountLvlConfigData
{
    public int id; // Equal to accountLvl
    public int accountLvl;
    public long Exp; // Experience needed from the level below
    public double[][] AccLvlReward = []; // A lone number for no reward
}

public sealed class AccountLvlConfigDatabase() : ConfigDatabase<AccountLvlConfigData>(2);
