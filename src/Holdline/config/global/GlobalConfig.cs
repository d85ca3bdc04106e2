namespace Holdline.Config;

/// <summary>The one row of game-wide numbers; read it through <see cref="ConfigDataManager.GlobalData"/>.</summary>
public sealed class GlobalConfigData
{
    public int skillLvlLimit; // The key column, for want of another
    public float maxSkillValue; // Unused
    public float skillIncreasePerSec; // Unused
    public float getSkillCost; // Skill value that a skill would take
    public int EventNum; // Most event groups active at once
    public int speedPerDiamond; // Unused
    public int speedPerVideo; // Unused
    public float minOffRewardMinute; // Unused
    public float offlineRewardRate; // Unused
    public int[] suppliesParam = []; // [unused, supplies claims a day]
    public int[] equipQualityParam = []; // Unused
    public int[] equipStarParam = []; // Unused
    public int[] armorQualityParam = []; // Unused
    public double mazeLastTime; // Days, counted from the midnight before the maze was made
    public int dispatchMaxNum;
    public double dispatchRefreshCostDiamond;
    public float newWarriorWeight; // Unused
    public int driveEnterLimit; // Runs a day
    public int shootEnterLimit; // Runs a day
    public double[] mazeEnterCost = []; // [item id, count]
    public int[] battlepassID = []; // Unused
    public string[] battlepassIcon = []; // The six rewards shown on the pass purchase form
    public int[] battlepassCount = [];
    public int[] firstRecruit = []; // [item id, least count, most count]
    public int shopAdsTimes; // Unused
    public int adCommonCD; // Seconds
    public int[] goldShopFree = []; // Unused
    public int factoryAdTimes;
    public int welfareDailyAdsTimes;
    public int battlepassAdsTimes;
    public int adsFightingBuf; // Buff id of the attack-up advert
    public float adsFightingBufProp; // Its rate
    public float adsFightingBufLast; // Its length in seconds
    public int[] buildingTimes = []; // Fights a day, per difficulty mode
    public int energyInit;
    public int energyMax; // Unused
    public int energyRecoverTime; // Minutes per point
    public double[][] buyItem = []; // A reward per eBuyItem, from 1
    public int[] buyDiamondCost = []; // Per eBuyItem, from 1
    public int[] buyAdsLImitTimes = []; // Videos a day, per eBuyItem, from 1
    public int[] changeModePass = []; // Progress that each difficulty mode asks for
    public int showBoxNum; // Treasure boxes of a list that count down at once
}

public sealed class GlobalConfigDatabase() : ConfigDatabase<GlobalConfigData>(25);
