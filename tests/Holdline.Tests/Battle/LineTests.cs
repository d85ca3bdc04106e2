/*
 * Covers the line the heroes defend and the course of a battle around it: who hurts the line, how
 * its armour works, falling and reviving, the arrival of heroes and waves, and slow motion and
 * pauses. Most tests begin with Start and set fields of the running battle directly to reach a
 * rare moment. Those about arrivals and maze buffs prepare the game data first and then enter the
 * battle themselves, because that data is used on the way in.
 */
namespace Holdline.Tests;

public sealed class LineTests : BattleTest
{
    [Fact]
    public void Only_the_first_free_monster_of_each_wave_hurts_the_line()
    {
        Start(Rook);
        MonsterBehaviour[] crowd = [Dummy(z: 0), Dummy(z: 0), Dummy(z: 0), Dummy(z: 0)];
        // Regroups the dummies into two waves, one with attacks 10, 20 and 30 and one with attack
        // 5. While the first is frozen, the second stands in for it: 20 + 5 = 25 a second. Once it
        // thaws, 10 + 5 = 15. The attack of 30 never counts.
        Battle.mDicMonsterGroup[0].mListCMonster.AddRange(crowd[1..3]);
        Battle.mDicMonsterGroup.RemoveRange(1, 2);
        foreach (var (monster, attack) in crowd.Zip([10, 20, 30, 5]))
            (monster.mAttack, monster.Node.Position) = (attack, FieldLayout.Line + 1.99f * Vector3.UnitZ);
        crowd[0].addStatus(eMonsterStatus.IceFrozen, 2, 0);
        Game.Wait(2);
        Assert.Equal(2 * 25, LineLoss, 1.5);
        Game.Wait(2);
        Assert.Equal(2 * 25 + 2 * 15, LineLoss, 2.5);
    }

    /// <summary>
    /// Armour of 50 takes a blow of 30 and keeps 20; armour of 20 lets 10 through. 9000 is cut to
    /// 3000 for a line of 1000 HP. In the last case the 0.0005 HP left over counts as nothing, so
    /// the line falls.
    /// </summary>
    [Theory]
    [InlineData(50, 30, 20, 0)]
    [InlineData(20, 30, 0, 10)]
    [InlineData(9000, 0, 3000, 0)]
    [InlineData(0, 999.9995f, 0, 1000)]
    public void Armour_takes_a_blow_first_and_has_a_cap(float armour, float blow, float armourLeft, float loss)
    {
        Start(Rook);
        Battle.FailLineHp = Game.Data.mMaxFailLineHp = 1000;
        Battle.FailLineArmor = armour;
        Battle.FailLineHp -= blow;
        Assert.Equal((armourLeft, loss), (Battle.FailLineArmor, LineLoss));
    }

    [Fact]
    public void The_line_falling_beats_the_last_kill_and_a_revive_sets_everybody_moving()
    {
        Start(Rook);
        var (atLine, beyondTheBlasts) = (Dummy(z: -15.5f), Dummy(z: 35));
        // No monsters left and no line left in the same step: the defeat has to win.
        Game.Data.NowMonsterCount = 0;
        Battle.FailLineHp = 0;
        Game.Step();
        Assert.True(Battle.Barricade.IsDown && beyondTheBlasts.mIsPause);

        // With the count still at 0, the revived battle would be over at once.
        Game.Data.NowMonsterCount = 2;
        Battle.ResetFighting();
        Game.WaitUntil(() => !Battle.mFightingPause, 3);
        Assert.Equal((0, 0, true), (LineLoss, Loss(atLine), Battle.bHaveResetFight));
        // The monster at the line has been thrown back from z = -15.5 without losing HP.
        Assert.True(atLine.Node.Position.Z > -12.6f && !beyondTheBlasts.mIsPause && !Battle.Barricade.IsDown);
    }

