namespace Holdline.Config;

/// <summary>A VIP privilege (rows 1 to 6), or the purchase with its daily gift (row 7).</summary>
public sealed class VipConfigData
{
    public int ID;
    public int VipType; // Unused
    public string name = "";
    public double[][] reward = [];
    public double Times; // The privilege's amount
    public int goodsID;
    public string[] iconName = []; // The privilege's icon; in row 7 one per reward
}

public sealed class VipConfigDatabase() : ConfigDatabase<VipConfigData>(48);
