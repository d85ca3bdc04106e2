namespace Holdline.Config;

/// <summary>The settings of the card-flip game.</summary>
public sealed class CardConfigData
{
    public int ID;
    public int cardCount; // Cards on a floor, the target included
    public int pointCost; // Keys a flip
    public int normalRewardDropGroupID;
    public int targetRewardDropGroupID;
    public int targetRewardCount;
    public double[] exPoint = []; // Keys bought by [video, diamonds, money]
    public int adsTimes; // Purchases by video a day
    public int diamondTimes; // Purchases by diamonds a day
    public double exPointCostDiamond;
    public int exPointCostGoodsID;
}

public sealed class CardConfigDatabase() : ConfigDatabase<CardConfigData>(11);
