/*
 * Climbs the tower through its screen, fighting real battles without skills, and checks how the
 * list of floors moves on. Floors reads the rows in order, and FloorToFight finds the row that
 * carries the Fight button. NowTowerID is the floor to fight next, so it is one ahead of the last
 * floor won, and the tests set or read it to tell where the player stands.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public class TowerTests
{
    const int Mission = 28;

    static List<TowerItem> Floors(TestGame game) => [.. game.WaitFor<FormTower>().AllBelow<TowerItem>()];

    /// <summary>
    /// Fails unless there is exactly one Fight button, so it also checks that a single floor is
    /// open to fight.
    /// </summary>
    static TowerItem FloorToFight(TestGame game) => Assert.Single(game.FindAll("Fight").OfType<Button>()).GetAbove<TowerItem>()!;

    [Fact]
    public void A_won_floor_slides_the_next_into_its_place_once_and_goes_on_the_leaderboard()
    {
        using var game = TestGame.AtMission(Mission);
        // Nobody uses a skill here, so the line has to be strong.
        game.Data.GetWarriorsOnbattle().ForEach(hero => game.Data.AddWarriorLvl(hero.mWarriorID, 12));
        game.Open<FormAdventure>();
        game.Tap("Tower");
        // Each row is its floor, whether it shows monsters and whether it is clouded. Row 0 lies
        // below the first floor and is empty, floor 1 can be fought, and the floors above it are
        // clouded.
        Assert.Equal(
            [(0, false, false), (1, true, false), (2, true, true), (3, true, true), (4, true, true)],
            Floors(game).Select(floor => (floor.mTowerID, floor.Monsters.Count > 0, floor.IsClouded)));
        var place = FloorToFight(game).Bounds.Centre;

        game.Tap("Fight");
        game.WaitFor<FormFightingSelect>();
        game.Tap("Fight");
        game.WaitUntil(() => game.Battle.mHaveEnter);
        Assert.False(game.IsShowing<FormTower>());
        game.WaitFor<FormFightingEnd>(300);
        game.Tap("btnClose");

        // The list still starts at 0 just after the battle; within the next second it slides, and
        // floor 2 stands exactly where floor 1 was.
        Assert.Equal(0, Floors(game)[0].mTowerID);
        game.Wait(1);
        Assert.Equal((2, place), (FloorToFight(game).mTowerID, FloorToFight(game).Bounds.Centre));
        game.ClosePopUps();
        game.Tap("btnClose");
        Assert.IsType<FormMain>(game.Top);

        game.OpenScreen<FormTower>();
        // Opened afresh, the list starts at 1 and floor 2 is in place without a wait, so the slide
        // is not played again.
        Assert.Equal((1, place), (Floors(game)[0].mTowerID, FloorToFight(game).Bounds.Centre));
        game.Tap("Ranking");
        game.WaitUntil(() => Canvas.Current.AllBelow<LeaderboardSheet>().Any(sheet => sheet.IsRunning));
        // The score is the next floor to fight, and the sheet shows the floor that was won: a
        // score of 2 reads as floor 1.
        Assert.Equal(2, Assert.Single(Leaderboard.Best("tower")).Score);
        Assert.True(game.Shows(Loc.Format("str_records_floor", 1)));
    }

    [Fact]
    public void The_line_that_has_just_opened_the_tower_wins_its_first_two_floors_without_a_skill()
    {
        const int OpensTheTower = 10;
        using var game = TestGame.AtMission(OpensTheTower + 1);
        // Ties the constant to the mission table, so the test fails if another mission comes to
        // open the tower.
        Assert.Equal((int)eFuncUnlock.FuncUnlock_Tower, ConfigDataManager.Instance.getMissionConfigData(OpensTheTower)!.unlockFunc);
        game.Open<FormAdventure>();
        game.Tap("Tower");
        for (var floor = 1; floor <= 2; floor++)
        {
            Assert.Equal(floor, FloorToFight(game).mTowerID);
            game.Tap("Fight");
            game.WaitFor<FormFightingSelect>();
            game.Tap("Fight");
            game.WaitUntil(() => game.Battle.mHaveEnter);
            game.WaitFor<FormFightingEnd>(300);
            // The floor counts as won when the end screen comes up, before it is closed.
            Assert.Equal(floor + 1, game.Data.NowTowerID);
            game.Tap("btnClose");
            game.Wait(1);
            game.ClosePopUps();
        }
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Nothing_waits_above_the_last_floor(int pastTheLast, int fightButtons)
    {
        using var game = TestGame.AtMission(Mission);
        // The number of rows serves as the last floor's ID, which relies on the IDs running from 1
        // without a gap.
        var last = ConfigDataManager.Instance.getAllTowerConfigData().Count;
        game.Data.NowTowerID = last + pastTheLast;

        game.OpenScreen<FormTower>();

        Assert.Equal(fightButtons, game.FindAll("Fight").OfType<Button>().Count());
        Assert.All(Floors(game).Where(floor => floor.mTowerID > last), floor => Assert.True(floor is { IsClouded: true, Monsters: [] }));
    }
}
