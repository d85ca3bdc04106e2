/*
 * Drives event groups and dispatches with a clock that the test moves by hand. EventPointManager
 * does the work on each Tick, while GameDataMgr holds the idle and active groups and the
 * dispatched heroes, so a test acts on the first and reads the second. Skipping time changes
 * nothing in these tests until the next Tick.
 */
namespace Holdline.Tests;

public sealed class EventPointTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static EventPointManager Events => EventPointManager.Instance;

    [Fact]
    public void An_idle_group_triggers_only_after_its_time_and_is_idle_again_when_removed()
    {
        using var game = new StateGame();
        var group = ConfigDataManager.Instance.getAllEventGroupConfigData().First(row => row.triggerTime > 0);
        // The -1 and 999 must be dropped, as the real group is the sole idle one afterwards.
        Events.AddFreeEventGroup([group.id, -1, 999]);
        TickOften();
        Assert.Equal([group.id], Player.GetFreeEventGroup().Keys);

        game.Skip(TimeSpan.FromSeconds(group.triggerTime + 1));
        TickOften();
        Assert.Contains(Player.GetActiveEventGroup()[group.id], group.eventIDs);
        Assert.Empty(Player.GetFreeEventGroup());

        Events.RemoveActiveEventGroup(group.id);
        // The idle time starts afresh at the moment of removal, so the group has to wait its full
        // time again.
        Assert.Equal(TimeHandler.Now, Player.GetFreeEventGroup()[group.id]);

        static void TickOften()
        {
            for (var check = 0; check < 200; check++)
                Events.Tick(10);
        }
    }

    [Fact]
    public void A_dispatch_finishes_once_and_goes_with_its_group()
    {
        using var game = new StateGame();
        var errand = ConfigDataManager.Instance.getAllEventDispatchConfigData()[0];
        List<int> finished = [];
        Events.finishDispatchAction = finished.Add;
        Player.AddActiveEventGroup(7, errand.eventID);
        Events.AddDispatchEventData(7, []);
        Events.UpdateDispatchEventData(7, 40001);
        Events.Tick(1);
        Assert.True(Events.IsDispatching(7));

        // The clock moves by exactly the errand's time, so reaching the end already counts as
        // finished.
        game.Skip(TimeSpan.FromSeconds(errand.time));
        Events.Tick(1);
        // A second tick after the end would put another 7 in the list if finishing were not
        // remembered.
        Events.Tick(1);
        Assert.Equal([7], finished);
        Assert.True(Player.IsWarriorEventDispatched(40001));

        Events.RemoveActiveEventGroup(7);
        Assert.False(Player.IsWarriorEventDispatched(40001));
    }
}
