/*
 * Plays the daily tasks, achievements, milestones, pass and sign-in calendar through a simulated
 * game, and checks what a tap pays, shows and leads to. A test starts its own TestGame at a chosen
 * mission, opens a form, taps by name, widget or point, and lets game time pass with Wait before
 * it looks again. Expected payments are read from the config tables, where the amount is the third
 * number of a reward's first entry. Balances are read before the tap, so that an exact sum
 * afterwards also shows a claim that paid twice.
 */
namespace Holdline.Tests;

public class TaskScreenTests
{
    static ConfigDataManager Tables => ConfigDataManager.Instance;

    [Fact]
    public void A_double_tap_claims_a_daily_task_once_and_its_badge_clears()
    {
        using var game = TestGame.AtMission(20);
        Assert.True(game.HasBadge("btnTask"));
        game.Tap("btnTask");
        var tasks = game.WaitFor<FormTask>();
        // The badge is looked up once and read again after the claims, so both asserts judge the
        // same picture.
        var badge = tasks.GetBelow<Tab>()!.GetBelow<Picture>()!;
        // The list is made before the first claim. A lazy query would run IsDone again in the
        // later asserts, on data that the claims have changed.
        var done = Tables.getAllDailyTaskConfigData().Where(DailyTaskSlot.IsDone).ToList();
        Assert.True(badge.Active);

        foreach (var _ in done)
        {
            // One round for each finished task. The two surplus taps must neither pay again nor
            // take the row that comes up next, and the second of waiting parts one round from the
            // next.
            game.Tap("Claim", times: 3);
            game.Wait(1);
        }

        // The sum is exact: rewards of 10 and 20 must leave 30, which also relies on Liveness
        // starting at 0.
        Assert.Equal(done.Sum(task => task.reward[0][2]), game.Data.Liveness);
        Assert.Same(tasks, game.Top);
        Assert.False(badge.Active);
        // The last row holds a finished task, so claimed rows sink to the end of the list.
        Assert.Contains(tasks.AllBelow<DailyTaskSlot>()[^1].GetItemData<DailyTaskItemData>()!.mConfig, done);
    }

