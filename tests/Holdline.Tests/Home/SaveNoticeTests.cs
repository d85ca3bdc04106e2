namespace Holdline.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void A_full_disk_is_told_once_in_a_notice_that_waits_for_OK_and_a_save_that_works_again_says_nothing()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = TestGame.AtMission(8);
        using var disk = new FullDisk(game, isFull: false);
        var told = Told(game);

        game.Wait(1);
        game.Tap("Tab_Warrior");
        // The disk fills once the player is busy elsewhere, so that no notice can come before the tap.
        disk.IsFull = true;
        disk.Play(10);
        Assert.Equal(["full"], told);

        disk.IsFull = false;
        disk.Play(4);
        Assert.True(game.Shows("str_save_failed_full"), "the notice passed by before the player answered it");
        game.Tap("btnClose");
        disk.Play(4);
        Assert.Null(FileMgr.Instance.WriteFailure(SaveFiles.Local));
        Assert.False(game.IsShowing<FormNotice>());
        Assert.Equal(["full"], told);

        // Once the save has worked, a disk that fills again is told again.
        disk.IsFull = true;
        disk.Play(10);
        Assert.Equal(["full", "full"], told);
    }

    // The warning comes up by itself where the finger is tapping on: it is answered only once the finger has stopped to read it.
    [Theory]
    [InlineData(0.3)]
    [InlineData(0.5)]
    [InlineData(0.7)]
    [InlineData(0.9)]
    public void A_burst_of_taps_where_the_warning_comes_up_leaves_it_to_be_read(double every)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = TestGame.AtMission(8);
        using var disk = new FullDisk(game, isFull: false);
        var told = Told(game);
        game.Wait(1);

        disk.IsFull = true;
        game.WaitUntil(() =>
        {
            FileMgr.Instance.Flush();
            return NoticeOk() is { IsRunning: true };
        }, 15);
        game.Wait(0.25);
        var ok = NoticeOk()!.Bounds.Centre;
        game.TapSteadily(ok, every, (int)Math.Ceiling(4 / every));

        Assert.True(game.IsShowing<FormNotice>(), "a tap of the burst answered the warning");
        Assert.True(game.Shows("str_save_failed_full"));
        game.Wait(Widget.QuietSeconds);
        game.TapAt(ok);
        game.Wait(0.5);
        Assert.False(game.IsShowing<FormNotice>());
        Assert.Equal(["full"], told);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_on_a_full_disk_warns_over_whatever_the_start_opens_until_the_player_taps_OK(bool returning)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = returning ? TestGame.AtMission(8) : new TestGame();
        using var disk = new FullDisk(game, isFull: true);
        var told = Told(game);
        if (returning)
            game.Host.Restart();

        // A player taps through the start screen, the home screen's opening and whatever comes up by itself on it.
        game.WaitUntil(() => FormMgr.Instance.GetFormFromStackByName("FormMain") != null);
        game.TapSteadily(Vector2.Zero, 0.5, 12);
        disk.Play(2);
        Assert.Equal(["full"], told);
        // The warning may have come up only a moment ago, as the writes ran: it takes a tap once it has been looked at.
        game.Wait(Widget.QuietSeconds);
        Assert.True(NoticeOk() is { } ok && game.PointOn(ok) != null, "the warning of the start did not wait for its answer");
        game.Tap(NoticeOk()!);
        disk.Play(6);
        Assert.False(game.IsShowing<FormNotice>());
        Assert.Equal(["full"], told);

        // A new player is in the first battle by now, where nothing is saved.
        if (!returning)
            return;
        disk.IsFull = false;
        disk.Play(4);
        Assert.Null(FileMgr.Instance.WriteFailure(SaveFiles.Local));
        Assert.Equal(["full"], told);
    }

    [Fact]
    public void A_warning_during_a_guide_lies_over_its_spotlight_and_the_guide_goes_on_once_it_is_answered()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = TestGame.AtMission(1);
        using var disk = new FullDisk(game, isFull: false);
        SceneMgr.GameSetting.bShowGuide = true;
        FormMgr.Instance.ShowFormGuide(202);
        game.WaitUntil(() => FormGuide.Current is { AwaitsPlayer: true });
        var marker = FormGuide.Current!.Target!.Bounds.Centre;

        disk.IsFull = true;
        disk.Play(4);
        Assert.True(game.IsShowing<FormNotice>());
        game.TapSteadily(marker, 0.5, 4);
        Assert.False(game.IsShowing<FormFightingSelect>(), "a tap on the guide's spotlight went past the warning over it");
        Assert.True(game.Shows("str_save_failed_full"));

        game.Tap(NoticeOk()!);
        game.Wait(0.5);
        Assert.False(game.IsShowing<FormNotice>());
        // The spotlight rests a quiet moment once the warning has gone from over it, as whatever a closing screen uncovers does.
        game.Wait(Widget.QuietSeconds);
        game.TapAt(marker);
        game.WaitFor<FormFightingSelect>(2);
    }

    [Fact]
    public void A_warning_over_a_battle_holds_it_as_the_pause_does_and_the_battle_goes_on_after_OK()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = TestGame.AtMission(12);
        using var disk = new FullDisk(game, isFull: false);
        game.StartBattle(7);
        game.ClosePopUps();
        game.WaitUntil(() => game.Battle.LiveMonsters().Count >= 3, 60);

        // The game saves in a battle only when something forces it; the disk refuses that save.
        disk.IsFull = true;
        game.Step();
        game.Data.SaveGameData(true);
        FileMgr.Instance.Flush();
        disk.Play(1);
        Assert.True(game.IsShowing<FormNotice>());
        var held = Battle(game);
        disk.Play(5);
        Assert.Equal(held, Battle(game));
        Assert.Equal(0, GameTime.Scale);
        Assert.False(game.IsShowing<FormFighting>() && game.Shows("str_fighting_resume"), "the warning opened the pause's panel");

        game.Tap(NoticeOk()!);
        game.Wait(2);
        var goneOn = Battle(game);
        Assert.True(goneOn.Time > held.Time && goneOn.Monsters != held.Monsters, "the battle stood still after OK");
        Assert.Equal(1, GameTime.Scale);
    }

    [Theory]
    [InlineData(typeof(FormShoot))]
    [InlineData(typeof(FormDrive))]
    public void A_warning_over_a_run_holds_its_monsters_and_its_countdown_until_OK(Type run)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = TestGame.AtMission(Exhibit.MidGame);
        using var disk = new FullDisk(game, isFull: false);
        var form = run == typeof(FormShoot) ? (FormRun)game.StartRun<FormShoot>() : game.StartRun<FormDrive>();
        game.PlayRun(4);
        game.Pointer.Release();

        disk.IsFull = true;
        game.Step();
        game.Data.SaveGameData(true);
        FileMgr.Instance.Flush();
        disk.Play(1);
        Assert.True(game.IsShowing<FormNotice>());
        var held = Run(game, form);
        disk.Play(5);
        Assert.Equal(held, Run(game, form));

        game.Tap(NoticeOk()!);
        game.Wait(2);
        var goneOn = Run(game, form);
        Assert.Equal(held.Left - 2, goneOn.Left, 0.2);
        Assert.NotEqual(held.Field, goneOn.Field);
        Assert.Same(form, game.Top);
    }

    /// <summary>What moves in a battle: its clock, its monsters, the line and the skills' cool-downs.</summary>
    static (float Time, string Monsters, float Line, string Skills) Battle(TestGame game) => (game.Battle.mFightingTime,
        string.Join(' ', game.Battle.mListVisableMonster.Select(monster => $"{monster.Node.Position}:{monster.mHp}")),
        game.Battle.FailLineHp, string.Join(' ', game.Data.mDicSkillCD.Values));

    /// <summary>What moves in a run: the seconds left, and every monster, car and strip of road on the stage.</summary>
    static (double Left, string Field) Run(TestGame game, FormRun form)
    {
        var stage = (Node?)SceneMgr.Instance.mShoot?.Node ?? SceneMgr.Instance.mDrive!.Node;
        var moving = stage.AllBelow<MonsterBehaviour>().Select(monster => monster.Node)
            .Concat(stage.AllBelow<DriveBgSceneBehaviour>().Select(strip => strip.Node));
        if (SceneMgr.Instance.mDrive is { } road)
            moving = moving.Append(road.mCar.Node);
        return ((form.mEndTime - TimeHandler.Now).TotalSeconds, string.Join(' ', moving.Select(node => node.Position)));
    }

    static Widget? NoticeOk() => Canvas.Current.GetBelow<FormNotice>() is { Active: true } notice ? notice.Find("btnClose") as Widget : null;

    /// <summary>What the player is told of the disk, in order: each time the warning comes into sight.</summary>
    static List<string> Told(TestGame game)
    {
        List<string> told = [];
        var wasShowing = false;
        game.Stepped += () =>
        {
            var showing = game.Shows("str_save_failed_full");
            if (showing && !wasShowing)
                told.Add("full");
            wasShowing = showing;
        };
        return told;
    }

    /// <summary>
    /// A disk with no room for the save while it is full; it is watched from the moment it is made, also over restarts. Each write
    /// that it fails is logged as an error, and it takes those, so that any other fault still fails the test.
    /// </summary>
    sealed class FullDisk : IDisposable
    {
        readonly TestGame game;
        readonly string draft;

        public FullDisk(TestGame game, bool isFull)
        {
            (this.game, draft, IsFull) = (game, Path.Combine(game.DataFolder, SaveFiles.Local + ".tmp"), isFull);
            Fill();
            game.Stepped += Fill;
        }

        /// <summary>Whether the disk has no room. Room given back is there for the next write, with no draft left that fills up.</summary>
        public bool IsFull
        {
            get;
            set
            {
                var freed = field && !value;
                field = value;
                if (!freed)
                    return;
                // A write under way goes on against the full disk; only then does its draft go, or the write would lose it.
                FileMgr.Instance.Flush();
                File.Delete(draft);
            }
        }

        /// <summary>
        /// Plays on for so many seconds. The writes run beside the game; each second waits for them, as the disk would have
        /// answered by then.
        /// </summary>
        public void Play(int seconds)
        {
            for (; seconds > 0; seconds--)
            {
                game.Wait(1);
                FileMgr.Instance.Flush();
            }
            TakeFailedWrites();
        }

        /// <summary>Gives the room back, so that the game saves as it quits.</summary>
        public void Dispose()
        {
            IsFull = false;
            FileMgr.Instance.Flush();
            File.Delete(draft);
            TakeFailedWrites();
        }

        void TakeFailedWrites() => Assert.All(game.TakeFaults(), fault => Assert.Contains("No space left on device", fault));

        // A failed write clears its draft away, so the disk is filled again for each one.
        void Fill()
        {
            if (IsFull && !File.Exists(draft))
                File.CreateSymbolicLink(draft, "/dev/full");
        }
    }
}
