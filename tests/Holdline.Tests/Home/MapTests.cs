/*
 * Tests the campaign map on the home screen: mission markers, buildings, the difficulty switch,
 * the button column, the main task bar and the shortcuts that lead to them. Most tests set up
 * progress by mission number, change player data directly, and send UPDATE_FORM_MAINGAME so that
 * the map redraws before anything is checked. Battles are ended through SceneMgr, not fought;
 * TellOn and TapThrough then tap through the screens that follow. The static helpers look the map
 * up afresh on each call, so they need a running game whose home form is on the stack.
 */
namespace Holdline.Tests;

public class MapTests
{
    static FormMainGame Map => FormMgr.Instance.GetFormFromStack<FormMainGame>()!;

    /// <summary>
    /// Buildings are found by the name Building plus their index, and a wrong index fails here with
    /// a null.
    /// </summary>
    static BuildingBehaviour Building(int index) => (BuildingBehaviour)Map.Find($"Building{index}")!;

    /// <summary>
    /// In view means less than 500 units above or below the middle; the horizontal place is not
    /// looked at.
    /// </summary>
    static bool InView(Node place) => MathF.Abs(place.Position.Y) < 500;

    /// <summary>
    /// Lists the buttons that are running and lie below the drawer's origin, from top to bottom. Y
    /// grows upwards, so the highest comes first.
    /// </summary>
    static List<string> Column() => [.. Map.GetBelow<EntryDrawer>()!.AllBelow<MapEntry>()
        .Where(entry => entry.IsRunning && entry.LocalY < 0).OrderByDescending(entry => entry.LocalY).Select(entry => entry.Name)];

    [Fact]
    public void The_map_opens_on_the_next_mission_whose_marker_alone_leads_to_a_fight()
    {
        using var game = TestGame.AtMission(27);
        Assert.True(InView(Map.Find("27")!));
        Assert.False(Map.Find("26")!.Active);

        // Marker 29 is two missions ahead; a tap on its place must do nothing, while 27 opens the
        // briefing with its own id.
        game.TapAt(Map.Find("29")!.Position.XY());
        Assert.IsType<FormMain>(game.Top);

        game.Tap((Widget)Map.Find("27")!);
        Assert.Equal([27], Assert.IsType<FormFightingSelect>(game.Top).param);
    }

    [Fact]
    public void A_building_is_repaired_and_the_next_marker_lights_up_as_soon_as_the_mission_is_passed_and_then_the_building_offers_its_sweep()
    {
        using var game = TestGame.AtMission(6);
        // Mission 6 is still to be won, so the building is a ruin and a tap on it opens nothing.
        game.Tap(Building(1));
        Assert.IsType<FormMain>(game.Top);
        Assert.EndsWith("build_01_ruin", Building(1).Look!.Name);

        game.Data.FightingMissionID++;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.LVLSELECTION);

