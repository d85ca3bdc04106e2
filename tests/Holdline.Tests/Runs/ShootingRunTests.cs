/*
 * Plays the shooting run through the real form and checks the aim, the rate of fire and the cost
 * of monsters. Each test starts its own game and reads the scene's live state, either at the end
 * or through a Stepped handler that looks at every step.
 */
namespace Holdline.Tests;

public class ShootingRunTests
{
    static ShootSceneBehaviour Range => SceneMgr.Instance.mShoot!;

    [Fact]
    public void The_reticle_moves_twice_as_far_as_the_finger_and_stops_at_the_edge()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var reticle = game.StartRun<FormShoot>().mObjCollimation;
        // A drag of 100 to the right must bring the reticle from the centre to x = 200.
        game.Drag(new(-200, -500), new(-100, -500), holdSeconds: 0.1);
        Assert.Equal(0, Vector3.Distance(new(200, 0, 0), reticle.Position), 0.5);
        // Doubled, this drag of 800 by 1200 overshoots, so the reticle must stop at the screen's
        // corner.
        game.Drag(new(-400, -600), new(400, 600));
        Assert.Equal(0, Vector3.Distance(new(Canvas.Screen.Max, 0), reticle.Position), 0.5);
        Assert.False(reticle.Active);
    }

    [Fact]
    public void The_gun_fires_while_a_finger_is_held_unless_it_went_down_on_a_button()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        game.StartRun<FormShoot>();
        var vibrations = 0;
        Bridge.Instance.Class(AndroidClasses.Vibrator).Call<NativeObject>("GetInstance").Does("DoVibrator", _ => vibrations++);
        HashSet<BulletBase> shots = [];
        game.Stepped += () => shots.UnionWith(Range.mBulletRoot.AllBelow<BulletBase>());
        game.Drag(game.FindAll("Leave")[0].Bounds.Centre, new(-300, 0), holdSeconds: 0.5);
        Assert.Equal(Vector2.Zero, Range.CollimationPos);
        Assert.Empty(shots);

        game.Drag(Vector2.Zero, Vector2.Zero, holdSeconds: 0.5);
        // Shots fired after the release would push the count past 8.
        game.Wait(2);
        Assert.InRange(shots.Count, 5, 8);
        // The first shot and then every second one vibrate, so 5 shots give 3 and 8 give 4.
        Assert.Equal((shots.Count + 1) / 2, vibrations);
    }

    [Fact]
    public void Each_monster_that_reaches_the_line_costs_a_second_and_makes_room_for_another()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var form = game.StartRun<FormShoot>();
        var (planned, seen) = (form.mEndTime, new HashSet<MonsterBehaviour>());
        game.Stepped += () =>
        {
            seen.UnionWith(Range.mListTempMonster);
            Assert.InRange(Range.mListTempMonster.Count, 0, Range.mConfig!.MaxMonsterCount);
        };
        game.WaitFor<FormGetItem>(60);
        // Nothing is fired here, so a monster that is no longer alive has reached the line.
        var arrived = seen.Count(monster => !monster.IsAlive);
        Assert.True(seen.Count > Range.mConfig!.MaxMonsterCount);
        Assert.Equal(planned.AddSeconds(-arrived), form.mEndTime);
    }
}
