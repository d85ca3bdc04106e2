/*
 * Builds its pictures from the configuration tables: a horde for each stage, a pair for each
 * monster kind and one grid of statuses. Each script sets up a Skirmish, releases monsters at
 * chosen places and plays on for a moment. The running number called turn varies heroes, monsters
 * and stages from picture to picture, and remainders wrap it round the lists.
 */
namespace Holdline.Workshop;

/// <summary>Every battle stage with a horde on it, every monster from close by, and what statuses look like.</summary>
sealed class FieldBook : IGalleryBook
{
    const int Capling = 1000;
    const float CloseUp = 24;
    const float BossCloseUp = 36;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>One mission on each stage, with the barricades taking turns.</summary>
    static IEnumerable<MissionConfigData> Missions => Tables.getAllMissionConfigData()
        .Where(mission => mission is { MissionID: > 0, NewMonsterID: 0 }).GroupBy(mission => mission.bgIndex)
        .Select((stage, turn) => stage.FirstOrDefault(mission => mission.blockIndex == turn % Barricade.Kinds) ?? stage.First());

    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Missions.Select((mission, turn) => new Exhibit($"stage-{mission.bgIndex}", game => Horde(game, mission, turn))),
        .. Tables.getAllMonsterBaseConfigData()
        .Select((kind, turn) => new Exhibit($"monster-{kind.BaseID}", game => Trick(game, kind, turn))),
        new("monster-statuses", Statuses),
    ];

    static void Horde(TestGame game, MissionConfigData mission, int turn)
    {
        var heroes = Tables.getAllWarriorConfigData().Select(hero => hero.warriorID).ToList();
        // Each turn moves three heroes along and takes five, wrapping at the end: with ten heroes,
        // turn 2 takes indexes 6, 7, 8, 9 and 0.
        var skirmish = new Skirmish(game, mission.MissionID, [.. Enumerable.Range(turn * 3, 5).Select(i => heroes[i % heroes.Count])]);
        // Both groups must have members, as an empty one would make the remainders below divide by
        // zero.
        var ranks = Tables.getAllMonsterBaseConfigData().ToLookup(IsBoss, kind => kind.BaseID);
        var (bosses, common) = (ranks[true].ToList(), ranks[false].ToList());
        // Ranks stand 1.3 apart from -9 to 1.4, swung from side to side by the sine. Places 1, 4
        // and 7 go to the Capling, the others to common kinds that shift by three each turn.
        for (var i = 0; i < 9; i++)
            Toughen(skirmish.Release(i % 3 == 1 ? Capling : common[(turn * 3 + i) % common.Count],
                3.8f * MathF.Sin(i * 2.4f), 1.3f * i - 9, Tame));
        Toughen(skirmish.Release(bosses[turn % bosses.Count], 0, 6, Tame));
        game.Wait(2.2);
    }

    /// <summary>One monster walks, and a little further off another of its kind does its trick.</summary>
    static void Trick(TestGame game, MonsterBaseConfigData kind, int turn)
    {
        var skirmish = Unopposed(game, turn);
        SceneMgr.Instance.mMainCamera.FieldOfView = IsBoss(kind) ? BossCloseUp : CloseUp;
        // The 1.7 is the sum of the two waits below, 1.3 and 0.4. Starting that much walking time
        // further back brings slow and fast kinds to the same spot for the picture; a speed of 2
        // starts at -10.1. The performer allows for just the first wait.
        skirmish.Release(kind.BaseID, -1.5f, kind.Speed * 1.7f - 13.5f, Tame);
        var performer = skirmish.Release(kind.BaseID, 1.6f, kind.Speed * 1.3f - (IsBoss(kind) ? 3 : 8), row =>
            row.skillReleaseParams = [float.MinValue]);
        game.Wait(1.3);
        // A performer that has done its trick while walking must not do it twice.
        if (!performer.mHaveDoSkill)
            performer.DoSkill();
        game.Wait(0.4);
    }

    static void Statuses(TestGame game)
    {
        var skirmish = Unopposed(game, 0);
        eMonsterStatus[] statuses =
        [
            .. Enum.GetValues<eMonsterStatus>().Where(status => status is > eMonsterStatus.Null and <= eMonsterStatus.ContinuousDamage4),
            eMonsterStatus.UnderGround, eMonsterStatus.Nothingness, eMonsterStatus.SuperArmor,
        ];
        // Three columns 3.8 apart and rows 4.6 apart: the fifth monster, i = 4, stands at 0 and
        // -7.4. The list must be made at once, since a lazy query would release the monsters only
        // when the loop below reads it.
        var monsters = statuses.Select((_, i) => skirmish.Release(Capling, i % 3 * 3.8f - 3.8f, i / 3 * 4.6f - 12, row => row.Speed = 0))
            .ToList();
        game.Step(2);
        foreach (var (monster, status) in monsters.Zip(statuses))
        {
            Toughen(monster);
            monster.damageDuringDelta = float.MaxValue;
            monster.addStatus(status, 60, 0.3f);
        }
        game.Wait(1.5);
    }

    /// <summary>A battle whose hero has left the line to the monsters.</summary>
    static Skirmish Unopposed(TestGame game, int turn)
    {
        var skirmish = new Skirmish(game, Missions.ElementAt(turn % Missions.Count()).MissionID, 40001);
        skirmish.Hero.Node.Active = false;
        Skirmish.Battle.mListTempWarrior.Clear();
        return skirmish;
    }

    /// <summary>
    /// The tables are asked how a kind enters, and coming down from above is what counts as a boss
    /// here.
    /// </summary>
    static bool IsBoss(MonsterBaseConfigData kind) => kind.EnterType == (int)eMonsterEnterType.Up2Down;

    static void Tame(MonsterBaseConfigData row) => row.skillType = (int)eMonsterSkill.Null;

    /// <summary>
    /// Health scales with the attack of the heroes in the battle: five with 100 each give 40 * 500
    /// + 1000 = 21000. With no heroes listed the sum is 0 and 1000 remains.
    /// </summary>
    static void Toughen(MonsterBehaviour monster) =>
        monster.mHp = monster.mMaxHp = 40 * Skirmish.Battle.mListTempWarrior.Sum(hero => hero.mAttackValue) + 1000;
}
