/*
 * Plays the driving run and compares what the scene did with figures worked out here: where the
 * car should rest, what the rammed monsters were worth, how the road strips lie. Each test starts
 * its own run at the same mission and reads the live scene through Road and Car, which are valid
 * only once StartRun has loaded it.
 */
namespace Holdline.Tests;

public class DrivingRunTests
{
    static DriveSceneBehaviour Road => SceneMgr.Instance.mDrive!;

    static Node Car => Road.mCar.Node;

    [Theory]
    [InlineData(530)]
    [InlineData(-530)]
    [InlineData(-137)]
    [InlineData(82)]
    public void The_car_comes_to_rest_under_the_finger_or_at_the_edge_of_the_road(float fingerX)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        game.StartRun<FormDrive>();
        var (camera, middle, edge) = (SceneMgr.Instance.mMainCamera, Car.Position.X, Road.mDriveConfig!.edgeX);
        // Projects the finger into the world at the car's own depth, since the same screen
        // position means a different X at another distance. The result is later clamped to the
        // road's edges.
        var underFinger = camera.ToWorld(new(fingerX, 0), camera.ToScreen(Car.Position).Z).X;
        game.Pointer.MoveTo(new(fingerX, -700));
        game.Pointer.Press();
        game.Wait(1);
        var rest = Car.Position.X;
        // One more step must not move the car at all: it has arrived and is no longer creeping
        // closer.
        game.Step();
        Assert.Equal(rest, Car.Position.X);
        Assert.Equal(Math.Clamp(underFinger, middle - edge, middle + edge), rest, 0.1);
        Assert.Equal(1, Car.Forward.Z, 0.01);
    }

    [Fact]
    public void Each_rammed_monster_pays_its_gold_once_and_each_bomb_costs_five_seconds()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var form = game.StartRun<FormDrive>();
        var (planned, before, gold, bombs) = (form.mEndTime, game.Gold, 0, 0);
        HashSet<MonsterBehaviour> fallen = [];
        game.Stepped += () =>
        {
            // Monsters are reused, so one that has HP again is forgotten here and counts anew at
            // its next fall. Until then Add returns false and keeps it from being counted at each
            // step.
            fallen.RemoveWhere(monster => monster.mHp > 0);
            foreach (var monster in Road.mListTempMonster.Where(monster => monster.mHp <= 0 && fallen.Add(monster)))
                (gold, bombs) = monster.bIsDriveBoom ? (gold, bombs + 1) : (gold + monster.nGoldSeconds, bombs);
        };
        game.WaitFor<FormGetItem>(60);
        Assert.True(gold > 0 && bombs > 0);
        // The tally must match both balances: with 3 bombs, for example, the end lies 15 seconds
        // earlier than planned.
        Assert.Equal((before + gold, planned.AddSeconds(-5 * bombs)), (game.Gold, form.mEndTime));
    }

    [Fact]
    public void The_road_never_parts_and_its_monsters_are_reused()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        game.StartRun<FormDrive>();
        game.PlayRun(30);
        var strips = Road.Node.AllBelow<DriveBgSceneBehaviour>().Where(strip => strip.Wrap != null).Select(strip => strip.Node.Position.Z);
        // Sorted by depth, each strip is paired with the next, and each pair must lie 32 apart. A
        // gap or an overlap would show as another distance.
        Assert.All(strips.Order().Zip(strips.Order().Skip(1)), pair => Assert.Equal(32, pair.Second - pair.First, 0.02));
        Assert.InRange(Road.Node.AllBelow<MonsterBehaviour>().Count, 1, 3 * Road.mDriveConfig!.MaxMonsterCount);
    }
}
