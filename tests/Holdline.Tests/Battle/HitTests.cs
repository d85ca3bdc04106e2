/*
 * Checks what happens between a blow and its marks on the screen: how damage is worked out and
 * credited, how armour, statuses and death treat it, and where its number is drawn. Most tests
 * place dummies and call beHint or addStatus directly, so that amounts are known exactly; a few
 * let a hero or a loose bullet shoot. The drawing tests paint the canvas into a DrawList and
 * compare the positions of the quads. Monster counts here run one above the monsters a test has
 * released, which keeps the battle from being won.
 */
using static Holdline.Config.eMonsterStatus;

namespace Holdline.Tests;

public sealed class HitTests : BattleTest
{
    /// <summary>
    /// Nature weighs a blow by 1.3, 1 or 0.7, and a crit doubles the result: 1.3 * 2 = 2.6. When
    /// both apply, the number takes the look of the crit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.3, eDamageValueType.Restraint)]
    [InlineData(1, 0, 1, eDamageValueType.Normal)]
    [InlineData(2, 0, 0.7, eDamageValueType.BeRestraint)]
    [InlineData(0, 1, 2.6, eDamageValueType.Crit)]
    public void A_splash_is_shared_out_and_then_weighed_by_buffs_nature_and_crit(int nature, int crit, double factor, eDamageValueType look)
    {
        Start(40002);
        var tables = ConfigDataManager.Instance;
        // A rate of 0 or 1 leaves nothing to chance.
        Hero.mCritRate = crit;
        Hero.addSkillBuf(tables.getAllBuffConfigData().First(row => row.BuffType == (int)eBuffType.DamageUp), 0.2f, 99);
        Battle.addAllWarriorDebuff(tables.getAllBuffConfigData().First(row => row.BuffType == (int)eBuffType.DamageDown), 99, 0.1f);
        MonsterBehaviour[] pair =
            [Dummy(change: row => row.monsterNature = nature), Dummy(1, -1.9f, change: row => row.monsterNature = nature)];
        OpenFire();
        Game.WaitUntil(() => Loss(pair[0]) > 0);

        // The buffs add up before they are applied: 1 + 0.2 - 0.1 = 1.1, where multiplying 1.2 by
        // 0.9 would give 1.08. The half is the share of each of the two monsters in the splash.
        var each = Hero.mAttackValue * 1.1 / 2 * factor;
        Assert.All(pair, monster => Assert.Equal(each, Loss(monster), 0.01));
        Assert.Equal(2 * each, Credited(40002), 0.01);
        Assert.Equal([NumberLook.Of(look), NumberLook.Of(look)], BattleOverlay.Current.Numbers.Showing.Select(number => number.Look));
    }

    [Fact]
    public void A_shot_passes_the_dead_and_the_invisible_and_a_bullet_without_a_hero_kills()
    {
        Start(Rook);
        // The four stand one behind another in the bullet's way. It has to pass the first two,
        // stop at the armoured one and so never reach the monster it was aimed at.
        var (dead, invisible, armoured, behind) = (Dummy(0, -8), Dummy(0, -7.5f), Dummy(0, -7, armour: 500), Dummy(0, -4));
        Kill(dead);
        invisible.addStatus(Nothingness, 99, 0);
        var row = ConfigDataManager.Instance.getBulletConfigData(300)!;
        var bullet = BulletBase.Create(row, Battle.mBulletRoot, new(FieldLayout.LaneX, 1.5f, -15), Quaternion.Identity)!;
        bullet.InitBulletInShootScene(behind.mBeHintPoint, row);
        bullet.ShootBullet();
        Game.Wait(1);
        // The armoured monster's HP is 0, so a bullet that no hero fired kills outright, through
        // 500 armour and all the HP.
        Assert.Equal((0, 0, 0), (Loss(invisible), armoured.mHp, Loss(behind)));
        // Four dummies and the one extra in the count make 5; the two dead leave 3.
        Assert.Equal(3, Game.Data.NowMonsterCount);
    }

    [Fact]
    public void A_homing_shot_does_not_circle_the_place_where_its_target_died()
    {
        Start(40032);
        var target = Dummy();
        OpenFire();
        Game.WaitUntil(() => Battle.mBulletRoot.GetBelow<BulletTrack>() != null);
        var shot = Battle.mBulletRoot.GetBelow<BulletTrack>()!;
        // The target has to die while the shot is in the air, hence the wait for the bullet to
        // appear first.
        Kill(target);
        Game.Wait(4);
        Assert.False(shot.IsAlive);
    }

