/*
 * Checks the ground rules of nodes, components and time: when life cycle calls come, what a fault
 * does to a frame, how long timers live and how turns combine. Tests build nodes in the current
 * world's scene, run frames and then compare the calls list, which records events in the order
 * they happened.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Holdline.Tests;

public class LifeCycleTests : UITest
{
    readonly List<string> calls = [];

    static Node Scene => World.Current.Scene;

    [Fact]
    public void A_component_lives_only_once_it_is_in_the_scene_and_follows_its_parents()
    {
        var parent = new Node().With(new Node().With(new Spy(calls)));
        Run();
        Assert.Empty(calls);

        Scene.Add(parent);
        Run();
        parent.Active = false;
        Run();
        parent.Active = true;
        parent.Destroy();

        // The second enable brings no second start, and no update either, because the node is
        // destroyed before another frame runs.
        Assert.Equal("create enable start update disable enable disable destroy", string.Join(' ', calls));
    }

    [Fact]
    public void A_failing_component_is_logged_and_the_frame_goes_on()
    {
        Scene.Attach(new Faulty());
        // The spy is attached after the faulty component, so its update shows that the exception
        // did not end the frame.
        Scene.Attach(new Spy(calls));

        Run();

        Assert.Contains("update", calls);
        Assert.Contains("out of order", Assert.Single(TakeFaults()));
    }

    [Fact]
    public void Delays_stand_still_in_a_pause_and_end_with_their_owner_and_routines_with_its_activity()
    {
        var (kept, doomed) = (Scene.Add(new Node()), Scene.Add(new Node()));
        kept.After(0.1f, () => calls.Add("delay"));
        kept.After(0.1f, () => calls.Add("real")).InRealTime();
        doomed.After(0.1f, () => calls.Add("orphan"));
        // The routine takes its first step at once, which is why "first step" comes ahead of both
        // delays.
        kept.Run(Steps());
        GameTime.Scale = 0;
        Run(1);
        doomed.Destroy();
        // Switching the node off ends its routine for good, even though it is on again before the
        // next frame; its delay lives on and fires once time runs.
        kept.Active = false;
        kept.Active = true;
        GameTime.Scale = 1;
        Run(1);

        Assert.Equal(["first step", "real", "delay"], calls);
        Assert.Empty(Timers.Playing);

        IEnumerable<float> Steps()
        {
            calls.Add("first step");
            yield return 0.1f;
            calls.Add("second step");
        }
    }

    [Fact]
    public void A_timeline_starts_each_tween_where_the_last_ended_even_inside_one_frame()
    {
        var node = Scene.Add(new Node());
        // MoveBy has to take its start when its turn comes: from 5 it ends at 6, whereas a start
        // taken when it was made would end at 1. The whole timeline lasts 0.003 seconds.
        new Timeline(node).Then(node.MoveX(5, 0.001f)).Then(node.MoveBy(Vector3.UnitX, 0.001f)).And(node.ScaleTo(2, 0.002f))
            .Then(() => calls.Add($"{node.LocalX} {node.LocalScale.X}"));

        Run(0.1f);

        Assert.Equal(["6 2"], calls);
    }

    [Fact]
    public void Angles_apply_roll_then_pitch_then_yaw_in_a_left_handed_space()
    {
        var parent = Scene.Add(new Node().At(1, 0).Turned(pitch: 30, yaw: 90, roll: 45));
        var child = parent.Add(new Node().At(0, 0, 2));

        // Roll leaves the child's (0, 0, 2) alone, a pitch of 30 tips it to (0, -1, √3), a yaw of
        // 90 turns that to (√3, -1, 0), and the parent adds 1 to X.
        Assert.InRange(Vector3.Distance(new(1 + MathF.Sqrt(3), -1, 0), child.Position), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(new(30, 90, 45), child.Angles), 0, 1e-2f);
    }

    [Fact]
    public void A_second_scene_manager_destroys_itself_and_a_destroyed_one_is_replaced()
    {
        var first = Scene.Add(new Node()).Attach(new Manager());
        var second = Scene.Add(new Node()).Attach(new Manager());
        Assert.Equal((first, false), (Manager.Instance, second.Node.IsAlive));

        first.Node.Destroy();

        // With no manager left, asking for Instance makes a new one on the canvas.
        Assert.Same(Canvas.Current, Manager.Instance.Node);
    }

    [Fact]
    public void Nothing_that_changes_is_static_so_a_new_world_is_a_fresh_start()
    {
        // What counts is whether a static field can be assigned again, so constants and readonly
        // fields pass, while the backing field of a settable static property is reported.
        var mutable = typeof(Form).Assembly.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false });

        Assert.Empty(mutable.Select(field => $"{field.DeclaringType}.{field.Name}"));
    }

    sealed class Manager : SceneSingleton<Manager>;

    sealed class Faulty : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("out of order");
    }

    sealed class Spy(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnDisable() => calls.Add("disable");

        protected override void OnDestroy() => calls.Add("destroy");
    }
}
