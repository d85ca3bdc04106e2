/*
 * Takes the game through its start up to the home screen, its loading screen and a battle from
 * first pose to end, and checks what stands on the canvas and the form stack on the way. Each test
 * makes a TestGame of its own and disposes of it. The start-up tests pass their settings through
 * Quiet, while the others begin at a mission that is already reached. Many checks hold only at a
 * certain moment, so the steps and waits before them are part of what is tested.
 */
namespace Holdline.Tests;

public class StartUpTests
{
    static TestOptions Quiet(Action<GameSetting> adjust) => new()
    {
        Adjust = setting =>
        {
            // Set before adjust runs, so a test can still turn either of them back on.
            setting.bShowComic = setting.bShowGuide = false;
            adjust(setting);
        },
    };

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Without_a_save_only_a_domestic_build_logs_in(bool oversea, bool logsIn)
    {
        using var game = new TestGame(Quiet(setting => setting.bOversea = oversea));
        game.WaitForHome();

        Assert.Equal(logsIn, game.Analytics.Exists(line => line.Contains("system_login")));
        Assert.Null(Canvas.Current.GetBelow<FormStart>());
        Assert.Equal(SceneType.Main, SceneMgr.Instance.mType);
    }

    [Fact]
    public void Beginning_twice_loads_once_the_bar_runs_its_second_and_preloading_passes_over_what_is_missing_or_open()
    {
        // One name is empty, one belongs to no form and one is the start screen, which is already
        // open; only FormFuncUnlock is looked for at the end.
        using var game = new TestGame(Quiet(setting => setting.FormPrefabs = ["", "FormNobodyMade", "FormStart", "FormFuncUnlock"]));
        game.WaitUntil(() => GameDataMgr.mIsInit);
        var record = game.Data.playerData;

        Canvas.Current.GetBelow<FormStart>()!.BeginGame();
        game.Wait(0.9);
        // After 0.9 seconds the bar is just short of its second, so home must not be on the stack
        // yet.
        Assert.Empty(FormMgr.Instance.Stack.OfType<FormMain>());
        game.WaitForHome();

        Assert.Same(record, game.Data.playerData);
        Assert.IsType<FormMain>(Assert.Single(FormMgr.Instance.Stack));
        Assert.NotNull(Canvas.Current.GetBelow<FormFuncUnlock>());
    }

    [Fact]
    public void The_loading_screen_blocks_taps_works_while_time_stands_still_and_may_be_asked_for_by_its_own_action()
    {
        using var game = TestGame.AtMission(2);
        List<string> done = [];
        // A loading screen that ran on scaled time would stand still here, and the wait for it to
        // go would not end.
        GameTime.Scale = 0;

        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ =>
        {
            done.Add("first");
            // Asked for from inside the first completion, while the first loading is only just
            // finishing; the second must still run to its own end.
            ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ => done.Add("second"));
        });
        game.Step();
        Assert.False(game.CanTap("Tab_Storage"));
        game.WaitUntil(() => !game.IsShowing<FormLoading>());

        Assert.Equal(["first", "second"], done);
    }

    [Theory]
    [InlineData(eLoadingType.SwitchScene_Main)]
    [InlineData(eLoadingType.SwitchScene_Maze)]
    public void A_loading_screen_asked_for_again_on_its_way_keeps_the_first_completion(eLoadingType second)
    {
        using var game = TestGame.AtMission(8);
        List<string> done = [];

        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Maze, template => done.Add($"first {template != null}"));
        game.Step();
        ToolsMgr.ShowLoading(second, _ => done.Add("second"));
        game.WaitUntil(() => !game.IsShowing<FormLoading>());
        game.Wait(1);

        // The later request decides what the first completion is handed: Maze then Main gives
        // "first False", Maze twice gives "first True". Both completions run once, in the order
        // they were asked for.
        Assert.Equal([$"first {second == eLoadingType.SwitchScene_Maze}", "second"], done);
    }

    [Fact]
    public void A_battle_poses_the_camera_lowers_the_frame_rate_and_ends_once()
    {
        using var game = TestGame.AtMission(3);
        var scene = SceneMgr.Instance;
        game.StartBattle(3);
        game.ClosePopUps();
        Assert.Equal(FrameRates.Battle, World.Current.TargetFrameRate);

        var steady = scene.mMainCamera.ToScreen(FieldLayout.Line);
        scene.ShakeCamera(3);
        game.Step(2);
        Assert.NotEqual(steady, scene.mMainCamera.ToScreen(FieldLayout.Line));
        game.Wait(0.6);
        Assert.Equal(steady, scene.mMainCamera.ToScreen(FieldLayout.Line));
        Assert.Equal(new(10.7f, 26.54f, -37.5f), scene.mMainCamera.Node.Position);

        // Two endings in a row: the battle must still leave once, between 1.5 and 2.2 seconds
        // after the calls.
        scene.EndFighting(FormEndType.Suc, EndFailType.Null);
        scene.EndFighting(FormEndType.Fail, EndFailType.BlockDown);
        game.Wait(1.5);
        Assert.IsType<FormFighting>(game.Top);
        game.Wait(0.7);
        Assert.IsNotType<FormFighting>(game.Top);
    }
}
