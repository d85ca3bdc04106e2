/*
 * Keeps the factory's reward piles and dates in playerData. AddFactoryReward adds to a pile;
 * DoGetAllFactoryRewards passes them all to the reward form, empties them and restarts the
 * collection time. The config row, and with it the drops on offer, follows from the missions
 * passed.
 */
namespace Holdline.State;

// The factory can hold rewards and hand them over, but nothing in the game makes it gather any.
public sealed partial class GameDataMgr
{
    const int FactoryVideoMultiplier = 2;

    /// <summary>The time of the last collection.</summary>
    public DateTime FacotoryGetTime => playerData.dtFactoryGet;

    public int FactoryAdTimes => playerData.nFactoryAdTimes;

    public DateTime DtFactoryIncome
    {
        get => playerData.dtFactoryIncome;
        set => playerData.dtFactoryIncome = value;
    }

    /// <summary>
    /// Takes the last passed row in table order, so rows must run from early to late: with rows for
    /// missions 5, 10 and 20 and mission 11 being fought, the one for 10 wins. Null before any is
    /// passed.
    /// </summary>
    public FactoryRewardConfigData? GetCurFactoryRewardConfig() =>
        Tables.getAllFactoryRewardConfigData().LastOrDefault(row => isMissionPass(row.missionID));

    public List<DropGroupConfigData> GetFactoryCurProbDrop() =>
        GetCurFactoryRewardConfig() is { } row ? GetDropgroupAllDropsInfo(row.dropGroupID) : [];

    public double GetFactoryMaxTimeMinute() => GetTechEffect(eTechType.FactoryReward_AddTimeMax);

    public Dictionary<FactoryRewardKey, double> GetFactoryRewardsData() => playerData.mDicFactoryReward;

    public void AddFactoryReward(eRewardType rewardType, int id, double count)
    {
        var key = new FactoryRewardKey(rewardType, id);
        playerData.mDicFactoryReward[key] = playerData.mDicFactoryReward.GetValueOrDefault(key) + count;
    }

    public void DoGetAllFactoryRewards()
    {
        // A separate list, so clearing the piles below leaves the rewards given to the form
        // intact.
        List<Reward> gathered = [.. GetFactoryRewardsData().Select(pile => new Reward(pile.Key.rewardType, pile.Key.nID, pile.Value))];
        if (gathered.Count == 0)
            return;
        ToolsMgr.ShowGetItemForm(gathered, true, null, false, FactoryVideoMultiplier);
        playerData.mDicFactoryReward.Clear();
        playerData.dtFactoryGet = TimeHandler.Now;
        AddDailyTaskProgress(DailyTaskType.GetFactoryReward, 1, false);
        SaveGameData(true);
    }

    void InitIntervalFactoryReward()
    {
        // MinValue marks a date never set; any other is kept.
        if (playerData.dtFactoryGet == DateTime.MinValue)
            playerData.dtFactoryGet = TimeHandler.Now;
    }
}
