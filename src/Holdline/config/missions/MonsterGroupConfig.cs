namespace Holdline.Config;

/// <summary>A wave of monsters.</summary>
public sealed class MonsterGroupConfigData
{
    public int groupID;
    public float bornDelay; // Seconds of battle time
    public int bronPosIndex; // Spawn area
    public int[][] monsters = []; // [level id, count] each
    public float posRandom; // Jitter of the spawn points, 0 to 1
    public int groupType; // 0 plain, 1 elite, 2 boss
}

public sealed class MonsterGroupConfigDatabase() : ConfigDatabase<MonsterGroupConfigData>(36);
