namespace Holdline.Config;

/// <summary>A suit of armour.</summary>
public sealed class ArmorSuitEffConfigData
{
    public int ID;
    public double[][] suitEff = []; // [eArmorSuitEffType, value] each
    public string suitName = "";
}

public sealed class ArmorSuitEffConfigDatabase() : ConfigDatabase<ArmorSuitEffConfigData>(6);