    [Fact]
    public void Armour_breaks_before_HP_and_a_kill_counts_once()
    {
        Start(Rook);
        var monster = Dummy(armour: 30);
        monster.beHint(10, eDamageValueType.Normal, eBeHitAniType.Small);
        // The first blow leaves 20 of the 30 armour. This one uses up those 20, and the other 20
        // come off the HP.
        monster.beHint(40, eDamageValueType.Normal, eBeHitAniType.Small);
        Assert.Equal((20, 0, true, false),
            (Loss(monster), monster.mArmor, monster.mCanvasItem.IsArmourBreaking, monster.mCanvasItem.ShowsArmour));
        // Only 20 HP are missing, so healing 50 must stop at the maximum.
        monster.CureHp(50);
        Assert.Equal(0, Loss(monster));
        Kill(monster);
        // A blow on a dead monster must not lower the count a second time.
        monster.beHint(5, eDamageValueType.Normal, eBeHitAniType.Small);
        Assert.Equal(1, Game.Data.NowMonsterCount);
    }

    [Fact]
    public void A_status_given_again_keeps_the_later_end_and_the_larger_value_and_expires_even_in_a_pause()
    {
        Start(Rook);
        var monster = Dummy(change: row => row.ImmuneStatus = [(int)Vertigo]);
        monster.addStatus(Vertigo, 9, 0);
        monster.addStatus(SpeedDown, 3, 0.2f);
        // The shorter but stronger slow must raise the value to 0.5 without bringing the end
        // forward from 3 seconds. At 2.8 it still holds, and at 3.1 it is gone.
        monster.addStatus(SpeedDown, 1, 0.5f);
        Battle.PauseFighting(true);
        Game.Wait(2.8);
        Assert.Equal((false, 0.5f), (monster.isHaveStatus(Vertigo), monster.getSpeedProp()));
        Game.Wait(0.3);
        Assert.Equal(1, monster.mAnimator.Speed);
    }

    [Fact]
    public void Only_one_kind_of_damage_over_time_ticks_and_its_own_hero_gets_the_credit()
    {
        Start(Rook);
        var monster = Dummy();
        monster.Burn(ContinuousDamage3, 2.4f, 7, 0.5f);
        // The later burn takes over. It ticks at 0.5 and 1.0, which makes 20, and ends at 1.2. The
        // first burn then has until 2.4 for two ticks of 7, which makes 14; had both run side by
        // side, it would have dealt 28.
        monster.Burn(ContinuousDamage1, 1.2f, 10, 0.5f);
        Game.Wait(3);
        // The credit follows the kind of burn, although neither of these heroes is in the battle.
        Assert.Equal((20, 14, 34), (Credited(40014), Credited(40032), Loss(monster)));
    }

    [Fact]
    public void A_monster_that_is_set_up_again_forgets_its_last_life()
    {
        Start(Rook);
        var monster = Dummy();
        Kill(monster);
        Game.Wait(1);
        // Reuses the dead monster with its own config. The collider and the walk animation, which
        // death had ended, must both be back.
        monster.setMonsterData(monster.mMonsterBaseConfig, monster.mMonsterLvConfig, monster.mTargetPos);
        monster.doCommonEnter();
        Game.Wait(2);
        Assert.Equal((true, "walk"), (monster.mCollider.IsRunning, monster.mAnimator.State.Name));
    }

    [Fact]
    public void The_mark_of_a_status_goes_when_it_ends_and_when_the_monster_dies()
    {
        Start(Rook);
        var monster = Dummy();
        monster.addStatus(Vertigo, 1, 0);
        monster.addStatus(ContinuousDamage1, 99, 1);
        Assert.Equal(2, Marks());
        Game.Wait(1.2);
        Assert.Equal(1, Marks());
        Kill(monster);
        Game.Wait(0.1);
        Assert.Equal(0, Marks());

        // Counts only effects that are running, since a stopped one may still hang below the
        // monster.
        int Marks() => monster.Node.AllBelow<Particles>().Count(effect => effect.IsRunning);
    }

    [Fact]
    public void Each_hit_shows_its_own_number_even_close_on_one_monster_and_a_number_over_another_gives_way_to_the_newer()
    {
        Start(Rook);
        var (one, other) = (Dummy(), Dummy(1));
        one.beHint(56, eDamageValueType.Normal, eBeHitAniType.Null);
        one.beHint(12345, eDamageValueType.Normal, eBeHitAniType.Null);
        other.beHint(7, eDamageValueType.Normal, eBeHitAniType.Null);
        Assert.Equal([56, 12345, 7], Numbers.Showing.Select(number => number.Value));

        // Twelve dummies within 0.11 of one another have their numbers almost on top of each
        // other.
        var crowd = Enumerable.Range(0, 12).Select(i => Dummy(0.01f * i)).ToList();
        Game.Wait(1);
        crowd.ForEach(monster => monster.beHint(40, eDamageValueType.Normal, eBeHitAniType.Null));
        crowd[^1].beHint(1, eDamageValueType.Crit, eBeHitAniType.Null);
        // Overlaps are settled while drawing, so the list is read after a Draw. Of thirteen
        // numbers only the newest is left.
        Numbers.Draw(new DrawList(), Scenery.Current.Cameras.First(camera => camera.DrawsOnScreen), float.PositiveInfinity);
        Assert.Equal([(1, NumberLook.Crit)], Numbers.Showing);
    }

