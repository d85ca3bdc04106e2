/*
 * Plays battles through their screens: the briefing, the fight with its cards and pause, the
 * result, and the sweep that pays without a fight. Each test has a game of its own, taps widgets
 * by name and waits on conditions, since forms and battles take several frames to come up. It then
 * compares what is shown with the player's data behind it, such as energy, gold and statistics.
 * Many expected figures are worked out from the config rows, so they follow when a table is
 * retuned.
 */
namespace Holdline.Tests;

public class BattleScreenTests
{
    /// <summary>Past the lessons, with no story and no hero to win.</summary>
    const int Mission = 8;

    static MissionConfigData Row(int id) => ConfigDataManager.Instance.getMissionConfigData(id)!;

    /// <summary>
    /// Takes the first mission of a family in table order, and throws if the family has none.
    /// </summary>
    static int FirstOf(eMisssionType family) =>
        ConfigDataManager.Instance.getAllMissionConfigData().First(row => ToolsMgr.getMissionType(row.MissionID) == family).MissionID;

    static double GoldOf(int mission) => Reward.FromRows(Row(mission).PassRewards).Find(reward => reward.Id == ItemId.Gold).Count;

    [Fact]
    public void The_briefing_counts_the_energy_that_comes_back_while_it_is_open()
    {
        // Energy returns only below its cap, so it starts 10 short with the next point due in 5
        // seconds; the wait of 6 then covers exactly one point.
        using var game = TestGame.AtMission(Mission);
        (game.Data.Energy, game.Data.EnergyRecoverTime) = (game.Data.EnergyCount - 10, TimeHandler.Now.AddSeconds(5));
        var briefing = game.Open<FormFightingSelect>(Mission);
        var energy = briefing.AllBelow<Amount>().Single(amount => amount.Icon.Sprite?.Name == "Icon/energy").Label;
        // The angle brackets belong to the colour tags around the figure, so the whole number has
        // to match and not just some of its digits.
        Assert.Contains($">{game.Data.EnergyCount - 10}<", energy.Text);

        game.Wait(6);

        Assert.Equal(game.Data.EnergyCount - 9, game.Data.Energy);
        Assert.Contains($">{game.Data.EnergyCount - 9}<", energy.Text);
    }

    [Fact]
    public void A_battle_and_its_attack_video_need_the_energy_at_the_start_and_a_win_pays_it_once()
    {
        using var game = TestGame.AtMission(Mission);
        // One point short of the price, with the next recovery a day away, so no energy can come
        // back during the test and make the battle affordable.
        var cost = Row(Mission).energyCost;
        (game.Data.Energy, game.Data.EnergyRecoverTime) = (cost - 1, TimeHandler.Now.AddDays(1));
        game.Open<FormFightingSelect>(Mission);
        game.Tap("Fight");
        game.Tap("AttackUp");
        Assert.IsType<FormFightingSelect>(game.Top);
        Assert.False(game.Services.Adverts.IsShowing);

        game.Data.Energy = cost;
        // The second tap must not start or charge a second battle. Entering charges nothing yet:
        // the price is taken when the result of a victory is closed.
        game.Tap("Fight", times: 2);
        game.WaitUntil(() => game.Battle.mHaveEnter);
        Assert.Equal(cost, game.Data.Energy);
        game.EndBattle(won: true);

        // The victory's experience may have refilled the bar.
        var beforeClosing = game.Data.Energy;
        // Two taps on the way out must still charge once and move on by one mission.
        game.Tap("btnClose", times: 2);
        game.WaitFor<FormMain>();
        Assert.Equal((beforeClosing - cost, Mission + 1), (game.Data.Energy, game.Data.FightingMissionID));
    }

