/*
 * Checks the home screen around the map: its tabs, top bar, energy countdown, function unlocks and
 * idle cost. Each test starts a game at a chosen mission, changes the player's data or taps, and
 * then looks at what is shown. Data changed by hand needs a UI event before the screen follows it.
 */
namespace Holdline.Tests;

public class HomeScreenTests
{
    /// <summary>
    /// Looked up on each use, so it follows the current game; it is null unless home is on the form
    /// stack.
    /// </summary>
    static FormMain Home => FormMgr.Instance.GetFormFromStack<FormMain>()!;

    [Fact]
    public void A_locked_tab_stays_shut_and_quick_taps_leave_only_the_last_tab_showing()
    {
        using var game = TestGame.AtMission(3);

        game.Tap("Tab_Shop");
        Assert.Equal(MainFormSwitchType.Fight, Home.mSelectFormType);
        Assert.True(game.Shows("Missions left to clear for Shop"));

        game.Tap("Tab_Storage");
        game.Tap("Tab_Warrior");
        game.Wait(0.5);
        // Half a second after two quick taps just one child form may be active, and it has to fill
        // the screen, not rest partway through its slide.
        var shown = Assert.Single(Home.mListChildForm, form => form.Active);
        Assert.Equal(Canvas.Screen, Assert.IsType<FormWarrior>(shown).Bounds);
    }

    [Theory]
    [InlineData(typeof(FormDispatch))]
    [InlineData(typeof(FormTask))]
    [InlineData(typeof(FormFuncUnlock))]
    public void A_pop_up_over_home_leaves_the_top_bar_and_the_tabs_whole(Type popUp)
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        if (popUp == typeof(FormFuncUnlock))
            game.Open<FormFuncUnlock>((int)eFuncUnlock.FuncUnlock_Maze);
        else if (popUp == typeof(FormDispatch))
            game.Open<FormDispatch>();
        else
            game.Open<FormTask>();
        game.Wait(0.5);

        string[] bars = ["btnHead", "btnGoldAdd", "btnDiamondAdd", "btnEnergyAdd", "Tab_Warrior", "Tab_Shop", "Tab_Storage"];
        Assert.All(bars, name => Assert.Equal(1, game.FindAll(name)[0].Opacity));
    }

    [Fact]
    public void Energy_comes_back_while_home_is_shown_and_stops_at_the_maximum()
    {
        using var game = TestGame.AtMission(1);
        var full = game.Data.EnergyCount;
        game.Data.CostEnergy(5);

        // Two recovery periods and a little more give back 2 of the 5 spent, hence full - 3. The
        // extra 0.1 minute keeps the second one from falling on the edge.
        game.Skip(TimeSpan.FromMinutes(2 * ConfigDataManager.GlobalData.energyRecoverTime + 0.1));
        Assert.True(game.Shows($"{full - 3}/{full}"));

        game.Skip(TimeSpan.FromHours(9));
        Assert.True(game.Shows($"{full}/{full}"));
        // At full energy there is nothing left to count down to, so a countdown still running
        // would be a leftover.
        Assert.DoesNotContain(Home.AllBelow<Countdown>(), countdown => countdown.IsRunning);
    }

    [Fact]
    public void At_the_top_account_level_the_bar_is_full()
    {
        using var game = TestGame.AtMission(1);
        // The last row of the table is taken as the top level.
        game.Data.playerData.nPlayerLvl = ConfigDataManager.Instance.getAllAccountLvlConfigData()[^1].accountLvl;

        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);

        Assert.Equal(1, Home.GetBelow<PlayerCard>()!.GetBelow<Bar>()!.Share);
    }

    [Fact]
    public void A_passed_mission_announces_its_function_once_and_its_button_appears()
    {
        using var game = TestGame.AtMission(5);
        Assert.False(game.CanTap("btnTask"));

        // Raising the mission by hand stands for a win; the event then makes home notice it.
        game.Data.FightingMissionID++;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME);
        game.WaitFor<FormFuncUnlock>();
        game.Tap("btnClose");
        game.Wait(1.2);

        Assert.IsType<FormMain>(game.Top);
        game.Tap("btnTask");
        Assert.IsType<FormTask>(game.Top);
    }

    [Fact]
    public void An_idle_home_screen_allocates_nothing()
    {
        using var game = TestGame.AtMission(28);
        // The list is made once, outside the measured frames, so that its own growth does not
        // count in each of them.
        var list = new DrawList();
        game.Wait(5);

        // The unforced save and the countdowns come round now and then; most frames have neither.
        var bytes = Enumerable.Range(0, 90).Select(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            Canvas.Current.Paint(list);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }).Order().ToList();

        // The 90 frames are sorted by bytes, so index 80 is the 81st smallest: up to 9 frames may
        // allocate, and the other 81 must not.
        Assert.Equal(0, bytes[80]);
    }
}
