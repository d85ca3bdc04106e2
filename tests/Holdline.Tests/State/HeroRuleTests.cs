/*
 * Checks the rules for heroes on the sample tables: their stats, their slots on the line, and what
 * levels, stars and skills cost. A new player owns heroes 40001 and 40002, on which the expected
 * figures rest. Tests change the player through GameDataMgr, or write to Record and the hero
 * directly where a state is needed without paying for it, and then read the derived values back.
 */
namespace Holdline.Tests;

public sealed class HeroRuleTests : SampleGameTests
{
    [Fact]
    public void Stats_grow_with_level_star_armour_and_tech()
    {
        var hero = Hero(40001);
        Assert.Equal((100, 50, 150), (hero.Damage, hero.Attack, hero.SkillDamage));
        Player.AddWarriorLvl(40001, 10);
        // Ten levels add 0.1f of the base 100 each. Widened to double, 0.1f is
        // 0.10000000149011612, hence the tail after 200.
        Assert.Equal(200.00000149011612, hero.Damage);

        // The third star lies beyond the row's figures, so the second star's hold.
        (hero.mLvl, hero.mStar) = (1, 3);
        Player.UseArmor(hero, Player.AddArmor(101).mIndex);
        Record.dicTechData[(int)eTechType.Warroir_AddDamage] = 1;
        Record.dicTechData[(int)eTechType.DefenseLine_AddLife] = 2;
        // This makes 380 damage and 150.5 HP, so flat additions stay outside the products.
        Assert.Equal((5 + 150 * 2 * 1.25, 120.5 + 10 * 2 * 1.5, 0.125f, 3), (hero.Damage, hero.HP, hero.Crit, hero.NowQuality));
    }

    [Fact]
    public void The_line_adds_up_its_heroes()
    {
        Assert.Equal(263, Hero(40002).FightingValue);
        Assert.Equal(102 + 263, Player.TotalWarriorFighting);
        Player.AddWarrior(40003, 1, 1, false);
        Player.MaxFailLineHp = Player.GetFailLineHpByWarrior();
        // The armour is three times the HP: 3 * 1035.5 = 3106.5.
        Assert.Equal((1035.5f, 3106.5f), (Player.MaxFailLineHp, Player.MaxFailLineArmor));
    }

    [Fact]
    public void Newcomers_take_slot_three_then_the_free_ones_then_none()
    {
        int[] newcomers = [40003, 40011, 40012, 40013];
        foreach (var id in newcomers)
            Player.AddWarrior(id, 1, 1, false);
        // The starting heroes hold slots 0 and 1 of the five, so the fourth newcomer finds no room
        // and gets -1.
        Assert.Equal([3, 2, 4, -1], newcomers.Select(Player.GetIndexOnBattleByWarriorID));

        // Hero 40013 comes from off the line, so 40001 loses slot 0. Hero 40002 is already on it,
        // so it swaps: 40012 goes from slot 4 to slot 1.
        Player.SetWarriorOnbattle(0, 40013);
        Player.SetWarriorOnbattle(4, 40002);
        Assert.Equal([40013, 40012, 40011, 40003, 40002], Player.GetWarriorsOnbattle().Select(hero => hero.mWarriorID));
    }

    [Fact]
    public void The_third_hero_pushes_nobody_off_the_line()
    {
        // Moves 40002 from slot 1 to slot 3, the one a newcomer would take first. Hero 40003 must
        // then settle for a free slot before it.
        Player.ExchangeWarriorOnBattle(3, 1);
        Assert.Equal(GameDataMgr.EmptySlot, Record.mDicWarriorOnbattle[1]);
        Player.AddWarrior(40003, 1, 1, false);
        Assert.Equal([40001, 40003, 40002], Player.GetWarriorsOnbattle().Select(hero => hero.mWarriorID));
    }

    [Fact]
    public void A_hero_won_twice_turns_into_fragments()
    {
        // Level 9 and star 2 of the second win are ignored: the owned hero stays at level 1 and 50
        // fragments are paid.
        Player.AddWarrior(40001, 9, 2, false);
        Assert.Equal((1, 50), (Hero(40001).mLvl, Player.getItemCount(2001)));
    }

    [Fact]
    public void Only_a_hero_won_in_this_run_is_introduced_and_only_once()
    {
        Player.AddWarrior(40003, 1, 1, false);
        // A true answer uses up the introduction, so the order of the ids matters, and ToList
        // makes sure that each check runs just once.
        Assert.Equal([false, false, true, false], new[] { 40001, 40011, 40003, 40003 }
            .Select(id => Player.CheckNewWarriorByWarrior(ConfigDataManager.Instance.getWarriorConfigData(id)!, null)).ToList());
    }

    // Three levels cost the rows of levels 1 and 2, and the last row again: 500 gold, 7 diamonds and 10 fragments.
    [Theory]
    [InlineData(10, 0, 0, 0, eResultType.Fail_LvlMax)]
    [InlineData(3, 499, 0, 0, eResultType.Fail_Lack_Gold)]
    [InlineData(3, 500, 6, 0, eResultType.Fail_Lack_Diamond)]
    [InlineData(3, 500, 7, 9, eResultType.Fail_Lack_Frag)]
    [InlineData(3, 500, 7, 10, eResultType.Success)]
    public void A_level_up_names_the_first_thing_that_is_short(int levels, int gold, int diamonds, int fragments, eResultType result)
    {
        (Player.Gold, Player.Diamond) = (gold, diamonds);
        Player.ModifyItem(2001, fragments);
        // The level cap is tested before any price, as the first case has no money at all. Gold,
        // diamonds and fragments follow in that order.
        Assert.Equal(result, Player.IsWarroirCanLvlup(40001, levels));
    }

    [Fact]
    public void Stars_cost_books_and_raise_the_level_cap()
    {
        Player.ModifyItem(1052, 6);
        Assert.Equal([(true, 0), (false, 2), (false, 1)], new[] { 1, 2, 3 }.Select(stars => Player.IsWarroirCanStarup(40001, stars)));
        Player.AddWarriorStar(40001, 3);
        Assert.Equal(30, Player.GetWarriorLvlMax(40001));
    }

    [Fact]
    public void Skill_levels_follow_their_price_curve_and_stop_at_the_limit()
    {
        Assert.Equal(50 + 80 + 120 + 200 + 350, Player.GetWarriorSkillLvlupGoldCost(40001, 5));
        // The two calls run from left to right: the first reaches the limit and the second is
        // refused.
        Assert.Equal((true, false), (Player.AddWarriorSkillLvl(40001), Player.AddWarriorSkillLvl(40001)));
    }

    [Fact]
    public void A_cooldown_runs_down_in_game_time()
    {
        Player.addSkillCD(50001, true);
        GameTime.Scale = 0.5f;
        Run(frames: 120);
        Assert.Equal(4, Player.getSkillCD(50001), tolerance: 0.01);
        Run(frames: 500);
        // A cooldown that has run out must leave the dictionary, not stay there at zero.
        Assert.Empty(Player.mDicSkillCD);

        void Run(int frames)
        {
            for (; frames > 0; frames--)
            {
                Game.Step();
                // The step moves game time on, and this call then takes it off the cooldowns, so
                // both are needed in each frame.
                Player.updateSkillCD();
            }
        }
    }
}