    [Fact]
    public void Numbers_rise_from_above_their_monsters_bars_and_ride_with_it_when_it_is_knocked_back()
    {
        Start(Rook);
        // The armour takes both blows, so the monster survives them and its bars stay up.
        var monster = Dummy(armour: Plenty);
        var camera = Scenery.Current.Cameras.First(camera => camera.DrawsOnScreen);
        monster.beHint(20, eDamageValueType.Normal, eBeHitAniType.Null);
        monster.beHint(5000, eDamageValueType.Crit, eBeHitAniType.Null);
        monster.CureHp(10);
        // The armour's icon stands in the row above the bars, where numbers may pass.
        monster.mCanvasItem.ShowsArmour = false;
        var list = new DrawList();
        for (var step = 0; step < 8; step++)
        {
            // The knock comes after three steps, with the numbers already rising, so the later
            // steps show whether they move along with the monster.
            if (step == 3)
                monster.hintBack(0, 2, isForce: true);
            Canvas.Current.Paint(list);
            // Around the monster hang only its bars and its numbers.
            var point = camera.ToScreen(monster.mCanvasItem.Node.Position).XY();
            var around = new Rect(point - new Vector2(250, 100), point + new Vector2(250, 300));
            var near = list.Quads.ToArray().Where(quad => around.Contains(quad.Points.BottomLeft)).ToLookup(quad => quad.Ink.Kind == InkKind.Glyph);
            // A disc's quad is larger than the disc that is seen, so the margin is taken off to
            // find the visible top of the bars.
            var top = near[false].Max(quad => quad.Points.TopLeft.Y - (quad.Ink.Kind == InkKind.Disc ? Ink.DiscMargin : 0));
            // A letter's quad is a unit square at its pen, scaled as its number is; the letter's outline reaches below the pen.
            var feet = near[true].Min(quad => quad.Points.BottomLeft.Y - quad.Ink.Thickness * (quad.Points.BottomRight.X - quad.Points.BottomLeft.X));
            Assert.True(feet > top, $"At step {step} the numbers reach down to {feet}, over the bars that reach up to {top}.");
            Game.Wait(0.05);
        }
    }

    // A boss walks in from the top of the field, where the battle screen's top bars draw over whatever the field shows.
    [Fact]
    public void A_monster_under_the_top_bars_keeps_its_bars_and_numbers_below_them()
    {
        Start(Rook);
        var camera = Scenery.Current.Cameras.First(camera => camera.DrawsOnScreen);
        var overlay = BattleOverlay.Current;
        var monster = Dummy(0, 20);
        // If the monster's marks would fit under the ceiling anyway, the checks below would pass
        // without proving anything.
        Assert.True(camera.ToScreen(monster.mCanvasItem.Node.Position).Y > overlay.Ceiling, "The monster stands too low to test.");
        monster.beHint(20, eDamageValueType.Normal, eBeHitAniType.Null);
        monster.beHint(5000, eDamageValueType.Crit, eBeHitAniType.Null);
        for (var step = 0; step < 8; step++)
        {
            var top = OverlayQuads().Max(quad => quad.Points.TopLeft.Y);
            Assert.True(top <= overlay.Ceiling, $"At step {step} the marks reach up to {top}, behind bars that end at {overlay.Ceiling}.");
            Game.Wait(0.1);
        }

        // The overlay draws first, behind every screen.
        Quad[] OverlayQuads()
        {
            // Paints the same moment without and with the overlay. If the lists hold 90 and 120
            // quads, the first 30 of the longer one belong to the overlay. No time may pass
            // between the two paints, or the difference would mean nothing.
            var (without, with) = (new DrawList(), new DrawList());
            overlay.Active = false;
            Canvas.Current.Paint(without);
            overlay.Active = true;
            Canvas.Current.Paint(with);
            return with.Quads[..(with.Quads.Length - without.Quads.Length)].ToArray();
        }
    }

    static FloatingNumbers Numbers => BattleOverlay.Current.Numbers;
}
