/*
 * Takes each case through a run's life: entry, play, then either the rewards or the way out, and
 * home again. At and Start set the mode and open the run, Paid waits for the reward pop-up, and
 * Wealth and Passes give totals to compare before and after. AssertHome closes each round by
 * proving that nothing of the run is left. The finger stays down after PlayRun, so tests release
 * it before they tap.
 */
namespace Holdline.Tests;

/// <summary>What holds for both the shooting and the driving run.</summary>
public class RunTests
{
    public static TheoryData<SceneType, eGameMode> EveryRun => new()
    {
        { SceneType.Shoot, eGameMode.Normal },
        { SceneType.Shoot, eGameMode.Hard },
        { SceneType.Shoot, eGameMode.Purgatory },
        { SceneType.Drive, eGameMode.Normal },
        { SceneType.Drive, eGameMode.Hard },
        { SceneType.Drive, eGameMode.Purgatory },
    };

    [Theory]
    [MemberData(nameof(EveryRun))]
    public void A_run_played_to_its_end_pays_what_it_shows_once_and_goes_home(SceneType run, eGameMode mode)
    {
        using var game = At(mode);
        Start(game, run);
        // Measured after the start, so that only what the run itself pays lies between the two
        // totals.
        var before = Wealth(game);
        // Checked before play, so that finding the same words later proves they belong to the
        // result.
        Assert.False(game.Shows("str_run_over"));
        game.PlayRun();
        game.Pointer.Release();
        // Only item rewards are kept, because Wealth counts items and nothing else.
        var items = Paid(game).FindAll(reward => reward.Type == eRewardType.Item);
        Assert.NotEmpty(items);
        Assert.True(game.Shows("str_get_reward"), "the rewards are not headed as rewards");
        Assert.True(game.Shows("str_run_over"), "the run's end is not told under its rewards");

        // The run's experience may raise the account's level, which has gifts of its own.
        game.Data.ShowAccountLvlUp = false;

        // The second tap falls on a pop-up already closing and must not pay the rewards again.
        game.Tap("btnClose", times: 2);
        game.Wait(2);
        AssertHome(game);
        Assert.Equal(before + items.Sum(reward => reward.Count), Wealth(game));
        Assert.Equal((1, 1), (game.Data.ShootEnterTimes + game.Data.DriveEnterTimes, Passes(game)));
    }

    [Theory]
    [MemberData(nameof(EveryRun))]
    public void A_run_left_half_way_pays_nothing_then_or_later(SceneType run, eGameMode mode)
    {
        using var game = At(mode);
        Start(game, run);
        var before = Wealth(game);
        game.PlayRun(20);
        game.Pointer.Release();
        game.Tap("Leave", times: 2);
        game.Wait(2);
        AssertHome(game);
        Assert.Equal((before, 0), (Wealth(game), Passes(game)));

        // A second run in the same game shows whether anything earned in the first was merely put
        // off. Skipping two minutes ends it unplayed, so its reward list has to be empty.
        Start(game, run);
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.Empty(Paid(game));
        Assert.Equal(2, game.Data.ShootEnterTimes + game.Data.DriveEnterTimes);
    }

    [Theory]
    [InlineData(SceneType.Shoot)]
    [InlineData(SceneType.Drive)]
    public void A_run_is_on_as_it_shows_with_its_entry_spent_and_no_start_to_tap(SceneType run)
    {
        using var game = At(eGameMode.Normal);
        var form = Start(game, run);
        // The two runs keep their length in different configurations.
        var seconds = run == SceneType.Shoot ? SceneMgr.Instance.mShoot!.mConfig!.lastTime : SceneMgr.Instance.mDrive!.mDriveConfig!.driveLastTime;

        Assert.Equal(eSceneType.Doing, World.Current.Scene.GetBelow<RunSceneBehaviour>()!.mStatus);
        // Up to two seconds may have gone by since the start, but the end must not lie further off
        // than the configured length.
        Assert.InRange((form.mEndTime - TimeHandler.Now).TotalSeconds, seconds - 2, seconds);
        Assert.Equal(1, game.Data.ShootEnterTimes + game.Data.DriveEnterTimes);
        Assert.False(game.CanTap("Start"));

        game.Wait(5);
        Assert.Same(form, game.Top);
    }

