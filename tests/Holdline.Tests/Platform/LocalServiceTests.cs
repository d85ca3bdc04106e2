/*
 * Checks the services that stand in for the SDK on the desktop: the cloud slot, the leaderboard,
 * feedback, analytics and the activities on offer. The tests call SDKMgr as the game does, usually
 * after Init, and run frames so that answers can arrive. They then look at what the callbacks
 * heard or at the files in the scratch folder. Where something has to outlast a run, the world is
 * restarted over the same folder.
 */
using Holdline.Desktop;

namespace Holdline.Tests;

public class LocalServiceTests
{
    [Fact]
    public void The_cloud_slot_needs_a_login_starts_empty_and_keeps_its_copy_through_a_restart()
    {
        using var game = new BareHost();
        List<object> heard = [];
        SDKMgr.Init();
        // Nobody is logged in yet, so this is the Fail that opens the expected list.
        SDKMgr.SaveGameData("too early", result => heard.Add(result));
        LogInAndLoad();
        SDKMgr.SaveGameData("""{"name":"守线"}""", result => heard.Add(result));
        game.Run();

        var before = game.Host.World;
        // This save comes while the world is ending and must not replace the slot's copy: the load
        // after the restart still hears the earlier text.
        before.Quitting += () => SDKMgr.SaveGameData("saved on the way out", null);
        SDKMgr.RestartGame();
        // The restart is only requested above; the frames carry it out.
        game.Run();
        Assert.NotSame(before, game.Host.World);
        Assert.False(SDKMgr.bLogin);
        SDKMgr.Init();
        LogInAndLoad();

        Assert.Equal([eSDKResultType.Fail, "Success ", eSDKResultType.Success, """Success {"name":"守线"}"""], heard);

        void LogInAndLoad()
        {
            // The load is asked for in the login's callback, so it cannot run ahead of the login.
            // An empty slot adds "Success " with nothing after the blank.
            SDKMgr.Login(_ => SDKMgr.LoadGameData((result, text) => heard.Add($"{result} {text}")));
            game.Run();
        }
    }

    [Fact]
    public void A_cloud_slot_that_cannot_be_used_fails_rather_than_seeming_empty()
    {
        using var game = new BareHost();
        // A folder in the slot's place can be neither read nor written as a file. No faults are
        // collected here, so the failures must reach the callbacks without being logged as faults.
        Directory.CreateDirectory(AccountService.PathOfSlot("gamesave"));
        List<eSDKResultType> heard = [];
        SDKMgr.Init();
        SDKMgr.Login(_ =>
        {
            SDKMgr.LoadGameData((result, _) => heard.Add(result));
            SDKMgr.SaveGameData("save", heard.Add);
        });
        game.Run();
        Assert.Equal([eSDKResultType.Fail, eSDKResultType.Fail], heard);
    }

    [Fact]
    public void The_leaderboard_keeps_the_best_scores_and_outlives_a_damaged_file()
    {
        using var game = new BareHost();
        File.WriteAllText(game.PathOf(Leaderboard.FileName), "[{");
        SDKMgr.Init();
        foreach (var score in new[] { 3, 9, 1, 9, 2, 8, 7, 6, 5 })
            SDKMgr.SubmitLeaderBoardScore(eLeaderBoardType.Rank_Tower, score);
        // This score belongs to no single board, so 99 must not turn up on the tower's.
        SDKMgr.SubmitLeaderBoardScore(eLeaderBoardType.All, 99);
        // Restarting before the board is read shows that the scores come from the file. Of the
        // nine, the second 9 adds no entry, and 2 and 1 drop out below the six best.
        game.Host.Restart();
        Assert.Equal([9, 8, 7, 6, 5, 3], Leaderboard.Best("tower").Select(entry => entry.Score));
        Assert.StartsWith("Could not read leaderboard.json", Assert.Single(game.TakeFaults()));
    }

    [Fact]
    public void Feedback_is_kept_with_the_record()
    {
        using var game = new BareHost();
        SDKMgr.Init();
        SDKMgr.FeedBackSubmit("More mushrooms", "../rook", "{record}");
        game.Run();
        // The contact looks like a path, yet it must end up as text in the one file directly
        // inside the feedback folder.
        var file = Assert.Single(Directory.GetFiles(game.PathOf("feedback")));
        Assert.Matches(@"(?s)\.\./rook.*More mushrooms.*\{record\}", File.ReadAllText(file));
        Assert.Contains(game.Logged, line => line.Message.StartsWith("FeedBack Success: "));
    }

    [Fact]
    public void The_analytics_log_keeps_the_newest_events_and_stays_small()
    {
        using var game = new BareHost();
        for (var hero = 30000; hero <= 40001; hero++)
            SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_hero_lvlup, $"heroID_{hero}");
        game.Host.Dispose();

        Assert.EndsWith(""" upgrade {"upgrade_hero_lvlup":"heroID_40001"}""",
            File.ReadLines(game.PathOf(AnalyticsService.FileName)).Last());
        // The sum covers the whole folder, so events moved to another file would count too. The
        // loop above records 10,002 of them.
        Assert.InRange(Directory.GetFiles(game.Folder).Sum(file => new FileInfo(file).Length), 1, 512 * 1024);
    }

    [Fact]
    public void Each_activity_comes_round_under_a_new_id_at_its_product_s_price()
    {
        using var game = new BareHost();
        SDKMgr.Init();
        HashSet<string> ids = [];
        for (var day = 0; day < 28; day++)
        {
            SDKMgr.GetActivities("desktop", "en", null);
            // A frame without time delivers the answer while the clock still shows the moment of
            // the question, which the period check below relies on.
            game.Host.Step(0);
            Assert.NotEmpty(SDKMgr.Activities);
            foreach (var offer in SDKMgr.Activities)
            {
                ids.Add(offer.strID);
                Assert.InRange(TimeHandler.Now, offer.dtStart, offer.dtEnd);
                Assert.Equal(StoreService.Find(offer.strGoodsID)!.priceUSD, offer.fPrice);
                Assert.True(offer.fOriginalPrice > offer.fPrice);
            }
            game.Host.Step(TimeSpan.SecondsPerDay);
        }
        // An offer's id starts with its activity's id, so two different ids with the same start
        // mean that the activity came round again within the 28 days.
        Assert.All(ActivityService.Catalogue(ContentFolder.Packaged),
            activity => Assert.True(ids.Count(id => id.StartsWith(activity.Id)) > 1));
    }

    [Fact]
    public void The_desktop_backend_gets_the_same_activities_from_the_web_service()
    {
        using var game = new BareHost();
        SDKMgr.Init();
        CorvailMobileServicesEditor._getActivitiesWithChannel("desktop", "en");
        game.Run();
        // On the device's date, 3 July 2026, these two are running. The call above goes straight
        // to the desktop backend instead of through SDKMgr.
        Assert.Equal(["convoy-supplies-20260629", "guest-of-honour-20260703"], SDKMgr.Activities.Select(offer => offer.strID));
    }
}
