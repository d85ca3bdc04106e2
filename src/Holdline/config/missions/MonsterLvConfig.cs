namespace Holdline.Config;

/// <summary>A kind of monster at one level.</summary>
public sealed class MonsterLvConfigData
{
    public int ID; // The level id: base id plus level
    public int Lvl;
    public string beizhu11 = ""; // Authors' note
    public string beizhu13 = ""; // Authors' note
    public string beizhu12 = ""; // Authors' note
    public string beizhu15 = ""; // Authors' note
    public string beizhu16 = ""; // Authors' note
    public string beizhu17 = ""; // Authors' note
    public float Hp;
    public float Armor; // Taken before HP
    public float attack; // Damage a second to the fail line
}

public sealed class MonsterLvConfigDatabase() : ConfigDatabase<MonsterLvConfigData>(37);
