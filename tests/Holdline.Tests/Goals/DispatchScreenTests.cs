/*
 * Covers sending heroes on dispatch missions: picking them, speeding up, collecting, rolling idle
 * missions anew and the order of the list. WithEasyMissions lowers the demands of the present
 * missions so that a single hero will do. Tests then go through the forms, or call DoDispatch to
 * have missions under way at once, and move the clock or the end times to finish them. Missions
 * are keyed by slot, which differs from the row on screen because the list sorts itself.
 */
namespace Holdline.Tests;

public class DispatchScreenTests
{
    [Fact]
    public void Heroes_are_chosen_sent_awaited_and_collected()
    {
        using var game = WithEasyMissions();
        game.Tap("btnDispatch");
        game.WaitFor<FormDispatch>();
        // Nothing has finished yet, so claiming only brings up a message.
        game.Tap("ClaimAll");
        Assert.True(game.Shows("str_noreward"));

        game.Tap("Send");
        game.WaitFor<FormDispatchSelect>();
        // Setting off with no hero picked must not start the mission.
        game.Tap("SetOff");
        Assert.False(game.Data.IsDispatchGoing(0));
        // The mission takes one hero, so the second pick is refused as full and the first one, at
        // index 1 of the roster, is the one sent.
        game.Tap("DispatchWarriorSelectSlot(1)");
        game.Tap("DispatchWarriorSelectSlot");
        Assert.True(game.Shows("str_tip_npcappointfull"));
        game.Tap("SetOff", times: 2);
        Assert.Equal([game.Data.DicWarriorData.Keys.ElementAt(1)], game.Data.GetCurDispatchDatas()[0].listDispatchedWarrior);
        Assert.False(game.HasBadge("btnDispatch"));

        // Skips exactly the time that is left, which finishes the mission and lights the badge.
        game.Skip(game.Data.GetCurDispatchDatas()[0].dtEndTime - TimeHandler.Now);
        Assert.True(game.HasBadge("btnDispatch"));
        // Worked out before claiming. In a reward row, index 1 is the item and index 2 the amount,
        // and only gold rows are summed.
        var gold = game.Gold + game.Data.GetCurDispatchDatas()[0].reward.Where(row => row[1] == ItemId.Gold).Sum(row => row[2]);
        game.Tap("ClaimAll", times: 2);
        game.WaitFor<FormGetItem>();

        Assert.Equal(gold, game.Gold);
        Assert.False(game.HasBadge("btnDispatch"));
    }

    [Fact]
    public void A_hero_on_the_line_who_can_rise_wears_his_badge_where_he_is_picked_for_a_mission_as_in_the_roster()
    {
        using var game = WithEasyMissions();
        var hero = game.Data.GetWarriorDataOnBattleByIndex(0)!.mWarriorID;
        // The fragments and the gold together let this hero rise, which is what lights the badge.
        game.Data.ModifyItem(ConfigDataManager.Instance.getWarriorConfigData(hero)!.fragmentID, 100);
        game.Data.Gold += 100000;
        game.Tap("Tab_Warrior");
        Assert.True(game.HasBadge("Hero0"));

        game.Tap("Tab_Fight");
        game.Tap("btnDispatch");
        game.Tap("Send");
        game.WaitFor<FormDispatchSelect>();

        game.Wait(2);
        // Matched by hero, since the cell's place in the picker is not known; cells that are not
        // running are passed over.
        var cell = Canvas.Current.AllBelow<DispatchWarriorSelectSlot>()
            .Single(cell => cell.IsRunning && cell.GetItemData<DispatchWarriorSelectSlotData>()?.nWarriorID == hero);
        Assert.Contains(cell.AllBelow<Picture>(), picture => picture is { Name: "badge", IsRunning: true });
    }

    /// <summary>
    /// The number is the slot that ends while the speed-up form is open. If slot 2 ends, slot 1 is
    /// still hurried and paid for; if slot 1 itself ends, nothing is left to buy.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_speed_up_charges_once_for_its_own_slot_and_only_while_that_runs(int endsMeanwhile, bool charged)
    {
        using var game = WithEasyMissions();
        game.Data.DoDispatch(1, [40001]);
        game.Data.DoDispatch(2, [40002]);
        game.Open<FormDispatch>();
        var missions = game.Data.GetCurDispatchDatas();
        var diamonds = game.Diamond;
        var cost = ConfigDataManager.Instance.getDispatchConfigData(missions[1].nDispatchConfigID)!.speedUpCost;
        // Slots 1 and 2 are both under way and stand in slot order, so the first SpeedUp button
        // belongs to slot 1.
        game.Tap("SpeedUp");
        game.WaitFor<FormDispatchSpeedUp>();

        missions[endsMeanwhile].dtEndTime = TimeHandler.Now;
        game.Step(2);
        // The second tap must not charge again, whether or not the first one did.
        game.Tap("Buy", times: 2);

        Assert.True(game.Data.IsDispatchFinished(1));
        Assert.Equal(charged ? diamonds - cost : diamonds, game.Diamond);
    }

