/*
 * Sets the target of each task beside the most progress that the content allows, and passes the
 * pairs to CheckTargets. For main tasks and achievements the most comes from the two forms of
 * MostProgress; for the daily chests it is the sum of the points that daily tasks give. In these
 * figures 0 means that nothing counts towards the kind, and Endless that there is no limit. A type
 * without a case of its own gets 0 as a main task but Endless as an achievement, so a new type
 * should be placed with care.
 */
namespace Holdline.Workshop.Check;

/// <summary>Every task and achievement can be finished: play counts its kind, and the content holds enough to reach its target.</summary>
sealed class TaskRules : IRule
{
    /// <summary>
    /// Infinity is above any finite target, so kinds without a limit pass the comparison with no
    /// case of their own.
    /// </summary>
    const double Endless = double.PositiveInfinity;

    public void Check(Inspection content)
    {
        var main = content.Table<MainTaskConfigData>();
        main.NeedsRows(60, "main tasks");
        main.Column(task => task.targetID).HoldAtLeast(1);
        CheckTargets(main.Derive(task => task.confirmProgress, task => (task.confirmProgress, MostProgress(content, task))));

        var daily = content.Table<DailyTaskConfigData>();
        daily.NeedsRows(12, "daily tasks");
        daily.Column(task => task.taskDesc).NameTexts();
        daily.Column(task => task.taskType).Positive().Are<DailyTaskType>().Select(type => (DailyTaskType)type).Must(
            type => type is not (DailyTaskType.BuildingLvlup or DailyTaskType.GetFactoryReward or DailyTaskType.WarriorRecruit),
            type => $"nothing that a player can do counts as {type}");

        var items = content.Table<ItemConfigData>();
        // Keeps the rewards that are items of the type Liveness and takes their amounts. An
        // unknown item gives null, which equals no type, and so drops out.
        var points = daily.Column(task => task.reward).Each()
            .Where(reward => Prize.Of(reward) is (eRewardType.Item, var id) && items.Find(id)?.itemType == (int)eItemType.Liveness).At(2);
        // Each chest is held against the points of all daily tasks together: with tasks of 20, 30
        // and 50, a chest at 100 can be opened and one at 120 cannot.
        CheckTargets(content.Table<LivenessConfigData>().Column(chest => chest.liveness).Rise()
            .Select(needed => ((double)needed, points.Values.Sum())));

        var achievements = content.Table<AchievementConfigData>();
        // Worked out once for each type, as both the Cover below and the targets need it. Types
        // with a most of 0 are excused from Cover, since an achievement of that type could not be
        // finished.
        var most = Enum.GetValues<AchievementTaskType>().ToDictionary(type => type, type => MostProgress(content, type));
        achievements.Column(step => step.desc).NameTexts();
        achievements.Column(step => step.type).Cover(except: [.. most.Keys.Where(type => most[type] == 0)]);
        // A type that the enum lacks is not in the dictionary and gets 0, so its target fails.
        CheckTargets(achievements.Derive(step => step.target,
            step => (step.target, most.GetValueOrDefault((AchievementTaskType)step.type))));
        // Steps of one type form a chain, and each must ask for more than the step before.
        foreach (var chain in achievements.GroupBy(step => step.type))
            chain.Column(step => step.target).Rise();
    }

    /// <summary>
    /// A target equal to the most still passes, as it can just be reached.
    /// </summary>
    static void CheckTargets(Cells<(double Target, double Most)> goals) =>
        goals.Must(goal => goal.Target > 0, "is reached before it is begun")
            .Must(goal => goal.Target <= goal.Most, goal => $"needs {goal.Target}, but progress can never pass {goal.Most}");

