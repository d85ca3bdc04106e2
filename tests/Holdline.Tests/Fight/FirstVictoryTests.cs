namespace Holdline.Tests;

/// <summary>A new player who taps only what the game points at gets from an empty data folder to a won mission and home again.</summary>
[Collection(nameof(WindowedGame))]
public class FirstVictoryTests
{
    readonly List<Type> formsSeen = [];

    static GameDataMgr Player => GameDataMgr.Instance;

    [Fact]
    public void By_pointer_through_the_comic_the_tutorial_and_the_first_mission_and_on_after_a_restart()
    {
        using var game = new TestGame();

        Play(() => IsHomeAfter(mission: 1), until => game.WaitUntil(until, 120), point => game.TapAt(point));

        Type[] road = [typeof(FormComic), typeof(FormFighting), typeof(FormFightingEnd), typeof(FormStory), typeof(FormGetWarrior)];
        Assert.Equal(road, formsSeen.Intersect(road));
        Assert.All([101, 104, 201, 203, 301], guide => Assert.True(Player.IsGuideDataShowed(guide), $"Guide {guide} never came."));
        Assert.False(FormComic.mIsInComic);

        // The tutorial is no mission of the campaign, and nobody hears of it; the guide over the first result does not end it again.
        Assert.Equal(2, Player.GetCountStatistics(StatisticsType.FightPassCount));
        Assert.Contains("groupID_1", Assert.Single(game.Analytics, line => line.Contains("end_play")));

        game.Restart();
        Assert.Equal((2, 10), (Player.FightingMissionID, Player.DicWarriorData[40003].mLvl));
        Assert.False(game.IsShowing<FormComic>());
    }

    [Fact]
    public void By_real_mouse_events_in_the_real_window()
    {
        using var game = new WindowedGame();

        Play(() => IsHomeAfter(mission: 0), until => game.RunUntil(until), game.Click);

        Assert.True(Player.IsGuideDataShowed(101));
        Assert.Equal(0, Player.GetCountStatistics(StatisticsType.FightFail));
    }

    static bool IsHomeAfter(int mission) =>
        FormMgr.Instance.GetTopForm() is FormMain && Player.GetCountStatistics(StatisticsType.FightPassCount) > mission;

    /// <summary>Where the tutorial points, or else what closes a pop-up; null while there is only something to watch.</summary>
    static Vector2? Invitation()
    {
        if (FormGuide.Current is { AwaitsPlayer: true, Target: { } target } shown && shown.Find("GuideWords") is Widget { Active: true } words)
            Assert.False(words.Bounds.Overlaps(target.Bounds), $"The words of step {shown.mGuideConfig?.ID} cover its control.");
        var wanted = FormGuide.Current switch
        {
            { AwaitsPlayer: true } guide => guide.Find(guide.Target == null ? "GuideBackground" : "GuideTarget"),
            null when FormMgr.Instance.GetTopForm() is { isPopForm: true } popUp and not FormFightingSelect => popUp.Find("btnClose"),
            _ => null,
        };
        return wanted is Widget { IsRunning: true, Bounds.Centre: var point }
            && Canvas.Current.Pointer.TargetAt(point) is { } hit && (hit == wanted || wanted.IsBelow(hit)) ? point : null;
    }

    void Play(Func<bool> arrived, Action<Func<bool>> waitUntil, Action<Vector2> tap)
    {
        const int mostTaps = 200;
        for (var taps = 0; taps < mostTaps; taps++)
        {
            waitUntil(() =>
            {
                if (FormMgr.Instance.GetTopForm()?.GetType() is { } top && !formsSeen.Contains(top))
                    formsSeen.Add(top);
                return arrived() || Invitation() != null;
            });
            if (arrived())
                return;
            tap(Invitation()!.Value);
        }
        Assert.Fail($"Tapping leads nowhere on {FormMgr.Instance.GetTopForm()}.");
    }
}
