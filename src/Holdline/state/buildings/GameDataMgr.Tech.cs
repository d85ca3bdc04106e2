namespace Holdline.State;

// A tech's row holds the effect at its level and the price of leaving that level. Level 0 is a tech not yet unlocked.
public sealed partial class GameDataMgr
{
    Dictionary<int, TechConfigData[]> TechRowsByType =>
        field ??= Tables.getAllTechConfigData().GroupBy(row => row.techType).ToDictionary(rows => rows.Key, rows => rows.ToArray());

    public void InitTechData()
    {
        foreach (var type in Enum.GetValues<eTechType>())
        {
            var startsUnlocked = type is eTechType.DefenseLine_AddLife or eTechType.FactoryReward_AddTimeMax or eTechType.Building_LvlMax;
            playerData.dicTechData.TryAdd((int)type, startsUnlocked ? 1 : 0);
        }
    }

    /// <summary>The level of each <see cref="eTechType"/>.</summary>
    public Dictionary<int, int> GetTechData() => playerData.dicTechData;

    public int GetTechLvlByType(int techType) => playerData.dicTechData.GetValueOrDefault(techType, 1);

    public TechConfigData? GetCurTechConfigByType(int techType) =>
        playerData.dicTechData.TryGetValue(techType, out var lvl) ? TechRow(techType, lvl) : TechRows(techType).FirstOrDefault();

    public TechConfigData? GetNextTechConfigByType(int techType) =>
        GetCurTechConfigByType(techType) is { } current ? TechRow(techType, current.lvl + 1) : null;

    public int GetTechMaxLvlByType(int techType) => TechRows(techType) is [_, ..] rows ? rows.Max(row => row.lvl) : 0;

    public bool IsTechLvlMaxByType(int techType) => GetTechLvlByType(techType) >= GetTechMaxLvlByType(techType);

    public double[] GetTechParamByType(int techType) => GetCurTechConfigByType(techType)?.param1 ?? [1, 0];

    /// <summary>What a tech does at its current level.</summary>
    public double GetTechEffect(eTechType type) => GetTechParamByType((int)type) is [_, var effect, ..] ? effect : 0;

    public eResultType CanAddTechLvlByType(int techType)
    {
        if (IsTechLvlMaxByType(techType) || GetCurTechConfigByType(techType) is not { } price)
            return eResultType.Fail_LvlMax;
        if (!IsItemEnough((int)price.techCardCost[0], price.techCardCost[1]))
            return eResultType.Fail_Lack_TechCard;
        return Gold < price.goldCost ? eResultType.Fail_Lack_Gold : eResultType.Success;
    }

    /// <summary>Buys a level that <see cref="CanAddTechLvlByType"/> has allowed.</summary>
    public bool DoAddTechLvlByType(int techType)
    {
        if (GetCurTechConfigByType(techType) is not { } price)
            return false;
        playerData.dicTechData[techType] = GetTechLvlByType(techType) + 1;
        // Gold goes first: taking the cards looks for techs to unlock, which must not spend what is owed here.
        Gold -= price.goldCost;
        ModifyItem((int)price.techCardCost[0], -price.techCardCost[1]);
        Statistics(StatisticsType.TechLvlup, 1, false);
        RedDotMgr.Instance.Notify(eRedDotType.Tech_CanLvlUp);
        return true;
    }

    /// <summary>Buys the first level of every locked tech that the player can pay for.</summary>
    public void CheckTechUnlock()
    {
        foreach (var techType in playerData.dicTechData.Keys.ToArray())
        {
            if (GetTechLvlByType(techType) != 0 || CanAddTechLvlByType(techType) != eResultType.Success)
                continue;
            DoAddTechLvlByType(techType);
            // Before research is open to the player, a line opens in silence.
            if (IsFuncUnlock(eFuncUnlock.FuncUnlock_Tech, false))
                FormMgr.Instance.pushPopForm<FormTechUnlock>((eTechType)techType);
        }
    }

    TechConfigData[] TechRows(int techType) => TechRowsByType.GetValueOrDefault(techType) ?? [];

    TechConfigData? TechRow(int techType, int lvl)
    {
        foreach (var row in TechRows(techType))
        {
            if (row.lvl == lvl)
                return row;
        }
        return null;
    }
}