    [Fact]
    public void The_list_sorts_itself_anew_at_every_refresh_finished_first_then_under_way_then_idle()
    {
        using var game = WithEasyMissions();
        game.Data.DoDispatch(1, [40001]);
        var list = game.Open<FormDispatch>();
        // Only slot 1 is under way, so it leads, and the idle slots 0 and 2 follow in slot order.
        Assert.Equal([1, 0, 2], RowSlots(list)[..3]);

        // The first Send button now belongs to slot 0, the first idle row.
        game.Tap("Send");
        game.WaitFor<FormDispatchSelect>();
        game.Tap("DispatchWarriorSelectSlot");
        game.Tap("SetOff");
        game.Wait(0.5);
        // Both under way now, so they stand in slot order, and the spot that sent the heroes hurries those of the first slot.
        Assert.Equal([0, 1, 2], RowSlots(list)[..3]);
        game.Tap("SpeedUp");
        Assert.Equal(0, game.WaitFor<FormDispatchSpeedUp>().param[0]);
        game.Tap("btnClose");
        game.Wait(0.5);

        // The second slot's mission ends first and its row rises to the top while the list is open.
        var missions = game.Data.GetCurDispatchDatas();
        // Slot 0 is set to end a minute after slot 1, so skipping to the end of slot 1 leaves one
        // finished and one still under way.
        missions[0].dtEndTime = missions[1].dtEndTime.AddMinutes(1);
        game.Skip(missions[1].dtEndTime - TimeHandler.Now);
        game.Wait(0.5);
        Assert.Equal([1, 0, 2], RowSlots(list)[..3]);
    }

    [Fact]
    public void Idle_missions_are_rolled_anew_for_diamonds_or_a_video_which_then_cools_down()
    {
        using var game = WithEasyMissions();
        var missions = game.Data.GetCurDispatchDatas();
        game.Data.DoDispatch(0, [40001]);
        // Enough for two rolls, so a double tap that charged twice would leave zero instead of the
        // price of one.
        game.Data.Diamond = ConfigDataManager.GlobalData.dispatchRefreshCostDiamond * 2;
        game.Open<FormDispatch>();
        // A roll puts a new object in the slot, so comparing references tells a rolled mission
        // from one left alone.
        var (running, idle) = (missions[0], missions[1]);

        game.Tap("Refresh", times: 2);
        Assert.Equal(ConfigDataManager.GlobalData.dispatchRefreshCostDiamond, game.Diamond);
        Assert.Same(running, missions[0]);
        Assert.NotSame(idle, missions[1]);

        idle = missions[1];
        game.Tap("Video");
        game.WaitUntil(() => game.Services.Adverts.IsShowing);
        game.Services.Adverts.Close(true);
        game.Wait(1);
        Assert.NotSame(idle, missions[1]);
        Assert.True(game.IsCoolingDown("Video"));
        // During the cooldown a tap must not start another advert.
        game.Tap("Video");
        Assert.False(game.Services.Adverts.IsShowing);
    }

    [Fact]
    public void With_every_mission_under_way_the_refresh_keeps_its_diamonds_and_the_video_is_spent_on_the_same_word()
    {
        using var game = WithEasyMissions();
        // One hero serves for every slot, because DoDispatch is called directly and the test only
        // needs no mission to be idle.
        foreach (var slot in game.Data.GetCurDispatchDatas().Keys)
            game.Data.DoDispatch(slot, [40001]);
        // The missions are copied to a list, so the later comparison is with the state before both
        // attempts and not with the live collection.
        var (diamonds, missions) = (game.Diamond, game.Data.GetCurDispatchDatas().Values.ToList());
        game.Open<FormDispatch>();

        game.Tap("Refresh");
        Assert.True(game.Shows("str_dispatch_noidle"));
        Assert.Equal(diamonds, game.Diamond);

        // The advert is not weighed beforehand: it plays, and only what it pays for finds nothing to roll.
        game.WaitUntil(() => !game.Shows("str_dispatch_noidle"));
        game.WatchAdvert("Video");
        Assert.True(game.Shows("str_dispatch_noidle"));
        Assert.True(game.IsCoolingDown("Video"));
        Assert.Equal(missions, game.Data.GetCurDispatchDatas().Values);
        Assert.Equal(diamonds, game.Diamond);
    }

    [Fact]
    public void A_mission_without_enough_heroes_says_so_in_a_toast_and_opens_no_picker()
    {
        using var game = WithEasyMissions();
        // One hero more than the player owns, so no choice could ever fill the mission.
        game.Data.GetCurDispatchDatas()[2].nRequireWarriorNum = game.Data.DicWarriorData.Count + 1;
        var list = game.Open<FormDispatch>();
        // The row is looked up by its slot and its own Send button is tapped, since the position
        // on screen depends on the sorting.
        var row = list.AllBelow<DispatchSlot>().First(row => row.IsRunning && row.GetItemData<DispatchSlotData>()!.mInfo.nDispatchIndex == 2);
        game.Tap(row.AllBelow<Widget>().First(widget => widget.Name == "Send"));
        Assert.False(game.IsShowing<FormDispatchSelect>());
        game.AssertToastAtCentre(Loc.Get("str_condition_notenough"));
    }

    /// <summary>
    /// Gives the slots in the order their rows are found below the list, leaving out rows that are
    /// not running.
    /// </summary>
    static int[] RowSlots(FormDispatch list) =>
        [.. list.AllBelow<DispatchSlot>().Where(row => row.IsRunning).Select(row => row.GetItemData<DispatchSlotData>()!.mInfo.nDispatchIndex)];

    static TestGame WithEasyMissions()
    {
        var game = TestGame.AtMission(Exhibit.MidGame);
        // One hero, quality 1 and no fighting strength. This changes only the missions present
        // now; those rolled later keep their own demands.
        foreach (var mission in game.Data.GetCurDispatchDatas().Values)
            (mission.nRequireWarriorNum, mission.nRequireWarriorQulity, mission.dbRequireWarriorFight) = (1, 1, 0);
        return game;
    }
}
