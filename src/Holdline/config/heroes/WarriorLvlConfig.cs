namespace Holdline.Config;

/// <summary>The price of one level-up of one hero.</summary>
public sealed class WarriorLvlConfigData
{
    public int ID;
    public int warriorID;
    public int lvl; // The level that is left behind
    public string beizhu = ""; // Authors' note
    public long lvlupGoldCost;
    public long lvlupDiamondCost;
    public long lvlupFragCost;
}

public sealed class WarriorLvlConfigDatabase() : ConfigDatabase<WarriorLvlConfigData>(50);