    /// <summary>
    /// The first colour marks enough energy and the last too little. 123456 must appear with all
    /// its digits, not shortened.
    /// </summary>
    [Theory]
    [InlineData(60, "#A8ECDE")]
    [InlineData(123456, "#A8ECDE")]
    [InlineData(2, "#FF2A2A")]
    public void The_briefing_weighs_the_energy_held_against_the_price_in_full_figures_and_against_0_for_a_tower_floor(
        int energy, string colour)
    {
        using var game = TestGame.AtMission(30);
        (game.Data.Energy, game.Data.EnergyRecoverTime) = (energy, TimeHandler.Now.AddDays(1));
        game.Tap((Widget)FormMgr.Instance.GetFormFromStack<FormMainGame>()!.Find("30")!);
        Assert.Contains($"<color={colour}>{energy}</color><color=#FFFFFF>/{Row(30).energyCost}</color>", game.Texts);
        game.Tap("btnClose");
        game.WaitUntil(() => !game.IsShowing<FormFightingSelect>());

        game.Open<FormAdventure>();
        game.Tap("Tower");
        game.Tap("Fight");
        game.WaitFor<FormFightingSelect>();
        // A tower floor costs 0, so even an energy of 2 shows in the colour for enough and the
        // battle can be started.
        Assert.Contains($"<color=#A8ECDE>{energy}</color><color=#FFFFFF>/0</color>", game.Texts);
        Assert.True(game.CanTap("Fight"));
    }

    [Fact]
    public void A_building_that_is_owned_already_does_not_charge_its_battle_twice()
    {
        using var game = TestGame.AtMission(Mission);
        var before = game.Data.Energy;
        game.Open<FormFightingSelect>(1006);

        game.Tap("Fight");

        // The briefing having gone shows that the tap was accepted, so the unchanged energy is not
        // merely that of a refused start.
        Assert.IsNotType<FormFightingSelect>(game.Top);
        Assert.Equal(before, game.Data.Energy);
    }

    /// <summary>
    /// A VIP's extras are tiles of their own behind the mission's rewards, not larger counts in
    /// them. Each is the base count times the perk's Times, and is flagged as a VIP's.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_briefing_lists_the_rewards_and_after_them_a_vips_extras(bool isVip)
    {
        using var game = TestGame.AtMission(Mission);
        game.Data.IsVip = isVip;
        var rows = Reward.FromRows(Row(Mission).PassRewards);
        var (gold, experience) = (rows.Find(row => row.Id == ItemId.Gold), rows.Find(row => row.Type == eRewardType.PlayerExp));
        double Times(eVipRow perk) => ConfigDataManager.Instance.getVipConfigData((int)perk)!.Times;

        var form = game.Open<FormFightingSelect>(Mission);

        (int, double, bool)[] extras = isVip
            ? [(gold.Id, gold.Count * Times(eVipRow.GoldBonus), true), (experience.Id, experience.Count * Times(eVipRow.ExpBonus), true)]
            : [];
        var tiles = form.GetBelow<UIItemGrid>()!.DataProvider!.Cast<SimpleItemData>()
            .Select(tile => (tile.nID, tile.dbCount, tile.bVipShow));
        Assert.Equal([.. rows.Select(row => (row.Id, row.Count, false)), .. extras], tiles);
    }

    [Fact]
    public void The_attack_video_starts_the_battle_armed_for_its_mission()
    {
        using var game = TestGame.AtMission(Mission);
        game.Open<FormFightingSelect>(Mission);

        game.WatchAdvert("AttackUp");

        Assert.Equal(Mission, game.Data.mAttackUpMissionID);
        game.WaitUntil(() => game.Battle.mHaveEnter);
        // -1 means that no mission is armed: entering the battle uses the boost up, so it cannot
        // carry over to another.
        Assert.Equal(-1, game.Data.mAttackUpMissionID);
    }

