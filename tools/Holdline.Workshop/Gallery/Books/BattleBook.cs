/*
 * Lists the pictures of battle screens, each a name with a script that drives a TestGame to the
 * moment to be shown. A script opens a form directly or starts a battle, then plays on in stepped
 * time, so its waits decide which instant is caught. InBattle gives the plain mission's pictures a
 * shared opening, and End adds a finish. Building the list already looks up a mission, so the
 * configuration must be loaded before Exhibits is read.
 */
namespace Holdline.Workshop;

/// <summary>The screens around a battle, from the opening comic to the damage meter.</summary>
sealed class BattleBook : IGalleryBook
{
    const int PlainMission = 14;
    const int BossMission = 6;

    public IEnumerable<Exhibit> Exhibits =>
    [
        new(nameof(FormComic), game =>
        {
            game.Open<FormComic>(1);
            game.Wait(10.5);
        }),
        new(nameof(FormStory), game =>
        {
            game.Open<FormStory>(Mission(BossMission).battleBeforeID, BossMission, eStoryType.BattleBefore);
            game.Tap("btnClose");
            game.Wait(3);
        }),
        Exhibit.Of<FormFightingSelect>(12) with { Mission = 12 },
        new(nameof(FormFightingSelect) + "-monster", game =>
        {
            game.Open<FormFightingSelect>(12);
            game.Tap("Monster0");
            game.Wait(3);
        }, 12),
        Exhibit.Of<FormBuildingFight>(1, Mission(BossMission)),
        // What a sweep brings, over the sweep that brought it.
        new(nameof(FormGetItem) + "-sweep", game =>
        {
            game.Open<FormBuildingFight>(1, Mission(BossMission));
            game.Tap("Sweep1");
            game.Wait(1.5);
        }),
        // A hoard large enough to be shortened.
        new(nameof(FormBuildingFight) + "-hoard", game =>
        {
            (game.Data.Energy, game.Data.Carnet, game.Data.EnergyRecoverTime) = (123456, 2500000, TimeHandler.Now.AddDays(1));
            game.Open<FormBuildingFight>(1, Mission(BossMission));
            game.Wait(1);
        }),
        new(nameof(FormFightingSelect) + "-tower", game =>
        {
            game.Open<FormFightingSelect>(ConfigDataManager.Instance.getAllTowerConfigData()[0].MissionGroupID);
            game.Wait(1);
        }),
        new(nameof(FormNewMonster), game =>
        {
            game.StartBattle(2);
            game.Wait(1.5);
        }, 2),
        InBattle(nameof(FormFighting), game => game.Wait(3)),
        InBattle(nameof(FormFighting) + "-pause", game => game.Tap("Pause")),
        new(nameof(FormFighting) + "-warning", game =>
        {
            game.StartBattle(BossMission);
            game.ClosePopUps();
            // The warning comes late, so the limit is 200 seconds of game time instead of the
            // usual 30; past it WaitUntil throws a PlayException.
            game.WaitUntil(() => game.CanTap("Warning"), 200);
            game.Wait(1);
        }),
        // The boss, come out from under the top bars, with its own bar and the numbers below them.
        new(nameof(FormFighting) + "-boss", game =>
        {
            game.StartBattle(BossMission);
            game.ClosePopUps();
            game.WaitUntil(() => game.CanTap("Warning"), 200);
            game.Tap("Warning");
            // The pattern fails while there is no boss and holds from its first lost health, so
            // the eight seconds below count from the first hit.
            game.WaitUntil(() => game.Battle.mBoss is { mHp: var hp, mMaxHp: var max } && hp < max, 60);
            game.Wait(8);
        }),
        InBattle(nameof(FormFightingEnd), game => End(game, won: true, seconds: 1.6)),
        InBattle(nameof(FormFightingEnd) + "-broken", game => End(game, won: false, seconds: 0.5)),
        InBattle(nameof(FormFightingEnd) + "-defeat", game => End(game, won: false, seconds: 4.5)),
        InBattle(nameof(FormFightingEnd) + "-report", game =>
        {
            End(game, won: true, seconds: 5);
            game.Tap("Report");
            game.Wait(1);
        }),
    ];

    static MissionConfigData Mission(int id) => ConfigDataManager.Instance.getMissionConfigData(id)!;

    /// <summary>
    /// Plays seven seconds before handing over, so a script's own waits add to that: Wait(3) shows
    /// the battle about ten seconds in. The exhibit and StartBattle get the same mission and must
    /// stay in step.
    /// </summary>
    static Exhibit InBattle(string name, Action<TestGame> play) => new(name, game =>
    {
        game.StartBattle(PlainMission);
        game.ClosePopUps();
        game.Wait(7);
        play(game);
    }, PlainMission);

    /// <summary>
    /// The seconds pick the moment of the result: the two defeats differ only in being caught after
    /// 0.5 and after 4.5.
    /// </summary>
    static void End(TestGame game, bool won, double seconds)
    {
        // A battle is won when none are left, and the counter behind the result says so.
        if (won)
            game.Data.mNowMonsterCount = 0;
        // One frame runs with the count at zero before the battle ends, so that the counter can
        // take it up.
        game.Step();
        game.EndBattle(won);
        game.Wait(seconds);
    }
}
