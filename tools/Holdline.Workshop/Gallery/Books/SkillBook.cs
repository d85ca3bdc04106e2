/*
 * Stages a skirmish for each hero in the tables and photographs the hero's skill. StartSkill picks
 * the stage, fields three heroes, releases ten monsters and fires the skill; the exhibit then
 * waits out the opening and adds the delay that BestMoment holds for that skill. Two more exhibits
 * catch the opening itself and a row of monsters near the line.
 */
namespace Holdline.Workshop;

/// <summary>Every hero's skill at its height, against a crowd.</summary>
sealed class SkillBook : IGalleryBook
{
    /// <summary>
    /// Monster kinds in order of release. StartSkill needs ten and wraps round, so its eighth
    /// monster is of the first kind again.
    /// </summary>
    static readonly int[] Crowd = [1000, 2000, 1000, 3000, 20000, 1000, 8000];

    /// <summary>Missions without a story or a new monster, each on another stage.</summary>
    static IEnumerable<int> Missions => ConfigDataManager.Instance.getAllMissionConfigData()
        .Where(mission => mission is { MissionID: > 0, NewMonsterID: 0 }).DistinctBy(mission => mission.bgIndex)
        .Select(mission => mission.MissionID);

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. ConfigDataManager.Instance.getAllWarriorConfigData().Select((hero, index) => new Exhibit($"skill-{hero.skillID}", game =>
        {
            StartSkill(game, index, hero.warriorID);
            // BestMoment counts from the end of the opening, so this wait has to come before it.
            game.WaitUntil(() => !Skirmish.Battle.IsSkillStarting);
            game.Wait(BestMoment((eSkillType)hero.skillID));
        })),
        new("skill-start", game =>
        {
            StartSkill(game, 0, 40001);
            game.Wait(0.3);
        }),
        new("skill-shielded-line", game =>
        {
            var skirmish = new Skirmish(game, Missions.First(), 40033, 40001, 40002);
            foreach (var (i, kind) in Crowd.Index())
            {
                // Seven monsters stand from -3.9 to 3.9 across, 1.3 apart, while their depth
                // cycles through -13, -12 and -11.
                var monster = skirmish.Release(kind, 1.3f * (i - 3), -13 + i % 3);
                // Health is a multiple of the hero's own attack, so the row lasts equally well if
                // the tables change. Current and maximum are set together to keep the monster at
                // full health.
                monster.mHp = monster.mMaxHp = 150 * skirmish.Hero.mAttackValue;
            }
            // Takes a fifth off the line's health before the skill is used, so that it does not
            // start full.
            Skirmish.Battle.FailLineHp *= 0.8f;
            skirmish.UseSkill();
            game.Wait(3.6);
        }),
    ];

    static void StartSkill(TestGame game, int index, int hero)
    {
        // The index wraps, so heroes beyond the last stage start again from the first. Distinct
        // keeps a hero from being fielded twice: 40001 brings 40003 and 40011, while 40012 brings
        // 40001 and 40003.
        var skirmish = new Skirmish(game, Missions.ElementAt(index % Missions.Count()),
            [.. new[] { hero, 40001, 40003, 40011 }.Distinct().Take(3)]);
        for (var i = 0; i < 10; i++)
        {
            // The sine scatters the monsters within 3.6 of the middle, the same way on each run,
            // and their depth climbs evenly from -4 to 6.8.
            var monster = skirmish.Release(Crowd[i % Crowd.Length], 3.6f * MathF.Sin(i * 2.4f), -4 + 1.2f * i);
            monster.mHp = monster.mMaxHp = 30 * skirmish.Hero.mAttackValue + 6 * skirmish.Hero.mSkillAttackValue;
        }
        game.Wait(1);
        skirmish.UseSkill();
    }

    /// <summary>Seconds after the flourish.</summary>
    static float BestMoment(eSkillType skill) => skill switch
    {
        eSkillType.XBJZ_SWXG => 0.78f,
        eSkillType.RXXN_FLHJ => 1.25f,
        eSkillType.ZYNJ_ZMJJ => 0.68f,
        eSkillType.KDZY_ZDWRJ => 2.2f,
        eSkillType.ZYZY_KXZY => 1.17f,
        eSkillType.KLJT_FLYJ or eSkillType.JMDX_ZMDS => 1.9f,
        eSkillType.BBZZ_HYZD => 1.1f,
        eSkillType.HYLS_TMSS => 0.6f,
        eSkillType.ERBS_LZHD => 2,
        eSkillType.ARWXS_JJWX => 1.3f,
        eSkillType.YDA_DCJ => 0.76f,
        eSkillType.ZGWW_HLFG => 1.3f,
        eSkillType.XGTG_GNLZP => 0.95f,
        eSkillType.SGZ_KBSJ => 0.55f,
        _ => 0.9f,
    };
}