    [Fact]
    public void Heroes_arrive_in_turn_and_the_clock_skips_ahead_over_an_empty_field()
    {
        Game.Data.mAttackUpMissionID = 1;
        Skirmish.Enter(Game, 1, Rook, 40002, 40003);
        Assert.Equal(Battle.mDicMonsterGroup.Sum(group => group.mListCMonster.Count), Game.Data.NowMonsterCount);
        Game.WaitUntil(() => Battle.mListTempWarrior.Count == 2);
        Assert.Empty(Battle.mListVisableMonster);
        Game.Wait(1);
        Assert.All(Battle.mListTempWarrior, hero => Assert.True(hero.getBufValue(eBuffType.DamageUp) > 0));
        // The mission's attack bonus is spent once it has been given, which -1 marks.
        Assert.Equal((-1, false), (Game.Data.mAttackUpMissionID, Battle.mDicMonsterGroup[1].mIsViable));

        Battle.LiveMonsters().ForEach(Kill);
        Game.Step(2);
        // Clearing the field brings on the next wave only, not the one after it.
        Assert.Equal([true, true, false], Battle.mDicMonsterGroup.Take(3).Select(group => group.mIsViable));
    }

    [Fact]
    public void The_mazes_haste_works_from_the_first_shot()
    {
        // The buff has to be there before the battle is entered, as no later step hands it to the
        // hero.
        Game.Data.addMazeBuff((int)eBuffType.MazAttackSpeedUp, 0.25f);
        var fight = ConfigDataManager.Instance.getAllMissionConfigData()
            .First(row => ToolsMgr.getMissionType(row.MissionID) == eMisssionType.Maze);
        Assert.Equal(1.25f, new Skirmish(Game, fight.MissionID, Rook).Hero.mAnimator.Speed);
    }

    [Fact]
    public void A_wave_stands_on_a_grid_that_has_room_for_all()
    {
        var points = new SpawnArea(Vector3.Zero, 10, 5).Points(12, jitter: 0);
        // Cells are 10 / 3 wide and 5 / 4 deep, with a point in the middle of each. The first lies
        // at x = -5 + 1.667 = -3.333 and z = -2.5 + 0.625 = -1.875.
        Assert.Equal((3, 4), (points.DistinctBy(point => point.X).Count(), points.DistinctBy(point => point.Z).Count()));
        Assert.Equal(0, Vector3.Distance(new(-10 / 3f, 0, -1.875f), points[0]), 0.001);
        Assert.All(Enumerable.Range(0, 60), count => Assert.True(FieldLayout.SpawnAreas[0].Points(count, 2).Count >= count));
    }

    [Fact]
    public void Slow_motion_lasts_until_the_last_flourish_ends_and_never_outlives_the_battle()
    {
        Start(Rook, 40003);
        Fight.UseSkill(0);
        Game.Wait(0.3);
        Fight.UseSkill(1);
        Game.Wait(0.45);
        // By now 0.75 seconds have passed since the first skill, but only 0.45 since the second,
        // which still holds time slow.
        Assert.Equal((0.01f, Layers.Warrior), (GameTime.Scale, Hero.Node.Layer));
        Game.Wait(0.4);
        Hero.doStartSkill();
        Assert.Equal(1, GameTime.Scale);

        Game.Wait(3);
        Fight.UseSkill(0);
        // This pause is meant to last 5, so it is still running when the battle is left.
        Battle.setSkillPause(new BulletConfigData { hintPauseDuring = 5, hintPauseRate = 0.1f });
        Skirmish.Leave(Game);
        Assert.Equal(1, GameTime.Scale);
    }

    [Theory]
    [InlineData(eMonsterEnterType.Down2Up)]
    [InlineData(eMonsterEnterType.Up2Down)]
    public void A_monster_whose_entry_ends_during_a_pause_waits_for_the_battle(eMonsterEnterType entry)
    {
        Start(Rook);
        var monster = Fight.Release(Capling, 0, 5, row => row.EnterType = (int)entry);
        Game.Step(2);
        Battle.PauseFighting(true);
        Game.Wait(2);
        // The entry has finished, yet the monster may not take a step until the pause is over.
        Assert.Equal((true, 5), (monster.mHaveEnter, monster.Node.Position.Z));

        Battle.PauseFighting(false);
        Game.Wait(1);
        Assert.True(monster.Node.Position.Z < 5);
    }
}