    [Theory]
    [InlineData(SceneType.Shoot)]
    [InlineData(SceneType.Drive)]
    public void What_a_run_defends_or_drives_shows_its_full_HP_to_the_end_as_a_hit_costs_time_and_not_HP(SceneType run)
    {
        using var game = At(eGameMode.Normal);
        var form = Start(game, run);
        var planned = form.mEndTime;
        var full = run == SceneType.Shoot ? SceneMgr.Instance.mShoot!.mConfig!.defendHP : SceneMgr.Instance.mDrive!.mDriveConfig!.driveCarHp;
        List<string> seen = [];
        // Looks at the bar on each step and not just at the end, so a brief dip in HP would be
        // caught as well.
        game.Stepped += () =>
        {
            var bar = (Bar)Assert.Single(game.FindAll("HP"));
            Assert.Equal((full, 1f), (bar.MaxValue, bar.Share));
            seen.Add(bar.Caption.Text ?? "");
        };

        // Left alone, the line is reached and the car meets its bombs.
        game.WaitFor<FormGetItem>(60);
        // Without a hit the full bar would prove nothing, so the end must have moved forward at
        // least once.
        Assert.True(form.mEndTime < planned, "nothing cost the run any time");
        // Distinct leaves a single caption only if the number never changed during the run.
        Assert.Equal([$"{full}"], seen.Distinct());

        // Nor does a monster of the shooting run give experience, so its counter stands at nothing.
        var experience = game.FindAll("Experience").Cast<Amount>().Select(counter => counter.Label.Text);
        // The shooting run has one such counter and the driving run has none, hence the empty
        // list.
        Assert.Equal(run == SceneType.Shoot ? ["0"] : [], experience);
    }

    [Theory]
    [InlineData(SceneType.Shoot)]
    [InlineData(SceneType.Drive)]
    public void The_way_out_of_a_run_leaves_at_its_tap_and_asks_nothing(SceneType run)
    {
        using var game = At(eGameMode.Normal);
        Start(game, run);
        game.PlayRun(10);
        game.Pointer.Release();
        game.Tap("Leave");
        // Checked right after the tap, before any waiting: no question, the loading screen up, and
        // the run already marked as ended.
        Assert.False(game.IsShowing<FormCommonDialog>(), "The way out asks a question.");
        Assert.True(game.IsShowing<FormLoading>());
        Assert.Equal(eSceneType.End, World.Current.Scene.GetBelow<RunSceneBehaviour>()!.mStatus);
        game.Wait(2);
        AssertHome(game);
        Assert.Equal(0, Passes(game));
    }

    [Theory]
    [InlineData(SceneType.Shoot)]
    [InlineData(SceneType.Drive)]
    public void Time_that_runs_out_behind_the_loading_screen_does_not_end_the_run_again(SceneType run)
    {
        using var game = At(eGameMode.Normal);
        var form = Start(game, run);
        // The player has looked at the run, whose way out rests as what comes up by itself does.
        game.WaitUntil(() => game.CanTap("Leave"));
        // Leaves 0.2 seconds on the clock, so the time runs out during the two seconds after the
        // tap on Leave. The run must not then count as passed.
        game.Skip(form.mEndTime - TimeHandler.Now - TimeSpan.FromSeconds(0.2));
        game.Tap("Leave");
        game.Wait(2);
        AssertHome(game);
        Assert.Equal(0, Passes(game));
    }

