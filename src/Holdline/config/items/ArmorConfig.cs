namespace Holdline.Config;

/// <summary>A kind of armour piece. Its stats are per level.</summary>
public sealed class ArmorConfigData
{
    public int armorID;
    public int armorQuliaty; // eQuality
    public int armorType; // eArmorPosType
    public string armorName = "";
    public string beizhu = ""; // Authors' note
    public string armorIcon = "";
    public float natural; // Unused
    public float baseDamage;
    public float baseHp;
    public float baseCrit;
    public int suitEffID;
    public int compCostArmorID; // The piece of which three compound into this one, or 0
    public int showLvl; // Stars on the icon; ranks pieces of one quality
    public double compCostGold;
}

public sealed class ArmorConfigDatabase() : ConfigDatabase<ArmorConfigData>(5);