    /// <summary>
    /// The first targetID is a mission, a hero or a kind of tech, depending on the type. Passing a
    /// mission counts once, so the most is 1 and a confirmProgress of 2 fails. The cast to int?
    /// makes Max give null instead of throwing when no tech matches, which then becomes 0.
    /// </summary>
    static double MostProgress(Inspection content, MainTaskConfigData task)
    {
        var target = task.targetID.FirstOrDefault();
        var missions = content.Table<MissionConfigData>().Where(FixedIds.IsCampaign);
        var heroes = content.Table<WarriorConfigData>();
        var tech = content.Table<TechConfigData>().Rows;
        return (MainTaskType)task.taskType switch
        {
            MainTaskType.MissionPass => missions.Has(target) ? 1 : 0,
            MainTaskType.BuildingPure => missions.Find(target) is { unlockBuilding: > 0 } ? 1 : 0,
            MainTaskType.WarriorLvlup => HighestLevel(heroes.Rows),
            MainTaskType.TargetWarriorLvlup => HighestLevel(heroes.ByKey[target]),
            MainTaskType.TechLvlup_Target => tech.Where(row => row.techType == target).Max(row => (int?)row.lvl) ?? 0,
            MainTaskType.TechLvlup_Any => tech.Max(row => (int?)row.lvl) ?? 0,
            MainTaskType.WarriorTotalFighting or MainTaskType.ArmorCompound => Endless,
            // No screen raises a building or appoints a hero.
            _ => 0,
        };
    }

    /// <summary>
    /// Some types are bounded by a count of rows, others by whether a fitting row exists at all.
    /// Heroes are counted for each quality they can rise to: one that starts at quality 2 with
    /// three entries in starupLvlMax counts for 2, 3 and 4, but not for 5.
    /// </summary>
    static double MostProgress(Inspection content, AchievementTaskType type)
    {
        var heroes = content.Table<WarriorConfigData>().Rows;
        return type switch
        {
            AchievementTaskType.Null or AchievementTaskType.Count => 0,
            AchievementTaskType.BuildingLvlup or AchievementTaskType.TotalIncomePerSecond => 0,
            AchievementTaskType.HeroCount => heroes.Count(),
            AchievementTaskType.SingleHeroLvlup => HighestLevel(heroes),
            AchievementTaskType.TowerPass => content.Table<TowerConfigData>().Count,
            AchievementTaskType.PassCount => content.Table<MissionConfigData>().Rows.Count(FixedIds.IsCampaign),
            >= AchievementTaskType.HeroCount_Green and <= AchievementTaskType.HeroCount_Orange =>
                heroes.Count(hero => CanBe(hero, QualityFrom(AchievementTaskType.HeroCount_Green))),
            >= AchievementTaskType.GetArmor_Green and <= AchievementTaskType.GetArmor_Orange =>
                IfAny<ArmorConfigData>(piece => piece.armorQuliaty == QualityFrom(AchievementTaskType.GetArmor_Green)),
            >= AchievementTaskType.GetFrag_Green and <= AchievementTaskType.GetFrag_Orange =>
                IfAny<ItemConfigData>(item =>
                    item.itemType == (int)eItemType.WarriorFrag && item.itemQuality == QualityFrom(AchievementTaskType.GetFrag_Green)),
            AchievementTaskType.DispatchCount_Purple => IfAny<DispatchConfigData>(mission => mission is { star: 3, weight: > 0 }),
            AchievementTaskType.DispatchCount_Orange => IfAny<DispatchConfigData>(mission => mission is { star: 4, weight: > 0 }),
            _ => Endless,
        };

        // Turns the distance from the green member into a quality: two places after it is
        // eQuality.Green + 2. The members of each range must therefore stay in a row and in the
        // order of eQuality.
        int QualityFrom(AchievementTaskType green) => (int)eQuality.Green + (type - green);

        // One row that fits makes the kind endless; with none, the most is 0 and a target above it
        // fails.
        double IfAny<TRow>(Func<TRow, bool> counts) where TRow : class => content.Table<TRow>().Rows.Any(counts) ? Endless : 0;
    }

    // Each star raises a hero's quality by one.
    static bool CanBe(WarriorConfigData hero, int quality) =>
        quality >= hero.warriorQuality && quality < hero.warriorQuality + hero.starupLvlMax.Length;

    /// <summary>
    /// Takes the highest cap over all stars of the heroes given. DefaultIfEmpty makes it 0 when
    /// there are no heroes or no caps, where Max alone would throw.
    /// </summary>
    static int HighestLevel(IEnumerable<WarriorConfigData> heroes) => heroes.SelectMany(hero => hero.starupLvlMax).DefaultIfEmpty().Max();
}