    [Theory]
    [InlineData(SceneType.Shoot)]
    [InlineData(SceneType.Drive)]
    public void The_result_waits_for_a_tap_and_not_for_the_finger_that_was_playing(SceneType run)
    {
        using var game = At(eGameMode.Normal);
        Start(game, run);
        game.PlayRun();
        var result = game.WaitFor<FormGetItem>();

        // The finger that steered or fired is still down, and moves on as it did before it lets go.
        for (var i = 0; i < 40; i++)
        {
            game.Pointer.MoveTo(game.Pointer.Position + new Vector2(i % 2 == 0 ? 30 : -30, 0));
            game.Step(5);
        }
        game.Pointer.Release();
        // Neither the release nor four more seconds may close the result; only the tap on its
        // button does.
        game.Wait(4);
        Assert.Same(result, game.Top);

        game.Tap("btnClose");
        game.Wait(2);
        AssertHome(game);
    }

    [Fact]
    public void Leaving_a_run_the_logo_shows_only_while_the_shutters_are_shut()
    {
        using var game = At(eGameMode.Normal);
        game.StartRun<FormShoot>();
        game.Tap("Leave");
        // The canvas may hold more than one loading form, so the one now showing is picked.
        var loading = Canvas.Current.AllBelow<FormLoading>().Single(form => form.IsShow());
        var (logoSeen, frames) = (false, 0);
        // Goes on one frame at a time until the loading screen is gone, so no frame in between
        // escapes the check.
        for (; loading.IsShow(); game.Step(), frames++)
        {
            // Either the logo is fully transparent or the gap between the shutters is under 1.
            Assert.True(loading.emblem.Opacity == 0 || loading.upperShutter.LocalY - loading.lowerShutter.LocalY < 1,
                $"frame {frames}: logo at {loading.emblem.Opacity} over a gap of {loading.upperShutter.LocalY - loading.lowerShutter.LocalY}");
            // Remembers whether the logo was ever fully visible. Otherwise a logo that never
            // appeared would pass the check above.
            logoSeen |= loading.emblem.Opacity > 0.99f;
        }
        Assert.True(logoSeen);
        AssertHome(game);
    }

    /// <summary>
    /// The mode is set before any run starts, so the run is opened under it.
    /// </summary>
    static TestGame At(eGameMode mode)
    {
        var game = TestGame.AtMission(Exhibit.MidGame);
        game.Data.mGameMode = mode;
        return game;
    }

    static FormRun Start(TestGame game, SceneType run) => run == SceneType.Shoot ? game.StartRun<FormShoot>() : game.StartRun<FormDrive>();

    /// <summary>
    /// The reward list is the first parameter the pop-up was opened with. Waiting for the form lets
    /// this be called while the run is still ending.
    /// </summary>
    static List<Reward> Paid(TestGame game) => (List<Reward>)game.WaitFor<FormGetItem>().param[0]!;

    /// <summary>
    /// Adds gold and the items numbered above PlayerExp. Experience and the other low numbers are
    /// left out, so they cannot blur the comparison.
    /// </summary>
    static double Wealth(TestGame game) => ConfigDataManager.Instance.getAllItemConfigData()
        .Where(item => item.itemID is ItemId.Gold or > ItemId.PlayerExp).Sum(item => game.Data.getItemCount(item.itemID));

    /// <summary>
    /// Adds both kinds of pass, so one check serves whichever run was played.
    /// </summary>
    static double Passes(TestGame game) =>
        game.Data.GetCountStatistics(StatisticsType.ShootPass) + game.Data.GetCountStatistics(StatisticsType.DrivePass);

    static void AssertHome(TestGame game)
    {
        // Pop-ups that came up on the way home are closed first, since the stack must then hold
        // the main form alone.
        game.ClosePopUps();
        Assert.IsType<FormMain>(Assert.Single(FormMgr.Instance.Stack));
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
        // The run's scene and its fog must be gone too, not merely hidden behind the main form.
        Assert.Null(World.Current.Scene.GetBelow<RunSceneBehaviour>());
        Assert.Null(Scenery.Current.Fog);
    }
}
