/*
 * Checks small shared helpers: the object pool, template loading, picks from a list, animation
 * watches and the developer log. Each test builds its own host, moves time with Run where it
 * matters, and reads reported faults with TakeFaults.
 */
namespace Holdline.Tests;

public class UtilityTests
{
    [Fact]
    public void A_pool_hands_out_each_living_copy_once()
    {
        using var game = new BareHost();
        var pool = new ObjectPool<Node>(() => new Node(), World.Current.Scene);
        var (kept, lost) = (pool.GetPool(), pool.GetPool());
        pool.Recycle(kept);
        // kept is now returned twice but may be queued only once: after it is handed out again,
        // the next GetPool must give a new node. lost is destroyed while in the pool and has to be
        // skipped.
        pool.RecycleAll();
        Assert.False(kept.Active);
        lost.Destroy();

        Assert.Same(kept, pool.GetPool());
        Assert.True(kept.IsRunning);
        Assert.DoesNotContain(pool.GetPool(), new[] { kept, lost });
    }

    [Fact]
    public void A_template_is_found_only_under_its_own_kind_and_a_miss_is_a_fault()
    {
        using var game = new BareHost();
        var (resources, parent) = (ResourceMgr.Instance, World.Current.Scene.Add(new Node().At(3, 4, 5)));
        Assert.Equal(parent.Position, resources.GetResourceInstantiate("gun_rook", parent, ResouceType.Guns)!.Position);
        Assert.Null(resources.GetResourceInstantiate("gun_rook", parent, ResouceType.Bullet));
        Assert.Equal(["Missing template: Prefab/Bullet/gun_rook"], game.TakeFaults());

        var request = resources.LoadTemplateAsync("gun_rook", ResouceType.Guns);
        // The request finishes during a frame and not inside the call, so a caller cannot read
        // Asset straight away.
        Assert.False(request.IsDone);
        game.Run();
        Assert.Equal("gun_rook", request.Asset?.Name);
    }

    [Fact]
    public void Picks_without_repeats_never_repeat_and_give_a_short_list_back()
    {
        using var game = new BareHost();
        List<int> five = [1, 2, 3, 4, 5];
        Assert.Equal(five, five.GetDistinctedSubList(5).Order());
        Assert.Equal(3, five.GetDistinctedSubList(3).Distinct().Count());
        // Asking for more than the list holds returns the list itself and not a copy, so changing
        // the result would change the source.
        Assert.Same(five, five.GetDistinctedSubList(6));
    }

    [Fact]
    public void An_animation_watch_runs_once_for_the_state_that_comes_next_and_never_for_a_destroyed_animator()
    {
        using var game = new BareHost();
        List<double> ended = [];
        Figure().SetBool("hit", true, () => ended.Add(GameTime.Now));
        var doomed = Figure();
        doomed.OnOver(isCurrent: true, () => ended.Add(-1));
        doomed.Node.Destroy();

        game.Run(3);
        // The hit clip lasts 1 s, so an end between 1 and 1.2 shows that the watch waited for the
        // state being entered and not for the 0.25 s idle. Single also proves that the doomed
        // figure's -1 never came.
        Assert.InRange(Assert.Single(ended), 1, 1.2);

        static Animator Figure()
        {
            var animator = new Animator();
            var idle = animator.Add("idle", new Clip(0.25f, _ => { }), loops: true);
            idle.To(animator.Add("hit", new Clip(1, _ => { })), figure => figure.Is("hit"));
            World.Current.Scene.Add(new Node().With(animator));
            return animator;
        }
    }

    [Fact]
    public void The_developer_log_is_silent_until_switched_on_and_the_tracer_skips_warnings()
    {
        using var game = new BareHost();
        DebugTrace.Instance.StartTrace();
        Debuger.LogError("unheard");
        Debuger.EnableLog = true;
        Debuger.LogError("heard", "hero");
        Debuger.LogWarning("untraced");
        DebugTrace.Instance.CloseTrace();

        Assert.Equal(["heard (hero)"], game.TakeFaults());
        // File name and logged time can be literals because the host's clock is set and does not
        // follow the machine's.
        var trace = File.ReadAllLines(game.PathOf("OutLog/20260703093000_log.txt"));
        Assert.Equal("time: 09:30:00 logType: Error logString: heard (hero) ", Assert.Single(trace, line => line.StartsWith("time")));
    }
}
