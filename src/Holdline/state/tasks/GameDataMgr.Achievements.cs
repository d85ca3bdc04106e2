/*
 * Adds up lifetime counts and derives from them, or from the player's present heroes, power and
 * dispatches, how far an achievement has come. Game code reports through Statistics, while a
 * progress query runs from the achievement's row to ProgressOf and, for counted kinds, on through
 * StatisticOf to the stored count. Claims are kept apart from progress, by achievement ID.
 * DoGetAchievementReward pays once but does not test the goal, so its caller must ask
 * IsAchievementProgressReached first.
 */
namespace Holdline.State;

// Lifetime statistics, and the achievements that are measured by them.
public sealed partial class GameDataMgr
{
    public void Statistics(StatisticsType statisticsType, double dbInCount, bool bNotifyRedDot)
    {
        // A statistic without an entry reads as 0, so the first report creates it: 0 + 3 stores 3.
        playerData.mDicStatistics[(int)statisticsType] = GetCountStatistics(statisticsType) + dbInCount;
        if (bNotifyRedDot)
            RedDotMgr.Instance.Notify(eRedDotType.Task_Achivement_UnGetReward);
    }

    public double GetCountStatistics(StatisticsType statisticsType) => playerData.mDicStatistics.GetValueOrDefault((int)statisticsType);

    /// <summary>The stage of a kind to show: the first unclaimed one, or the last.</summary>
    public AchievementConfigData? GetCurAchievementConfigDataOfType(AchievementTaskType taskType)
    {
        // Nothing sorts the stages, so the table must list those of a kind from first to last.
        // With stages 1, 2 and 3 and only 1 claimed, the result is 2; a kind without rows gives
        // null.
        var stages = Tables.getAllAchievementConfigData().Where(stage => (AchievementTaskType)stage.type == taskType).ToList();
        return stages.Find(stage => !IsAchievementRewardGetted(stage.ID)) ?? stages.LastOrDefault();
    }

    public double GetAchievementProgress(int nAchievementID) =>
        Tables.getAchievementConfigData(nAchievementID) is { } stage ? ProgressOf((AchievementTaskType)stage.type) : 0;

    /// <summary>
    /// For an unknown ID the target is null, and a comparison with null is false, so its progress
    /// of 0 does not count as reached.
    /// </summary>
    public bool IsAchievementProgressReached(int nAchievementID) =>
        GetAchievementProgress(nAchievementID) >= Tables.getAchievementConfigData(nAchievementID)?.target;

    public bool IsAchievementRewardGetted(int nAchievementID) =>
        playerData.mDicAchievementReward.GetValueOrDefault(nAchievementID) == Claimed;

    public void DoGetAchievementReward(int nAchievementID)
    {
        if (IsAchievementRewardGetted(nAchievementID) || Tables.getAchievementConfigData(nAchievementID) is not { } stage)
            return;
        // Recorded before the grant, so that a call made during it, or after it has failed, finds
        // the stage claimed and pays nothing more.
        playerData.mDicAchievementReward[nAchievementID] = Claimed;
        GrantWithTips(stage.reward);
        ReportTask(SubEventId.task_achievement, nAchievementID);
    }

    /// <summary>
    /// The kinds listed here are measured afresh at each call. The others fall through to a
    /// lifetime count, and a kind that has neither reads 0.
    /// </summary>
    double ProgressOf(AchievementTaskType kind) => kind switch
    {
        AchievementTaskType.HeroCount => DicWarriorData.Count,
        AchievementTaskType.HeroCount_Green => CountHeroes(eQuality.Green),
        AchievementTaskType.HeroCount_Blue => CountHeroes(eQuality.Blue),
        AchievementTaskType.HeroCount_Purple => CountHeroes(eQuality.Purple),
        AchievementTaskType.HeroCount_Orange => CountHeroes(eQuality.Orange),
        AchievementTaskType.SingleHeroLvlup => getHeroMaxLvl(),
        AchievementTaskType.TotalFighting => TotalWarriorFighting,
        AchievementTaskType.DispatchCount_Purple => GetDispatchConfirmCount(3),
        AchievementTaskType.DispatchCount_Orange => GetDispatchConfirmCount(4),
        _ => StatisticOf(kind) is { } statistic ? GetCountStatistics(statistic) : 0,
    };

    /// <summary>
    /// The match is exact: two blue heroes and a purple one give 2 for blue, not 3.
    /// </summary>
    int CountHeroes(eQuality quality) => DicWarriorData.Values.Count(hero => hero.NowQuality == (int)quality);

    /// <summary>
    /// Null means that no statistic feeds the kind. A new kind that is counted by reports needs a
    /// line here, or its progress stays at 0.
    /// </summary>
    static StatisticsType? StatisticOf(AchievementTaskType kind) => kind switch
    {
        AchievementTaskType.BuildingLvlup => StatisticsType.BuildingLvlup,
        AchievementTaskType.FightingCount => StatisticsType.FightPassCount,
        AchievementTaskType.GetArmor_Green => StatisticsType.GetArmor_Green,
        AchievementTaskType.GetArmor_Blue => StatisticsType.GetArmor_Blue,
        AchievementTaskType.GetArmor_Purple => StatisticsType.GetArmor_Purple,
        AchievementTaskType.GetArmor_Orange => StatisticsType.GetArmor_Orange,
        AchievementTaskType.ArmorCompound => StatisticsType.ArmorCompound,
        AchievementTaskType.LoginCount => StatisticsType.LoginCount,
        AchievementTaskType.DispatchCount => StatisticsType.DispatchConfirm,
        AchievementTaskType.TowerPass => StatisticsType.TowerPassAFloor,
        AchievementTaskType.GetFrag_Green => StatisticsType.GetWarriorFrag_Green,
        AchievementTaskType.GetFrag_Blue => StatisticsType.GetWarriorFrag_Blue,
        AchievementTaskType.GetFrag_Purple => StatisticsType.GetWarriorFrag_Purple,
        AchievementTaskType.GetFrag_Orange => StatisticsType.GetWarriorFrag_Orange,
        AchievementTaskType.KillBossCount => StatisticsType.KillBossCount,
        AchievementTaskType.KillMonsterCount => StatisticsType.KillMonsterCount,
        AchievementTaskType.CarnetTimes => StatisticsType.CarnetTimes,
        AchievementTaskType.PassCount => StatisticsType.PassCount,
        _ => null,
    };
}
