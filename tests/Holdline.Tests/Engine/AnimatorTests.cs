/*
 * Checks the animator's clock, its changes of state and its posing of bones. Advance moves time,
 * fires events and switches states, while bones stay put until PoseAll; world.Step drives the
 * animator as a frame of the game does.
 */
namespace Holdline.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly World world = new(new WorldOptions());
    readonly Node bone = new("bone");
    readonly Animator animator;

    public AnimatorTests() => animator = world.Scene.Add(new Node().With(bone)).Attach(new Animator(bone));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// 67 frames of 0.045 make 3.015 seconds, so speed 100 gives 301.5 rounds and speed 100 at a
    /// scale of 0.01 gives 3.015. The extra "a" comes from the round just begun.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(100, 1, 301)]
    [InlineData(100, 0.01f, 3)]
    [InlineData(1, 0.01f, 0)]
    public void Events_come_once_a_round_at_any_speed(float speed, float timeScale, int rounds)
    {
        var heard = "";
        animator.Add("loop", new Clip(1).At(1, () => heard += "c").At(0, () => heard += "a").At(0.9f, () => heard += "b"), loops: true);
        (animator.Speed, GameTime.Scale) = (speed, timeScale);
        for (var frame = 0; frame < 67; frame++)
            world.Step(0.045);
        Assert.Equal(string.Concat(Enumerable.Repeat("abc", rounds)) + "a", heard);
    }

    [Fact]
    public void An_event_that_slows_the_clip_governs_the_rest_of_its_frame()
    {
        animator.Add("skill", new Clip(1).At(0.2f, () => animator.Speed = 1).At(0.5f, () => Assert.Fail("came early")));
        animator.Speed = 100;
        // At speed 100 the event at 0.2 is reached after 0.002 seconds; the other 0.1 run at speed
        // 1 and end at 0.3, short of the event at 0.5.
        animator.Advance(0.102f);
        Assert.Equal(0.3f, animator.Progress, 0.001f);
    }

    [Fact]
    public void A_pulse_plays_a_state_once_and_the_first_interruption_wins()
    {
        var idle = animator.Add("idle", new Clip(1), loops: true);
        var (flinch, dead) = (animator.Add("flinch", new Clip(0.5f)).Then(idle), animator.Add("dead", new Clip(0.5f)));
        animator.Interrupt(dead, a => a.Is("dead"));
        animator.Interrupt(flinch, a => a.Is("hit"));
        animator.Pulse("hit");
        animator.Advance(0.4f);
        Assert.Same(flinch, animator.State);
        animator.Advance(0.2f);
        Assert.Same(idle, animator.State);
        animator.Set("dead", true);
        animator.Pulse("hit");
        // Both conditions hold now, and dead wins because it was registered first. With no state
        // to follow, its progress runs on past 1: 2 seconds over a clip of 0.5 give 4.
        animator.Advance(2);
        Assert.Same(dead, animator.State);
        Assert.Equal(4, animator.Progress, 0.001f);
    }

    [Fact]
    public void Bones_move_only_when_asked_and_fade_between_states()
    {
        animator.Add("low", new Clip(1, _ => bone.LocalY += 2))
            .To(animator.Add("high", new Clip(1, _ => bone.LocalY += 6)), a => a.Number("stage") == 2, fade: 0.2f);
        animator.Set("stage", 2);
        animator.Advance(0.05f);
        Assert.Equal(0, bone.LocalY);
        Animator.PoseAll();
        // 0.05 of a fade of 0.2 is a quarter of the way from 2 to 6, hence 3.
        Assert.Equal(3, bone.LocalY, 0.001f);
    }
}