        // The ruin's name ends in _ruin, so this ending matches only the repaired look.
        Assert.EndsWith("build_01", Building(1).Look!.Name);
        Assert.Equal(1, game.Data.GetBuildingLvl(1));
        Assert.NotNull(Building(1).GetBelow<SparkleBurst>());
        // The next marker's burst is looked for a moment after the building's own.
        game.Wait(0.35);
        Assert.NotNull(Map.Find("7")!.GetBelow<SparkleBurst>());
        game.Tap(Building(1));
        Assert.IsType<FormBuildingFight>(game.Top);
    }

    [Fact]
    public void A_building_freed_in_battle_is_repaired_as_its_hero_redraws_the_map_behind_the_result_and_stands_repaired_at_home()
    {
        using var game = TestGame.AtMission(6);
        game.Open<FormFightingSelect>(6);
        game.Tap("Fight");
        TellOn(game, () => game.Battle.mHaveEnter);
        game.ClosePopUps();
        var repairedInBattle = false;
        // Checked after each step and latched, because the battle scene is gone by the time of the
        // asserts. It proves that the repair came while still in battle, not on the way home.
        game.Stepped += () => repairedInBattle |= SceneMgr.Instance.IsInFightingScene && game.Data.GetBuildingLvl(1) == 1;
        SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);

        // The story after the win, the hero, whose leaving redraws the map behind the result, what opens with it and the way home.
        TellOn(game, () => !SceneMgr.Instance.IsInFightingScene && !game.IsShowing<FormLoading>() && game.Top is FormMain);

        Assert.True(repairedInBattle);
        // One win moves the mission from 6 to 7 and the building to level 1, so the redraw in
        // battle and the one at home did not count it twice.
        Assert.Equal((7, 1), (game.Data.FightingMissionID, game.Data.GetBuildingLvl(1)));
        Assert.EndsWith("build_01", Building(1).Look!.Name);
    }

    /// <summary>
    /// The same run at three tapping speeds, since a tap that closes one screen could also hit the
    /// next one or skip it.
    /// </summary>
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.7)]
    public void The_first_building_s_mission_brings_its_unlock_once_and_the_repaired_building_home_at_any_steady_pace(double everySeconds)
    {
        using var game = TestGame.AtMission(6);
        game.Tap((Widget)Map.Find("6")!);
        game.Tap("Fight");
        var unlocks = 0;
        var wasUnlockShowing = false;
        game.Stepped += () =>
        {
            var showing = game.IsShowing<FormFuncUnlock>();
            // Counts only the change from hidden to showing, so an unlock on screen for many
            // frames counts once and a second opening would make 2.
            unlocks += showing && !wasUnlockShowing ? 1 : 0;
            wasUnlockShowing = showing;
        };
        TapThrough(() => game.Battle.mHaveEnter && !game.IsShowing<FormLoading>());
        // The new monster is presented a moment into the battle.
        game.Wait(1);
        // The monster's presentation lies over the battle, so the fight is ended only once
        // FormFighting is on top again.
        TapThrough(() => game.Top is FormFighting);
        SceneMgr.Instance.EndFighting(FormEndType.Suc, EndFailType.Null);

        // The story after it, the victory, its presentations, the unlock and the way home, until the map is in sight.
        TapThrough(() => game.Top is FormMain && !SceneMgr.Instance.IsInFightingScene && !game.IsShowing<FormLoading>());
        game.Wait(2);
        Assert.IsType<FormMain>(game.Top);
        Assert.Equal(1, unlocks);
        Assert.Equal(1, game.Data.GetBuildingLvl(1));
        Assert.EndsWith("build_01", Building(1).Look!.Name);

        // Each screen is closed by its own tap, at the player's pace.
        void TapThrough(Func<bool> until) => game.WaitUntil(() =>
        {
            // The condition is tested before the tap, so no tap is spent on the screen that was
            // waited for.
            if (until())
                return true;
            if (game.CanTap("btnClose"))
                game.TapSteadily("btnClose", everySeconds, taps: 1);
            return false;
        }, 60);
    }

    /// <summary>Taps on through the stories and presentations until the condition holds.</summary>
    static void TellOn(TestGame game, Func<bool> until) => game.WaitUntil(() =>
    {
        // Returning false lets WaitUntil go on to the next try, for up to 60 seconds; here each
        // tap comes as soon as a close button can take it.
        if (until())
            return true;
        if (game.CanTap("btnClose"))
            game.Tap("btnClose");
        return false;
    }, 60);

    [Fact]
    public void A_shut_difficulty_is_the_locked_arrow_upwards_and_a_tap_on_it_says_in_a_toast_what_opens_it()
    {
        // At mission 39 the 60 normal missions are not all passed, so the arrow stays shut and the
        // mode stays Normal.
        using (var game = TestGame.AtMission(39))
        {
            var shut = Loc.Format("str_gameMode_tip", Loc.Get("str_gameMode_normal"), 60, Loc.Get("str_gameMode_hard"));
            Assert.True(game.WaitFor<FormMainGame>().GetBelow<ModeSwitch>()!.HarderShut);
            // The reason must not be on screen before the tap, or finding it afterwards would
            // prove nothing.
            Assert.DoesNotContain(shut, game.Texts);

            game.Tap("btnModeDown");
            game.Wait(0.5);
            Assert.Equal(eGameMode.Normal, game.Data.mGameMode);
            Assert.Equal([shut], Toasts.Showing());
            Assert.Single(game.Texts, text => text == shut);
        }
        // At mission 61 all 60 normal missions are passed, which opens Hard; the step after it is
        // shut in the same way.
        using (var game = TestGame.AtMission(61))
        {
            Assert.False(game.WaitFor<FormMainGame>().GetBelow<ModeSwitch>()!.HarderShut);
            game.Tap("btnModeDown");
            Assert.Equal(eGameMode.Hard, game.Data.mGameMode);
            Assert.True(game.WaitFor<FormMainGame>().GetBelow<ModeSwitch>()!.HarderShut);
            // Players climb to what is harder: the shut arrow above, the way back to Normal open below. The switch names the
            // difficulty on the map, and only the toast names the one that is shut.
            Assert.True(game.FindAll("btnModeDown")[0].Position.Y > game.FindAll("btnModeUp")[0].Position.Y);
            Assert.True(game.CanTap("btnModeUp"));
            Assert.Contains(Loc.Get("str_gameMode_hard"), game.Texts);
            Assert.DoesNotContain(Loc.Get("str_gameMode_purgatory"), game.Texts);
            game.Tap("btnModeDown");
            Assert.Equal([Loc.Format("str_gameMode_tip", Loc.Get("str_gameMode_hard"), 60, Loc.Get("str_gameMode_purgatory"))], Toasts.Showing());
        }
    }

    [Fact]
    public void After_the_last_mission_the_map_still_works_and_the_next_difficulty_starts_from_the_ruins()
    {
        using var game = TestGame.AtMission(61);
        Assert.True(InView(Building(10)));
        Assert.False(Map.GetBelow<SporeMist>()!.Active);
        // No mission is left in this mode, so the shortcut to the fight has to stay on the map.
        FormGotoMgr.Instance.GotoForm(FormGotoType.Fight);
        Assert.IsType<FormMain>(game.Top);
        Assert.False(game.CanTap("btnModeUp"));

        game.Tap("btnModeDown");
        game.Wait(0.5);
        // The second tap meets a difficulty that is still shut, so the mode stays Hard and does
        // not move two steps.
        game.Tap("btnModeDown");

        Assert.Equal(eGameMode.Hard, game.Data.mGameMode);
        Assert.EndsWith("_ruin", Building(1).Look!.Name);
        FormGotoMgr.Instance.GotoForm(FormGotoType.Fight);
        game.Wait(0.5);
        // Mission ids of Hard start at 1001, while the marker on the map is still called 1.
        Assert.Equal([1001], Assert.IsType<FormFightingSelect>(game.Top).param);
        Assert.True(InView(Map.Find("1")!));
    }

    [Fact]
    public void Unfolding_the_column_brings_back_only_the_buttons_that_are_open_and_hidden_ones_leave_no_gaps()
    {
        using var game = TestGame.AtMission(12);
        Assert.Equal(["btnFirstPay", "btnWelfare", "btnVip"], Column());
        // Both places are noted before folding, to compare with after the column comes back.
        var (top, slot) = (Map.Find("btnFirstPay")!.Position.Y, Map.Find("btnVip")!.Position);

        game.Tap("btnFold");
        game.Wait(0.3);
        // A refresh while the column is folded must not bring its buttons back.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
        Assert.Empty(Column());

        game.Tap("btnFold");
        game.Wait(0.3);
        Assert.Equal(["btnFirstPay", "btnWelfare", "btnVip"], Column());
        Assert.Equal(slot.Y, Map.Find("btnVip")!.Position.Y, 0.01);

        // With every pack bought to its limit the first button goes, and the next one has to move
        // up into its slot.
        foreach (var pack in game.Data.GetAllFirstPayPackData())
            pack.nBuyTimes = ConfigDataManager.Instance.getGiftPackConfigData(pack.nPackId)!.maxBuyTimes;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);
        Assert.Equal(["btnWelfare", "btnVip"], Column());
        Assert.Equal(top, Map.Find("btnWelfare")!.Position.Y, 0.01);
        // Folding and unfolding once more shows that the bought-out button is not brought back
        // with the others.
        game.Tap("btnFold");
        game.Wait(0.3);
        game.Tap("btnFold");
        game.Wait(0.3);
        Assert.Equal(["btnWelfare", "btnVip"], Column());
    }

    [Fact]
    public void On_the_device_clock_the_pass_and_the_errands_say_why_they_stay_shut()
    {
        // The server answers with something that is not HTTP, and the other time sources are
        // emptied, so no network time can be had and bNetTime stays false.
        using var unreadable = new LoopbackServer("this is not HTTP");
        using var game = TestGame.AtMission(28, new TestOptions
        {
            Adjust = setting => (setting.TimeSiteUrl, setting.TimeServiceUrl, setting.TimeHosts) = ($"http://{unreadable.Host}/", "", []),
        });
        Assert.False(TimeHandler.bNetTime);

        foreach (var entry in (string[])["btnBattlepass", "btnDispatch"])
        {
            game.Tap(entry);
            Assert.IsType<FormMain>(game.Top);
        }
        Assert.True(game.Shows("str_net_connectfail"));
    }

    [Fact]
    public void The_task_bar_shows_its_progress_red_then_green_up_to_its_target_and_goes_after_the_last_task()
    {
        using var game = TestGame.AtMission(1);
        var (bar, hero) = (Map.GetBelow<MainTaskBar>()!, game.Data.DicWarriorData[40001]);
        // The third task asks for this hero at level 3.
        (game.Data.playerData.mCurMainTaskIndex, hero.mLvl) = (2, 2);
        game.Data.InitMainTaskData();
        game.Step(2);
        Assert.True(game.Shows("<color=#FF5043>2</color>/3"));

        // Level 7 is more than the task asks for, yet the bar shows 3/3: progress is cut off at
        // the target.
        hero.mLvl = 7;
        game.Step(2);
        Assert.True(game.Shows("<color=#25EE32>3</color>/3"));

        // Confirming the last row leaves no task, so the bar goes and a tap on its old place must
        // open nothing.
        game.Data.playerData.mCurMainTaskIndex = ConfigDataManager.Instance.getAllMainTaskConfigData().Count - 1;
        game.Data.DoConfirmMainTask();
        game.Step(2);
        Assert.False(bar.Active);
        game.TapAt(bar.Bounds.Centre);
        Assert.IsType<FormMain>(game.Top);
    }

    /// <summary>
    /// Mission 11 is too early and 12 is enough, unless every offer has been bought.
    /// </summary>
    [Theory]
    [InlineData(11, false, false)]
    [InlineData(12, false, true)]
    [InlineData(12, true, false)]
    public void The_limited_offers_come_with_the_welfare_page_while_one_is_left_to_buy(int mission, bool allBought, bool shown)
    {
        using var game = TestGame.AtMission(mission);
        if (allBought)
            game.Data.playerData.listLimitActivityID.AddRange(SDKMgr.Activities.Select(activity => activity.strID));

        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.BUTTONS);

        Assert.Equal(shown, game.CanTap("btnLimitActivity"));
    }

    [Fact]
    public void The_task_bar_shows_every_reward_that_its_claim_grants()
    {
        using var game = TestGame.AtMission(5);
        var bar = Map.GetBelow<MainTaskBar>()!;
        // Tiles that are not running are left out, so only the rewards the player can see are
        // counted.
        var shown = bar.AllBelow<SimpleItemSlot>().Where(tile => tile.IsRunning)
            .Select(tile => tile.GetItemData<SimpleItemData>()!).ToList();
        Assert.Equal(2, shown.Count);
        var (gold, diamonds) = (game.Gold, game.Diamond);

        game.TapAt(bar.Bounds.Centre);

        // Single fails when the tile is missing, so a reward that is granted but not shown cannot
        // pass. Item 1 is compared with the gold and item 2 with the diamonds.
        double Shown(int id) => shown.Single(tile => tile.rewardType == eRewardType.Item && tile.nID == id).dbCount;
        Assert.Equal((gold + Shown(1), diamonds + Shown(2)), (game.Gold, game.Diamond));
    }

    [Fact]
    public void Two_taps_within_one_frame_claim_one_main_task()
    {
        using var game = TestGame.AtMission(5);
        var (task, bar) = (game.Data.CurMainTask!, Map.GetBelow<MainTaskBar>()!);

        // The first tap is made by hand with no step after it, so that it shares a frame with the
        // second.
        game.Pointer.MoveTo(bar.Bounds.Centre);
        game.Pointer.Press();
        game.Pointer.Release();
        game.TapAt(bar.Bounds.Centre);

        Assert.Equal(task.taskID + 1, game.Data.CurMainTask!.taskID);
    }

    [Fact]
    public void Quick_taps_claim_one_main_task_though_the_next_is_done_too_and_a_tap_after_a_rest_claims_the_next()
    {
        using var game = TestGame.AtMission(6);
        var (task, bar) = (game.Data.CurMainTask!, Map.GetBelow<MainTaskBar>()!);
        Assert.Equal(3, task.taskType);

        // Three taps with rests of 0.2 and 0.3 seconds may claim only one task.
        game.TapAt(bar.Bounds.Centre);
        game.Wait(0.2);
        game.TapAt(bar.Bounds.Centre);
        game.Wait(0.3);
        game.TapAt(bar.Bounds.Centre);
        Assert.Equal(task.taskID + 1, game.Data.CurMainTask!.taskID);

        // After a full quiet time the next tap counts again, which makes two claims in all.
        game.Wait(Widget.QuietSeconds);
        game.TapAt(bar.Bounds.Centre);
        Assert.Equal(task.taskID + 2, game.Data.CurMainTask!.taskID);
    }

    [Fact]
    public void Go_buttons_reach_the_fight_the_last_sweep_and_a_ruin_and_stop_at_what_is_locked()
    {
        using var game = TestGame.AtMission(1);
        var go = FormGotoMgr.Instance;
        game.Tap("MainTask");
        Assert.IsType<FormFightingSelect>(game.Top);
        game.ClosePopUps();
        // Dispatch is still locked at mission 1, so the shortcut stays at home.
        go.DailyTaskGoto(DailyTaskType.Dispatch);
        Assert.IsType<FormMain>(game.Top);

        // Moves the running game on to mission 14, so that the following shortcuts have a sweep
        // and a ruin to go to.
        Veteran.AdvanceTo(14);
        go.AchievementFormGoto(AchievementTaskType.CarnetTimes);
        Assert.Equal(2, Assert.IsType<FormBuildingFight>(game.Top).param[0]);
        game.ClosePopUps();

        go.MainTaskFormGoto(MainTaskType.BuildingPure, 30);
        // The map needs a moment to scroll to building 5; the pointer on it then goes out by
        // itself within another 1.2 seconds.
        game.Wait(0.5);
        Assert.True(InView(Building(5)) && Building(5).Find("TaskGuide")!.Active);
        game.Wait(1.2);
        Assert.False(Building(5).Find("TaskGuide")!.Active);
    }

    [Fact]
    public void Every_mission_stands_on_the_painted_road()
    {
        using var world = new World(new WorldOptions());
        var campaign = ConfigDataManager.Instance.getAllMissionConfigData()
            .Where(row => ToolsMgr.getMissionType(row.MissionID) == eMisssionType.Normal);

        // Each normal mission's x may be at most 1 unit off the road's x at the same height.
        Assert.All(campaign, row => Assert.Equal(Valley.RoadX(row.localPosition[1]), row.localPosition[0], 1.0));
    }
}
