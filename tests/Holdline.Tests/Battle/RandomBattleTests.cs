/*
 * Plays randomly drawn battles to their end and checks that each is properly won or lost and
 * cleans up after itself. One seeded Random draws the heroes, the monsters, their strength and the
 * moments at which skills are used, so a failing seed repeats its draws. Six rounds share one
 * game, so LeaveNothing checks after every round that the next starts from an empty field.
 */
namespace Holdline.Tests;

public sealed class RandomBattleTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Any_line_up_against_any_waves_ends_and_leaves_nothing_behind(int seed)
    {
        using var game = TestGame.AtMission(1, new TestOptions { Seed = seed });
        var (random, tables, battle) = (new Random(seed), ConfigDataManager.Instance, Skirmish.Battle);
        for (var round = 0; round < 6; round++)
        {
            // The upper bound of Next is exclusive, so one to five different heroes take part.
            var heroes = tables.getAllWarriorConfigData().Select(row => row.warriorID).OrderBy(_ => random.Next()).Take(random.Next(1, 6));
            var fight = new Skirmish(game, 1, [.. heroes]);
            var toughness = random.Next(1, 12);
            foreach (var kind in random.GetItems([.. tables.getAllMonsterBaseConfigData()], random.Next(3, 25)))
            {
                var monster = fight.Release(kind.BaseID, random.Next(-4, 5), random.Next(8, 20),
                    row => row.DieBoomProp = random.NextSingle());
                monster.mHp = monster.mMaxHp = 100 * toughness;
                monster.mAttack = 10 * toughness;
            }
            fight.AllowVictory();
            // The frame limit keeps an endless battle from hanging the run; with monsters left and
            // the line still standing, the check below then fails.
            for (var frame = 0; frame < 20_000 && !battle.mFightingPause; frame++)
                Play(game, random);

            var won = game.Data.NowMonsterCount == 0;
            Assert.True(won ? battle.isKillAll() : battle.FailLineHp == 0);
            // Leaves either at once or after three seconds, so that both an end still playing out
            // and a settled one are cleaned up.
            game.Wait(random.Next(2) * 3);
            LeaveNothing(game);
        }
    }

    /// <summary>Runs a frame, in which it may use a skill that is ready.</summary>
    static void Play(TestGame game, Random random)
    {
        foreach (var hero in Skirmish.Battle.mListTempWarrior.Where(hero => game.Data.getSkillCD((int)hero.Skill) <= 0
            && random.Next(40) == 0))
            hero.doStartSkill();
        game.Step();
    }

    static void LeaveNothing(TestGame game)
    {
        var battle = Skirmish.Battle;
        Skirmish.Leave(game);
        game.Wait(3);

        Assert.Equal(1, GameTime.Scale);
        Assert.Empty(battle.mBulletRoot.Children.Concat(battle.mMonsterRoot.Children).Concat(battle.mPlayerRoot.Children));
        // A timer's owner is a node or a component, so both are reduced to a node before asking
        // whether it lies in the battle's tree.
        Assert.DoesNotContain(Timers.Playing, job => (job.Owner as Node ?? ((Component)job.Owner).Node) is var node
            && (node == battle.Node || node.IsBelow(battle.Node)));
        Assert.Empty(Space.Sphere(Vector3.Zero, 1000, Space.AllLayers, []));
        Assert.DoesNotContain(World.Current.Scene.AllBelow<Visual>(), visual => visual.IsRunning);
        Assert.Null(Scenery.Current.Fog);
    }
}