    [Fact]
    public void A_tap_where_Claim_was_waits_for_the_finger_to_rest_before_the_row_that_came_up_takes_it()
    {
        using var game = TestGame.AtMission(20);
        var tasks = game.Open<FormTask>();
        game.Wait(1);
        var done = Tables.getAllDailyTaskConfigData().Where(DailyTaskSlot.IsDone).ToList();
        // With a single finished task no second Claim could come up in the place of the first, and
        // the test would prove nothing.
        Assert.True(done.Count >= 2);
        // Kept as a point because the rows move after a claim: the second tap has to hit the same
        // spot, whatever lies there by then.
        var claim = ((Widget)tasks.Find("Claim")!).Bounds.Centre;

        game.TapAt(claim);
        // The tap 0.7 seconds after the claim must pay nothing. The one further down follows 1.5
        // seconds without a tap (0.5 and 1) and must pay.
        game.Wait(0.7);
        game.TapAt(claim);
        game.Wait(0.5);
        Assert.Equal(done[0].reward[0][2], game.Data.Liveness);
        Assert.Same(tasks, game.Top);

        game.Wait(1);
        game.Tap("Claim");
        game.Wait(0.5);
        Assert.True(game.Data.Liveness > done[0].reward[0][2]);
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only touch do not overlap: x ranges 0 to 10 and 10 to
    /// 20 share 10 to 10, which has no width.
    /// </summary>
    static bool Overlaps(Rect one, Rect other) => one.Intersect(other) is var both && both.Min.X < both.Max.X && both.Min.Y < both.Max.Y;

    [Fact]
    public void A_daily_task_of_a_locked_place_leaves_the_tasks_for_the_toast_that_counts_the_missions_to_clear()
    {
        using var game = TestGame.AtMission(6);
        // Progress is wiped before the form opens, since the rows looked up below must offer Go
        // and not Claim.
        game.Data.playerData.mDailyTaskData.mDicProgress.Clear();
        var tasks = game.Open<FormTask>();
        var rows = tasks.AllBelow<DailyTaskSlot>().Where(row => row.IsRunning).ToList();
        // Captures the variable and not the list it holds now, so the same function searches the
        // new rows once rows is assigned again. Single throws if a row or its button is missing or
        // there twice.
        GlossButton Go(DailyTaskType type) => rows
            .Single(row => row.GetItemData<DailyTaskItemData>()!.mConfig.taskType == (int)type)
            .AllBelow<GlossButton>().Single(button => button.Name == "Go");

        // Dispatch is still shut at this mission, yet its button is as blue as the other: the
        // toast after the tap tells of the lock, not the colour.
        Assert.Equal((Tone.Blue, Tone.Blue), (Go(DailyTaskType.Dispatch).Tone, Go(DailyTaskType.WarriorLvlup).Tone));
        game.Tap(Go(DailyTaskType.Dispatch));
        game.Wait(0.5);

        Assert.False(game.IsShowing<FormTask>() || game.IsShowing<FormDispatch>());
        // The current mission still has to be cleared, hence the 1: from mission 6 to an unlock at
        // 10, missions 6 to 10 are left, which makes 5.
        var toPass = game.Data.GetFuncUnlockMissionGroup(eFuncUnlock.FuncUnlock_Dispatch)!.MissionID - game.Data.FightingMissionID + 1;
        Assert.True(game.Shows($"Missions left to clear for {Loc.Get("str_FuncUnlock_Dispatch")}: {toPass}"));

        // Sweeps are open, but no building is freed to sweep yet: the tasks close on the map.
        game.Open<FormTask>();
        // Searches the form through the reference from its first opening, so the test relies on
        // the same form object being shown again.
        rows = tasks.AllBelow<DailyTaskSlot>().Where(row => row.IsRunning).ToList();
        game.Tap(Go(DailyTaskType.CarnetTimes));
        game.Wait(0.5);
        Assert.False(game.IsShowing<FormTask>() || game.IsShowing<FormBuildingFight>());
    }

    [Fact]
    public void A_chest_shows_its_contents_until_it_is_earned_and_then_pays_once()
    {
        using var game = TestGame.AtMission(20);
        // Exactly the threshold of the first chest: Chest0 can be claimed, while Chest1 is not yet
        // earned and only shows its preview.
        game.Data.Liveness = Tables.getAllLivenessConfigData()[0].liveness;
        game.Open<FormTask>();
        var points = game.Data.SurvivalPoint;

        game.Tap("Chest1");
        Assert.Equal(points, game.Data.SurvivalPoint);
        Assert.False(game.CanTap("Go"));
        var preview = game.FindAll("ChestPreview")[0].Bounds;
        var chests = game.Top!.AllBelow<LivenessBox>().ToList();
        // Neither a chest nor a label on one may be hidden by the preview. Prepend names Widget
        // because a chest and its labels share only that type here.
        Assert.DoesNotContain(chests.SelectMany(chest => chest.AllBelow<Label>().Prepend<Widget>(chest)), part => Overlaps(part.Bounds, preview));
        var tapped = chests[1].Bounds;
        // Y grows upwards, so a preview whose top lies below the chest's bottom edge stands under
        // it.
        Assert.True(preview.Min.X < tapped.Centre.X && tapped.Centre.X < preview.Max.X && preview.Max.Y < tapped.Min.Y,
            "the preview stands under the chest that it describes");
        // The open preview keeps taps from what lies behind it, so one tap is spent here before
        // Chest0 is tried.
        game.TapAt(default);
        game.Tap("Chest0", times: 2);

        Assert.Equal(points + Tables.getAllLivenessConfigData()[0].reward[0][2], game.Data.SurvivalPoint);
    }

    /// <summary>
    /// The first value only names the case in a failure message. The second is the button to tap
    /// and also decides which form is opened.
    /// </summary>
    [Theory]
    [InlineData("a chest of the day", "Chest0")]
    [InlineData("a level of the pass", "ClaimFree")]
    public void What_a_claim_gives_shows_over_it_for_half_a_second_and_fades(string claim, string button)
    {
        using var game = TestGame.AtMission(20);
        game.Data.Liveness = Tables.getAllLivenessConfigData()[0].liveness;
        (game.Data.SurvivalPoint, _) = (290, game.Data.DateTime1(false));
        if (button == "ClaimFree")
            game.Open<FormBattlepass>();
        else
            game.Open<FormTask>();

        var claimed = game.FindAll(button)[0].Bounds;
        game.Tap(button);
        var tiles = Canvas.Current.AllBelow<GetItemTipsSlot>().Where(tile => tile.IsRunning).Select(tile => tile.Bounds).ToList();
        // Together the two asserts bound the gap: a tile lies within 60 units of the button, and
        // no tile covers it.
        Assert.Contains(tiles, tile => Overlaps(tile.Grown(60), claimed));
        Assert.DoesNotContain(tiles, tile => Overlaps(tile, claimed));
        // The tiles must still be there 0.6 seconds after the tap and gone at 0.8, which leaves
        // room for half a second at rest and a short fade.
        game.Wait(0.6);
        Assert.True(game.IsShowing<FormGetItemTips>(), claim);
        game.Wait(0.2);
        Assert.False(game.IsShowing<FormGetItemTips>(), claim);
    }

    /// <summary>
    /// When the next stage is reached too, the row that comes up offers Claim again, and otherwise
    /// Go. The late tap must set off neither.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_claimed_achievement_gives_way_to_its_next_stage_which_a_slow_double_tap_leaves_alone(bool nextIsReached)
    {
        using var game = TestGame.AtMission(20);
        var first = game.Data.GetCurAchievementConfigDataOfType(AchievementTaskType.FightingCount)!;
        // Relies on the stages of one achievement having consecutive IDs.
        var passes = nextIsReached ? Tables.getAchievementConfigData(first.ID + 1)!.target : first.target;
        // The statistic is added to, so only the difference is passed: from a progress of 4 to a
        // target of 10 it adds 6.
        game.Data.Statistics(StatisticsType.FightPassCount, passes - game.Data.GetAchievementProgress(first.ID), true);
        var tasks = game.Open<FormTask>();
        game.Tap("str_task_achievements");
        game.Wait(2);
        var diamonds = game.Diamond;

        var claim = game.PointOn(tasks.GetBelow<AchievementSlot>()!)!.Value;
        game.Tap("Claim", times: 2);
        game.Wait(0.2f);
        game.TapAt(claim);
        game.Wait(1);

        // A row comes back at once with another goal, which the last tap must not claim or go to.
        Assert.Same(tasks, game.Top);
        Assert.Equal(diamonds + first.reward[0][2], game.Diamond);
        Assert.Contains(first.ID + 1, tasks.AllBelow<AchievementSlot>().Select(row => row.GetItemData<AchievementItemData>()!.mConfig.ID));
    }

    [Fact]
    public void A_milestone_pays_once_when_its_mission_is_passed_and_the_next_leads_to_battle()
    {
        using var game = TestGame.AtMission(11);
        game.Tap("btnTaskMain");
        game.WaitFor<FormTaskMain>();
        // At mission 11 ten missions are passed, which just fills the first milestone.
        Assert.True(game.Shows("10/10"));
        Assert.True(game.Shows("Clear Hard mission 10"));
        var diamonds = game.Diamond;

        game.Tap("Claim", times: 2);
        game.Wait(1);
        Assert.Equal(diamonds + Tables.getAllAccountConfigData()[0].reward[0][2], game.Diamond);
        Assert.False(game.HasBadge("btnTaskMain"));

        game.Tap("Go");
        game.WaitFor<FormFightingSelect>();
    }

    /// <summary>
    /// The columns are the mission reached, the milestone whose Go is tapped, and the mission that
    /// the battle form must open with. At 31 the three milestones lead to the same battle; at 61
    /// none is left, so null stands for staying on the map.
    /// </summary>
    [Theory]
    [InlineData(31, 1010, 31)]
    [InlineData(31, 2010, 31)]
    [InlineData(31, 40, 31)]
    [InlineData(61, 1010, null)]
    [InlineData(61, 2010, null)]
    public void A_milestones_go_leads_along_the_road_of_the_difficulty_that_the_map_shows_whatever_the_milestones_own(
        int reached, int milestone, int? battle)
    {
        using var game = TestGame.AtMission(reached);
        var milestones = game.Open<FormTaskMain>();
        var go = milestones.AllBelow<AccountRewardItemSlot>()
            .Single(row => row.IsRunning && row.GetItemData<AccountRewardItemData>()!.mConfig.requireMissionID == milestone)
            .AllBelow<GlossButton>().Single(button => button.Name == "Go");
        Assert.Equal(Tone.Blue, go.Tone);

        game.Tap(go);
        game.Wait(1);

        // The mode must not change, not even for a milestone of another difficulty.
        Assert.Equal(eGameMode.Normal, game.Data.mGameMode);
        if (battle == null)
        {
            // The map stays on the difficulty that it shows, whose road is cleared, and says so.
            Assert.IsType<FormMain>(game.Top);
            Assert.True(game.Shows("str_map_mode_cleared"));
        }
        else
        {
            Assert.Equal([battle.Value], Assert.IsType<FormFightingSelect>(game.Top).param);
        }
    }

    [Fact]
    public void An_achievement_whose_place_is_shut_leaves_the_tasks_for_the_toast_that_counts_the_missions_to_clear()
    {
        using var game = TestGame.AtMission(6);
        var tasks = game.Open<FormTask>();
        game.Tap("str_task_achievements");
        game.Wait(1);
        var go = tasks.AllBelow<AchievementSlot>()
            .Single(row => row.IsRunning && row.GetItemData<AchievementItemData>()!.mConfig.type == (int)AchievementTaskType.TowerPass)
            .AllBelow<GlossButton>().Single(button => button.Name == "Go");
        // The row may lie outside the visible part of the list, where a tap would not reach it.
        game.ScrollTo(go);
        game.Tap(go);
        game.Wait(0.5);

        Assert.False(game.IsShowing<FormTask>() || game.IsShowing<FormAdventure>());
        var toPass = game.Data.GetFuncUnlockMissionGroup(eFuncUnlock.FuncUnlock_Tower)!.MissionID - game.Data.FightingMissionID + 1;
        Assert.True(game.Shows($"Missions left to clear for {Loc.Get("str_FuncUnlock_Tower")}: {toPass}"));
    }

    /// <summary>The achievements that come by themselves, whose Go only closes the tasks.</summary>
    static readonly AchievementTaskType[] Unplaced =
    [
        AchievementTaskType.LoginCount, AchievementTaskType.GetFrag_Green, AchievementTaskType.GetFrag_Blue,
        AchievementTaskType.GetFrag_Purple, AchievementTaskType.GetFrag_Orange,
    ];

    [Theory]
    [InlineData("str_task_daily")]
    [InlineData("str_task_achievements")]
    public void Every_go_button_closes_the_tasks_and_arrives_where_its_goal_is_worked_on(string tab)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        // Only the count is kept from this opening. Each Go closes the form, so every round opens
        // it anew and takes the button by its index, which relies on the list keeping its order.
        var buttons = OpenList().Count;
        Assert.True(buttons > 5);
        var unplaced = 0;
        for (var row = 0; row < buttons; row++)
        {
            var button = OpenList()[row];
            var slot = button.GetAbove<GoalSlot>()!;
            // The longest text in the row is taken for its goal, and serves only the failure
            // message.
            var goal = slot.AllBelow<Label>().MaxBy(label => label.Text.Length)!.Text;
            // A daily row holds no AchievementItemData, so the pattern fails there and each daily
            // Go is expected to lead somewhere.
            var nowhere = slot.GetItemData<AchievementItemData>() is { } stage && Unplaced.Contains((AchievementTaskType)stage.mConfig.type);
            unplaced += nowhere ? 1 : 0;
            game.Tap(button);
            game.Wait(2);
            Assert.False(game.IsShowing<FormTask>());
            var onMap = game.Top is FormMain && game.IsShowing<FormMainGame>();
            // Equality catches both mistakes: a goal with a place that stays on the map, and one
            // without that leaves it.
            Assert.True(onMap == nowhere, $"\"{goal}\" led {(onMap ? "nowhere" : "somewhere")}.");
        }
        // Proves that the achievements run met at least one goal without a place, and the daily
        // run none.
        Assert.Equal(tab == "str_task_achievements", unplaced > 0);

        List<Widget> OpenList()
        {
            game.ClosePopUps();
            // The last Go may have left another page of the main form open, so the map is brought
            // back before the tasks are opened over it.
            FormMgr.Instance.SendUIEvent(GameEvent.OPEN_MAIN_SWITCHFORM, MainFormSwitchType.Fight);
            var tasks = game.Open<FormTask>();
            game.Tap(tab);
            game.Wait(2);
            return game.FindAll("Go").FindAll(button => button is GlossButton && button.IsBelow(tasks));
        }
    }

    [Fact]
    public void Each_day_signed_in_pays_once_and_days_to_come_pay_nothing()
    {
        using var game = TestGame.AtMission(20);
        var gold = game.Gold;
        Assert.True(game.HasBadge("btnSignin"));
        game.Tap("btnSignin");
        var calendar = game.WaitFor<FormSignin>();

        // Day 2 is still to come: its tap opens nothing, and the exact gold sum below shows that
        // it paid nothing either.
        game.Tap("Day 2");
        Assert.Same(calendar, game.Top);
        game.Tap("Claim", times: 2);
        game.WaitFor<FormGetItem>();
        Assert.Equal(gold + Tables.getAllSignInConfigData()[0].reward[0][2], game.Gold);
        Assert.False(game.HasBadge("btnSignin"));

        game.Restart(away: TimeSpan.FromDays(1));
        game.ClosePopUps();
        Assert.True(game.HasBadge("btnSignin"));
        game.Open<FormSignin>();
        game.Tap("Claim");
        // Days count from 1, while the table row of the first day above has index 0.
        Assert.True(game.Data.IsSignInRewardGetted(2));
    }
}