    [Theory]
    [InlineData(Mission, "start_play_mission")]
    [InlineData(20001, "start_play_tower")]
    public void A_started_battle_is_counted_by_its_family(int mission, string family)
    {
        using var game = TestGame.AtMission(Mission);
        game.Open<FormFightingSelect>(mission);

        game.Tap("Fight");

        // Other events are left out, so the list must hold a single start, filed under the right
        // family.
        var started = game.Analytics.FindAll(line => line.StartsWith("start_play", StringComparison.Ordinal));
        Assert.Equal([$"start_play {{\"{family}\":\"groupID_{mission}\"}}"], started);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_double_video_pays_the_rewards_once_more_with_the_vip_extras(bool isVip)
    {
        using var game = TestGame.AtMission(Mission);
        game.Data.IsVip = isVip;
        // A VIP's Times is a share on top, so one payment is the gold times 1 + Times.
        var once = GoldOf(Mission) * (1 + (isVip ? ConfigDataManager.Instance.getVipConfigData((int)eVipRow.GoldBonus)!.Times : 0));
        game.StartBattle(Mission);
        var before = game.Gold;
        game.EndBattle(won: true);
        Assert.Equal(before + once, game.Gold, 3);

        // A VIP gets the double without a video, and the second tap must not pay again; others
        // have to watch the advert first.
        if (isVip)
            game.Tap("Double", times: 2);
        else
            game.WatchAdvert("Double");

        // The victory has paid once and the double adds the same again, so the total is twice one
        // payment.
        Assert.Equal(before + 2 * once, game.Gold, 3);
        Assert.Equal(Mission + 1, game.Data.FightingMissionID);
    }

    [Fact]
    public void The_opening_battle_counts_down_what_is_left_and_ends_only_once_all_its_waves_are_beaten()
    {
        using var game = new TestGame();
        var tables = ConfigDataManager.Instance;
        // The second number of each monsters entry is a count, so the sum over the mission's
        // groups is the size of the whole battle.
        var waves = tables.getMissionConfigData(0)!.monsterGroups
            .Sum(id => tables.getMonsterGroupConfigData(id)!.monsters.Sum(entry => entry[1]));

        foreach (var step in new[] { 101, 104 })
        {
            // Waits for the guide to reach this very step and to await the player, as an earlier
            // step would show another count.
            game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true, mGuideConfig.ID: var shown } && shown == step, 120, $"step {step}");
            var left = game.Data.NowMonsterCount;
            // What is left is what lives on the field plus the members of groups that have not
            // been released, so the counter must include monsters the player has not seen yet.
            var unreleased = game.Battle.mDicMonsterGroup.Where(group => !group.mIsViable).Sum(group => group.mListCMonster.Count);
            Assert.Equal(game.Battle.LiveMonsters().Count + unreleased, left);
            Assert.True(game.Shows($"{left}/{waves} left"), $"The counter reads {string.Join(", ", game.Texts.Where(text => text.Contains('/')))}.");
            game.Tap("GuideTarget");
        }

