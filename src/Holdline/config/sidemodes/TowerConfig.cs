namespace Holdline.Config;

/// <summary>A floor of the tower.</summary>
public sealed class TowerConfigData
{
    public int TowerID;
    public int MissionGroupID; // Mission id
    public string BgName = "";
    public float BgPosX;
    public string[] monsterName = []; // Templates of the monsters standing there
}

public sealed class TowerConfigDatabase() : ConfigDatabase<TowerConfigData>(46);
