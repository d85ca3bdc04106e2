/*
 * Generates the rows for account levels, campaign milestones, pass levels and achievements, and
 * appends the main tasks from MainTasks. Rows counts through each ladder and hands every number to
 * a small builder, which derives the id, the requirement and the reward from it. Requirements come
 * mostly from Curves and Campaign, and reward cells from Prize. The rows are of several types,
 * which GeneratedTable later separates into tables.
 */
using static Holdline.Config.AchievementTaskType;

namespace Holdline.Workshop.Tables;

/// <summary>The ladders that pay: account levels and milestones, the pass, and achievements.</summary>
static class Goals
{
    const int PassProduct = 8;

    /// <summary>Earlier level-ups pass quietly, since their pop-up would stand in the way of the first guides.</summary>
    const int FirstRewardedLevel = 4;

    // The counts of heroes by colour fall when a hero is promoted, so they ask for fewer than the convoy has.
    static readonly (AchievementTaskType Kind, double[] Targets)[] Achievements =
    [
        (FightingCount, [5, 25, 75, 150, 300]),
        (HeroCount, [4, 8, 12, 16, 20]),
        (SingleHeroLvlup, [15, 25, 40, 60, 80]),
        (TotalFighting, [2500, 8000, 20000, 45000, 80000]),
        (GetArmor_Green, [10, 50, 200]),
        (GetArmor_Blue, [3, 30, 150]),
        (GetArmor_Purple, [1, 20, 100]),
        (GetArmor_Orange, [1, 4, 10]),
        (ArmorCompound, [3, 20, 80, 250]),
        (LoginCount, [2, 7, 15, 30, 60]),
        (DispatchCount, [1, 10, 40, 100]),
        (TowerPass, [3, 10, 20, 35, 50]),
        (HeroCount_Green, [2]),
        (HeroCount_Blue, [1, 3]),
        (HeroCount_Purple, [1, 4]),
        (HeroCount_Orange, [1, 3, 5]),
        (DispatchCount_Purple, [1, 10, 40]),
        (DispatchCount_Orange, [1, 5, 20]),
        (GetFrag_Green, [100, 400, 1200]),
        (GetFrag_Blue, [100, 400, 1200]),
        (GetFrag_Purple, [100, 500, 1500]),
        (GetFrag_Orange, [100, 600, 2000]),
        (KillBossCount, [1, 5, 15, 30, 60]),
        (KillMonsterCount, [200, 1000, 4000, 10000, 20000]),
        (CarnetTimes, [3, 30, 150, 500]),
        (PassCount, [10, 30, 60, 120, 180]),
    ];

    /// <summary>
    /// Levels and milestones count from 1, but the step of an achievement is its place in its own
    /// chain and starts at 0. There is one milestone for every ten steps of progress.
    /// </summary>
    public static IEnumerable<object> Rows() =>
    [
        .. Enumerable.Range(1, Curves.TopAccountLevel).Select(AccountLevel),
        .. Enumerable.Range(1, Campaign.LastProgress / 10).Select(Milestone),
        .. Enumerable.Range(1, Curves.PassLevels).Select(PassLevel),
        .. Achievements.SelectMany(chain => chain.Targets.Select((target, step) => Achievement(chain.Kind, step, target))),
        .. MainTasks.Rows(),
    ];

    /// <summary>
    /// Every fifth level pays 60 diamonds instead of 20. Levels 1 to 3 get a single cell holding 0
    /// rather than an empty list.
    /// </summary>
    static AccountLvlConfigData AccountLevel(int level) => new()
    {
        id = level,
        accountLvl = level,
        Exp = Curves.AccountExp(level),
        AccLvlReward = level < FirstRewardedLevel
            ? [[0]]
            : [Prize.Diamonds(level % 5 == 0 ? 60 : 20), Prize.Of(Goods.Energy, 10), Prize.Of(Goods.SweepTicket, 2)],
    };

    /// <summary>
    /// Step 3 asks for the mission at progress 30 and pays 110 diamonds and 2 bundles, as step / 3
    /// drops the remainder and adds a bundle on every third step.
    /// </summary>
    static AccountConfigData Milestone(int step) => new()
    {
        accountID = step,
        requireMissionID = Campaign.MissionId(step * 10),
        reward = [Prize.Diamonds(80 + 10 * step), Prize.Of(Goods.ShardBundle, 1 + step / 3), Prize.Of(Goods.CardKey, 3)],
    };

    /// <summary>
    /// Both tracks repeat every five levels, so level 6 pays what level 1 does. The last level
    /// leaves the paid cycle for five GrandHeroParcels, while its free reward stays in turn.
    /// </summary>
    static BattlepassConfigData PassLevel(int level)
    {
        double[][] free =
        [
            Prize.Of(Goods.GoldPouch), Prize.Of(Goods.SweepTicket, 3), Prize.Of(Goods.Blueprint, 4),
            Prize.Diamonds(30), Prize.Of(Goods.Manual, 5),
        ];
        double[][] paid =
        [
            Prize.Diamonds(200), Prize.Gold(50000), Prize.Of(Goods.Blueprint, 20),
            Prize.Of(Goods.ShardBundle, 4), Prize.Of(Goods.Manual, 15),
        ];
        var row = new BattlepassConfigData
        {
            id = level,
            rewardNormal = free.InTurn(level - 1),
            rewardBattlepass = level == Curves.PassLevels ? Prize.Of(Goods.GrandHeroParcel, 5) : paid.InTurn(level - 1),
            survivalPointNeed = Curves.PassPoints(level),
        };
        // The first row also carries the settings of the whole pass.
        if (level == 1)
            (row.battlePassGoodsID, row.exPoint, row.exPointCostDiamond, row.battlePassGetPoint) = (PassProduct, 40, 50, 240);
        return row;
    }

    /// <summary>
    /// Diamonds double with each step (10, 20, 40) and gold triples before Prize.Gold tidies it
    /// (1000, 3000, 9000). The id holds the kind and the place in the chain, so a target inserted
    /// in the middle renumbers those after it; new ones belong at the end.
    /// </summary>
    static AchievementConfigData Achievement(AchievementTaskType kind, int step, double target) => new()
    {
        ID = (int)kind * 100 + step + 1,
        type = (int)kind,
        target = target,
        desc = $"str_achievement_kind_{(int)kind}",
        reward = [Prize.Diamonds(10 << step), Prize.Gold(1000 * Math.Pow(3, step))],
    };
}
