namespace Holdline.Config;

/// <summary>
/// A battle: base missions below 10000 (1000 more per difficulty mode), maze fights from 10000, tower floors from 20000.
/// </summary>
public sealed class MissionConfigData
{
    public int MissionID;
    public string MissionName = "";
    public string beizhu = ""; // Authors' note
    public int[] ShowMonsters = []; // Monster level ids for the pre-battle form
    public string fightingBg = ""; // Unused
    public int bgIndex; // Stage index
    public int blockIndex; // Barricade model; above 0 also counts as a boss fight
    public int[] monsterGroups = [];
    public double[][] PassRewards = []; // [type, id, count] each
    public double[][] MopupRewards = []; // Sweep rewards: [type, id, least count, count never reached] each
    public double[][] MopupPropRewards = []; // [type, id, count, p] each: p is a chance up to 1, a weight above
    public int battleBeforeID; // Story id, or 0
    public int battleAfterID; // Story id, or 0
    public int NewMonsterID; // Monster presented as the battle starts, or 0
    public int unlockFunc; // eFuncUnlock, or 0
    public int unlockBuilding; // Building that passing repairs, or 0
    public float[] localPosition = []; // [x, y] on the base map
    public int energyCost;
}

public sealed class MissionConfigDatabase() : ConfigDatabase<MissionConfigData>(34);
