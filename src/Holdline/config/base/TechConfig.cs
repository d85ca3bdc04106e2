namespace Holdline.Config;

/// <summary>A tech line at one level, with the price of the next.</summary>
public sealed class TechConfigData
{
    public int ID;
    public int techType; // eTechType
    public int lvl; // 0 is locked
    public string name = "";
    public string iconRes = "";
    public string beizhu = ""; // Authors' note
    public string desc = "";
    public double[] param1 = []; // [1 fraction or 2 number, value]
    public double[] param2 = []; // Unused
    public double[] techCardCost = []; // [item id, count]
    public double goldCost;
}

public sealed class TechConfigDatabase() : ConfigDatabase<TechConfigData>(45);
