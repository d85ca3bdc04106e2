/*
 * Builds the chain of main tasks from three stretches: a fixed opening, four tasks for each
 * chapter from the second on, and a thinner run through the harder modes. Small helpers make the
 * steps, and Row turns each into a table row, numbered by its place in the joined chain. A step's
 * progress also sets the size of its reward.
 */
namespace Holdline.Workshop.Tables;

/// <summary>The sixty main tasks. Saves remember a place in the chain, so tasks may be changed or appended, never moved.</summary>
static class MainTasks
{
    /// <summary>A fighting value is about 2.2 times the line's damage; tasks ask for what a line that scrapes by has.</summary>
    const double FightingPerPower = 1.2;

    sealed record Step(int Progress, MainTaskType Type, int Target = 0, double Count = 1);

    static readonly Step[] Opening =
    [
        Pass(1), Pass(2), new(2, MainTaskType.TargetWarriorLvlup, (int)Hero.Rook, 3), Pass(3), Pass(4), new(4, MainTaskType.ArmorCompound),
        Pass(5), new(5, MainTaskType.TargetWarriorLvlup, (int)Hero.Poppy, 5), Repair(6), Pass(8),
    ];

    public static IEnumerable<MainTaskConfigData> Rows() =>
        Opening.Concat(Enumerable.Range(2, Campaign.Chapters.Length - 1).SelectMany(Chapter)).Concat(HarderModes()).Select(Row);

    /// <summary>
    /// Chapters count from 1 here. Even ones ask for fighting value and research, odd ones for a
    /// hero level and compounding: chapter 4 wants gunpowder level 2, and chapter 3 wants 6
    /// compounds.
    /// </summary>
    static Step[] Chapter(int chapter)
    {
        var end = chapter * Campaign.MissionsPerChapter;
        var middle = end - 3;
        return chapter % 2 == 0
            ? [Pass(middle), Fighting(middle), Gunpowder(middle, chapter / 2), Repair(end)]
            : [Pass(middle), HeroLevel(middle), new(middle, MainTaskType.ArmorCompound, Count: 2 * chapter), Repair(end)];
    }

    /// <summary>
    /// Runs over dozens 6 to 15, so the passes asked for go from progress 72 to 180 in steps of
    /// twelve; four dozens put another task first.
    /// </summary>
    static IEnumerable<Step> HarderModes() => Enumerable.Range(6, 10).SelectMany(dozen => (Step[])(dozen switch
    {
        7 or 12 => [HeroLevel(12 * dozen - 6), Pass(12 * dozen)],
        9 => [new(12 * dozen, MainTaskType.TechLvlup_Any, Count: 12), Pass(12 * dozen)],
        14 => [Fighting(12 * dozen - 6), Pass(12 * dozen)],
        _ => [Pass(12 * dozen)],
    }));

    static Step Pass(int progress) => new(progress, MainTaskType.MissionPass, Campaign.MissionId(progress));

    static Step Repair(int progress) => new(progress, MainTaskType.BuildingPure, Campaign.MissionId(progress));

    static Step Gunpowder(int progress, int level) => new(progress, MainTaskType.TechLvlup_Target, (int)eTechType.Warroir_AddDamage, level);

    static Step HeroLevel(int progress) => new(progress, MainTaskType.WarriorLvlup, Count: Curves.ExpectedHeroLevel(progress));

    static Step Fighting(int progress) =>
        new(progress, MainTaskType.WarriorTotalFighting, Count: Curves.Tidy(Curves.Power(progress) * FightingPerPower));

    /// <summary>
    /// The diamonds rise by 5 for every full 20 of progress, so progress 45 pays 10 + 2 * 5 = 20.
    /// </summary>
    static MainTaskConfigData Row(Step step, int index) => new()
    {
        taskID = index + 1,
        taskType = (int)step.Type,
        beizhu = step.Type.ToString(),
        targetID = [step.Target],
        confirmProgress = step.Count,
        reward =
        [
            Prize.Gold(Curves.MissionGold(step.Progress) / 2),
            step.Type == MainTaskType.BuildingPure ? Prize.Of(Goods.ShardBundle, 2) : Prize.Diamonds(10 + step.Progress / 20 * 5),
        ],
    };
}