        game.WaitFor<FormFightingEnd>(60);
        Assert.Equal((0, waves), (game.Data.NowMonsterCount, game.Battle.TotalMonsterCount));
    }

    [Fact]
    public void A_lost_battle_is_revived_once_and_costs_no_energy()
    {
        using var game = TestGame.AtMission(Mission);
        var before = game.Data.Energy;
        game.StartBattle(Mission);
        game.EndBattle(won: false);
        Assert.True(game.Shows("str_result_line_broken"));

        game.WatchAdvert("Revive");
        // The revived battle has to be running again before it can be lost a second time.
        game.WaitUntil(() => !game.Battle.mFightingPause);
        game.EndBattle(won: false);
        game.WaitUntil(() => game.CanTap("btnClose"));
        Assert.False(game.CanTap("Revive"));
        game.Tap("btnClose");

        game.WaitFor<FormMain>();
        Assert.Equal((before, Mission), (game.Data.Energy, game.Data.FightingMissionID));
        // Both defeats count, the one that was revived included, although the battle was entered
        // once.
        Assert.Equal(2, game.Data.GetCountStatistics(StatisticsType.FightFail));
    }

    /// <summary>
    /// The boss counter goes up by 1 even in a defeat, while the fail counter and the energy price
    /// depend on the outcome.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_fight_counts_the_fight_its_kills_and_the_boss_won_or_lost_and_charges_only_a_victory(bool won)
    {
        using var game = TestGame.AtMission(12);
        (game.Data.Energy, game.Data.EnergyRecoverTime) = (50, TimeHandler.Now.AddDays(1));
        game.StartBattle(6);
        game.ClosePopUps();
        // Lets at least three monsters fall first, so that the kill count compared below is not
        // trivially 0.
        game.WaitUntil(() => game.Data.mNowMonsterCount <= game.Battle.TotalMonsterCount - 3, 120);
        game.EndBattle(won);
        // Taken after the end but before the result is closed, because closing is what charges the
        // energy.
        var (kills, energy) = (game.Battle.TotalMonsterCount - game.Data.mNowMonsterCount, game.Data.Energy);
        game.WaitUntil(() => game.CanTap("btnClose"));

        game.Tap("btnClose", times: 2);

        game.WaitFor<FormMain>();
        StatisticsType[] counters =
            [StatisticsType.FightPassCount, StatisticsType.FightFail, StatisticsType.KillBossCount, StatisticsType.KillMonsterCount];
        Assert.Equal([1, won ? 0 : 1, 1, kills], counters.Select(game.Data.GetCountStatistics));
        Assert.Equal(energy - (won ? Row(6).energyCost : 0), game.Data.Energy);
    }

    [Fact]
    public void A_won_tower_floor_raises_the_tower_and_leads_back_to_it()
    {
        using var game = TestGame.AtMission(Mission);
        var floor = game.Data.NowTowerID;
        game.StartBattle(20001);
        game.EndBattle(won: true);

        game.Tap("btnClose");

        game.WaitFor<FormTower>();
        // The tower has a progress of its own: its floor goes up by one while the campaign's
        // mission stays where it was.
        Assert.Equal((floor + 1, Mission), (game.Data.NowTowerID, game.Data.FightingMissionID));
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormFighting>());
    }

    [Fact]
    public void A_shortcut_after_a_lost_maze_fight_ends_the_maze_that_was_waiting()
    {
        using var game = TestGame.AtMission(Mission);
        game.EnterMaze();
        // The reference is kept from before the fight, so that the maze can still be asked whether
        // it is alive once the shortcut has left it.
        var maze = game.Maze;
        game.StartBattle(FirstOf(eMisssionType.Maze));
        game.EndBattle(won: false);

        game.Tap("GoArmour");

        game.WaitFor<FormArmorEnhance>();
        Assert.False(maze.IsAlive);
    }

    [Fact]
    public void The_pause_stops_the_cooldowns_and_leaving_from_it_counts_nothing()
    {
        using var game = TestGame.AtMission(Mission);
        game.StartBattle(Mission);
        game.ClosePopUps();
        game.Tap("Skill0");
        // The refusal shows that the skill is recharging, so there is a running cooldown for the
        // pause to hold.
        game.WaitUntil(() => game.Shows("str_skill_not_ok"));
        game.Tap("Pause");
        game.Step();
        // Copied into a list, since the dictionary's Values is a live view and would be compared
        // with itself.
        var cooldowns = game.Data.mDicSkillCD.Values.ToList();

        game.Wait(3);
        Assert.Equal(cooldowns, game.Data.mDicSkillCD.Values);
        Assert.False(game.CanTap("Skill0"));
        game.Tap("Leave");

        game.WaitFor<FormMain>();
        // Leaving has to set the time scale back to 1, or the main scene would stand still.
        Assert.Equal((1, SceneType.Main), (GameTime.Scale, SceneMgr.Instance.mType));
        Assert.Equal(0, game.Data.GetCountStatistics(StatisticsType.FightPassCount));
    }

    [Fact]
    public void The_pause_lists_the_skills_in_the_order_of_the_cards_beneath_it()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        game.StartBattle(Exhibit.MidGame);
        game.ClosePopUps();
        var skills = ConfigDataManager.Instance;
        // Cards run from left to right and the list from top to bottom, and Y grows upwards, so
        // cards are sorted by rising X and labels by falling Y.
        var cards = Canvas.Current.AllBelow<FightingWarriorSlot>().Where(card => card.IsRunning).OrderBy(card => card.Bounds.Centre.X)
            .Select(card => Loc.Get(skills.getSkillConfigData(card.Hero!.mWarriorConfig.skillID)!.skillName)).ToList();
        // With fewer than three names, a wrong order could too easily pass for the right one.
        Assert.True(cards.Count >= 3, "too few heroes to tell an order");

        game.Tap("Pause");
        game.Step();
        var listed = Canvas.Current.AllBelow<Label>().Where(label => label.IsRunning && cards.Contains(label.Text))
            .OrderByDescending(label => label.Bounds.Centre.Y).Select(label => label.Text);
        Assert.Equal(cards, listed);
    }

    [Theory]
    [InlineData(eMisssionType.Tower)]
    [InlineData(eMisssionType.Maze)]
    public void A_side_mode_fight_that_is_left_goes_back_to_its_mode(eMisssionType family)
    {
        using var game = TestGame.AtMission(Mission);
        if (family == eMisssionType.Maze)
            game.EnterMaze();
        // Null in the tower case; in the maze case it is the object that must still be there after
        // the fight.
        var maze = SceneMgr.Instance.mMaze;
        game.StartBattle(FirstOf(family));
        game.ClosePopUps();

        game.Tap("Pause");
        game.Tap("Leave");

        if (family == eMisssionType.Maze)
        {
            game.WaitForMaze();
            // The same object means that the player returns to the maze in progress and not to a
            // new one.
            Assert.Same(maze, SceneMgr.Instance.mMaze);
        }
        else
        {
            // The tower can be on top while the loading screen is still showing, so both are
            // waited for.
            game.WaitUntil(() => game.Top is FormTower && !game.IsShowing<FormLoading>());
            Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        }
        Assert.Null(FormMgr.Instance.GetFormFromStack<FormFighting>());
    }

    /// <summary>
    /// The two cases lie on either side of the border: the last lesson has no pause, the mission
    /// after it does.
    /// </summary>
    [Theory]
    [InlineData(FormFighting.LastLessonMission, false)]
    [InlineData(FormFighting.LastLessonMission + 1, true)]
    public void Only_a_battle_past_the_lessons_can_be_paused(int mission, bool canPause)
    {
        using var game = TestGame.AtMission(12);
        game.StartBattle(mission);
        game.ClosePopUps();
        // Waits out the quiet time of a new screen, so that a refused tap is due to the lesson and
        // not to a button that has just come up.
        game.Wait(Widget.QuietSeconds);

        Assert.Equal(canPause, game.CanTap("Pause"));
    }

    [Fact]
    public void A_boss_is_announced_with_the_battle_held_and_then_has_its_bar()
    {
        using var game = TestGame.AtMission(12);
        game.StartBattle(6);
        game.ClosePopUps();

        game.WaitUntil(() => game.Shows("str_fighting_boss"), 200);
        // Together with the wait below this brackets the hold: the battle still stands 2.5 seconds
        // after the announcement is seen and runs again by 3.1.
        game.Wait(2.5);
        Assert.True(game.Battle.mFightingPause);

        game.Wait(0.6);
        Assert.False(game.Battle.mFightingPause);
        // The bar holds floats, so the boss's health is cast the same way before the two are
        // compared.
        Assert.Contains(game.Top!.AllBelow<Bar>(), bar => bar.IsRunning && bar.MaxValue == (float)game.Battle.mBoss!.mMaxHp);
    }

    /// <summary>
    /// 300 of 400 in all is 75.0%. With nothing dealt the total is 0, and the share must read 0.0%
    /// and not the result of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0.0%")]
    [InlineData(300, 100, "75.0%")]
    public void The_damage_meter_shows_each_share_and_0_when_nothing_was_dealt(double first, double second, string share)
    {
        using var game = TestGame.AtMission(Mission);
        game.StartBattle(Mission);
        game.EndBattle(won: true);
        // Drops whatever the real battle dealt, so the shares come from the two figures below
        // alone.
        game.Data.mDicWarriorDamage.Clear();
        game.Data.addWarriorDamage(40001, first);
        game.Data.addWarriorDamage(40002, second);

        game.Tap("Report");

        Assert.Contains(share, game.Texts);
    }

    [Fact]
    public void A_story_plays_before_the_first_attempt_only_and_another_before_the_result()
    {
        using var game = TestGame.AtMission(6);
        game.Open<FormFightingSelect>(6);
        game.Tap("Fight");
        HearOut();
        game.WaitUntil(() => game.Battle.mHaveEnter);
        game.EndBattle(won: false);
        game.Tap("GoHeroes");
        game.WaitFor<FormWarrior>();

        game.Open<FormFightingSelect>(6);
        game.Tap("Fight");
        // On the second attempt the new monster's form comes up with no story heard before it.
        game.WaitFor<FormNewMonster>();
        game.ClosePopUps();
        // Ends the battle directly, because the story comes up first and the result only after it.
        SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);
        HearOut();

        Assert.True(game.IsShowing<FormFightingEnd>());
        Assert.Equal(7, game.Data.FightingMissionID);

        void HearOut()
        {
            // Waits for the story to open, then taps until it has gone, however many taps it
            // takes.
            for (game.WaitFor<FormStory>(); game.IsShowing<FormStory>();)
                game.Tap("btnClose");
        }
    }

    [Fact]
    public void A_result_for_a_mission_without_a_row_settles_nothing_and_lets_the_player_go_home()
    {
        using var game = TestGame.AtMission(Mission);
        game.StartBattle(Mission);
        game.ClosePopUps();
        var (gold, energy) = (game.Gold, game.Data.Energy);
        // Holds the battle as a real end would, so the result opens over a fight that stands
        // still.
        SceneMgr.Instance.mFighting.PauseFighting(true);

        game.Open<FormFightingEnd>(FormEndType.Suc, 999, EndFailType.Null);
        game.Tap("btnClose");

        game.WaitFor<FormMain>();
        Assert.Equal((gold, energy, Mission), (game.Gold, game.Data.Energy, game.Data.FightingMissionID));
        Assert.Equal(0, game.Data.GetCountStatistics(StatisticsType.FightPassCount));
        // The missing row is reported once as a fault, and taking it here shows that there was no
        // other.
        Assert.Equal(["there is no mission 999 to settle"], game.TakeFaults());
    }

    /// <summary>
    /// With 9 Carnet ten sweeps are out of reach, so the first tap must do nothing. The double tap
    /// then pays for a single sweep: one energy price, and Carnet from 9 to 8.
    /// </summary>
    [Fact]
    public void A_sweep_pays_its_costs_and_only_what_is_affordable_can_be_tapped()
    {
        using var game = TestGame.AtMission(Mission);
        var mission = Row(6);
        (game.Data.Energy, game.Data.EnergyRecoverTime, game.Data.Carnet) = (100, TimeHandler.Now.AddDays(1), 9);
        var gold = game.Gold;
        game.Open<FormBuildingFight>(1, mission);

        game.Tap("Sweep10");
        Assert.Equal(gold, game.Gold);
        game.Tap("Sweep1", times: 2);

        var sure = mission.MopupRewards.Single(row => row[1] == ItemId.Gold);
        // The row's last two numbers are the least amount and an upper bound that is never
        // reached, hence the - 1.
        Assert.InRange(game.Gold - gold, sure[2], sure[3] - 1);
        Assert.Equal((100 - mission.energyCost, 8), (game.Data.Energy, game.Data.Carnet));
    }

    [Fact]
    public void A_level_that_a_sweep_brings_is_celebrated_at_once_over_its_rewards()
    {
        using var game = TestGame.AtMission(Mission);
        var next = ConfigDataManager.Instance.getAccountLvlConfigData(game.Data.PlayerLvl + 1)!;
        (game.Data.Energy, game.Data.EnergyRecoverTime, game.Data.Carnet) = (100, TimeHandler.Now.AddDays(1), 9);
        // One point short of the next level, so whatever experience the sweep gives brings exactly
        // the step that is tested.
        game.Data.PlayerExp = next.Exp - 1;
        game.Open<FormBuildingFight>(1, Row(6));

        game.Tap("Sweep1");
        game.Wait(1);
        Assert.Equal(next.accountLvl, game.Data.PlayerLvl);
        Assert.IsType<FormLvlUp>(game.Top);
        Assert.True(game.IsShowing<FormGetItem>());
    }

    /// <summary>
    /// The last number of a prop row decides how it is drawn: 1 and 0.25 act as chances rolled for
    /// each row alone, 30 and 70 as weights of which one row wins.
    /// </summary>
    [Fact]
    public void A_sweep_rolls_each_chance_alone_and_exactly_one_weighted_row()
    {
        using var game = TestGame.AtMission(1);
        var mission = new MissionConfigData
        {
            MopupRewards = [[1, 1, 100, 102]],
            MopupPropRewards = [[1, 4, 1, 1], [1, 5, 3, 0.25], [1, 6, 1, 30], [1, 7, 1, 70]],
        };

        var won = Enumerable.Repeat(mission, 2000).SelectMany(SweepRoll.Of).ToLookup(reward => reward.Id, reward => reward.Count);

        Assert.Equal([100, 101], won[1].Distinct().Order());
        // In 2000 sweeps the row with chance 1 comes every time, and the two weighted rows
        // together give exactly one reward a sweep.
        Assert.Equal((2000, 2000), (won[4].Count(), won[6].Count() + won[7].Count()));
        // A chance of 0.25 gives about 500 in 2000 and a weight of 30 in 100 about 600. The margin
        // of 80 is some four standard deviations, so chance alone will hardly ever fail the test.
        Assert.InRange(won[5].Count(), 420, 580);
        Assert.InRange(won[6].Count(), 520, 680);
    }
}
