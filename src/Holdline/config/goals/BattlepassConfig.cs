namespace Holdline.Config;

/// <summary>A battle-pass level. The first row also holds the settings of the whole pass.</summary>
public sealed class BattlepassConfigData
{
    public int id;
    public double[] rewardNormal = []; // [type, id, count]
    public double[] rewardBattlepass = []; // [type, id, count]
    public double survivalPointNeed; // Pass points, counted over the whole pass
    public double battlePassGoodsID;
    public double exPoint; // Points of one extra purchase
    public double exPointCostDiamond;
    public double battlePassGetPoint; // Points that come with the pass
}

public sealed class BattlepassConfigDatabase() : ConfigDatabase<BattlepassConfigData>(7);
