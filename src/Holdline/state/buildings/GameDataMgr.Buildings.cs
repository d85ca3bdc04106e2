namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>The building that is owned from the start.</summary>
    public const int HomeBuilding = 0;

    /// <summary>The building rows by building, then by star.</summary>
    public readonly Dictionary<int, Dictionary<int, BuildingConfigData>> mDicBuildingConfig = [];

    public readonly Dictionary<int, Action<eBuildingIncomeType, double>> mDictIncomeShowTriggers = [];

    public Dictionary<int, Dictionary<int, BuildingConfigData>> DicBuildingConfig => mDicBuildingConfig;

    Dictionary<int, BuildingData> Buildings => playerData.mDicBuildingData;

    public void InitBuildingConfig()
    {
        mDicBuildingConfig.Clear();
        foreach (var row in Tables.getAllBuildingConfigData())
            mDicBuildingConfig.GetOrAdd(row.buildingID).TryAdd(row.buildingStar, row);
    }

    public List<int> GetAllUnlockedBuildingIndex() => [.. Buildings.Keys];

    public int GetOwnedBuildingCount() => Buildings.Count;

    public int GetLastBuildingIndex() => GetOwnedBuildingCount() - 1;

    /// <summary>Raises a building; one that is not owned yet is repaired, to level 1 whatever the count.</summary>
    public bool AddBuildingLvl(int nBuildingIndex, int nLvlupCount)
    {
        if (Buildings.TryGetValue(nBuildingIndex, out var building))
            building.mLvl += nLvlupCount;
        else
            Buildings[nBuildingIndex] = new BuildingData { mRemainTimes = [.. Global.buildingTimes] };
        RedDotMgr.Instance.Notify(eRedDotType.Building_CanLvlup);
        return true;
    }

    /// <summary>0 for a ruin. A harder difficulty ruins each building again until its mission there is passed.</summary>
    public int GetBuildingLvl(int nBuildingIndex)
    {
        if (!Buildings.TryGetValue(nBuildingIndex, out var building))
            return 0;
        var isRuinedAgain = mGameMode != eGameMode.Normal && GetMissionByBuildingIndex(nBuildingIndex)?.MissionID >= FightingMissionID;
        return isRuinedAgain ? 0 : building.mLvl;
    }

    /// <summary>The mission that frees a building at this difficulty. The home has none.</summary>
    public MissionConfigData? GetMissionByBuildingIndex(int nBuildingIndex)
    {
        var counted = 0;
        foreach (var mission in BuildingMissions)
        {
            if (isMissionInGameMode(mission.MissionID) && ++counted == nBuildingIndex)
                return mission;
        }
        Debuger.Log("BuildingIndex Overflow!");
        return null;
    }

    public int GetBuildingLvlMax() => (int)GetTechEffect(eTechType.Building_LvlMax);

    public bool IsBuildingLvlFull(int nBuildingIndex) =>
        Tables.getMissionConfigData(FightingMissionID) == null || GetBuildingLvl(nBuildingIndex) >= GetBuildingLvlMax();

    public int GetBuildingStar(int nBuildingIndex) => Buildings.GetValueOrDefault(nBuildingIndex)?.mStar ?? 0;

    public BuildingConfigData? getBuildingStarInfo(int nBuildingIndex) => BuildingRow(nBuildingIndex, GetBuildingStar(nBuildingIndex));

    public BuildingConfigData? getNextBuildingStarInfo(int nBuildingIndex) =>
        BuildingRow(nBuildingIndex, GetBuildingStar(nBuildingIndex) + 1);

    public bool AddBuildingStar(int nBuildingIndex)
    {
        if (!Buildings.TryGetValue(nBuildingIndex, out var building))
            Buildings[nBuildingIndex] = new BuildingData();
        else if (nBuildingIndex == HomeBuilding || getNextBuildingStarInfo(nBuildingIndex) != null)
            building.mStar++;
        else
            return false;
        return true;
    }

    public int GetBuildingTimes(int nBuildingIndex) => Buildings.GetValueOrDefault(nBuildingIndex)?.mRemainTimes[(int)mGameMode] ?? 0;

    /// <summary>
    /// Pays for fighting or sweeping an owned building, or says in a toast what is short. Any other mission only needs the energy
    /// to be there: it is paid for when it ends. The day's fights are counted down, but limit nothing.
    /// </summary>
    public bool SetBuildingTimes(int energyCost, int carnetCost, int nBuildingIndex, bool bCarnet)
    {
        if (Energy < energyCost)
        {
            ToolsMgr.ShowTipsByKey("str_energy_lack");
            return false;
        }
        if (nBuildingIndex == HomeBuilding || !Buildings.TryGetValue(nBuildingIndex, out var building))
            return true;
        if (bCarnet && Carnet < carnetCost)
        {
            ToolsMgr.ShowTipsByKey("str_carnet_lack");
            return false;
        }
        CostEnergy(energyCost);
        building.mRemainTimes[(int)mGameMode]--;
        if (bCarnet)
            CostCarnet(carnetCost);
        return true;
    }

    /// <summary>Registers how a building shows its income; the first registration stays.</summary>
    public void AddIncomeShowTrigger(int nBuildingIndex, Action<eBuildingIncomeType, double> onShow) =>
        mDictIncomeShowTriggers.TryAdd(nBuildingIndex, onShow);

    BuildingConfigData? BuildingRow(int nBuildingIndex, int star) =>
        mDicBuildingConfig.GetValueOrDefault(nBuildingIndex)?.GetValueOrDefault(star);
}
