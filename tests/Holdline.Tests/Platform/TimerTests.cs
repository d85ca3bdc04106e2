/*
 * Checks TimerManager by letting a bare host run for a set time and noting which callbacks fire
 * and when. The host's frames last a sixteenth of a second, and the expected times are whole
 * numbers of such frames, so they can be compared exactly.
 */
namespace Holdline.Tests;

public class TimerTests
{
    /// <summary>
    /// Without a delay the first firing waits one period, so 0 and 1.5 give 1.5 and 3. Without a
    /// period the timer fires once, and with neither it does so on the first frame.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { 2.0, 3, 4 })]
    [InlineData(0, 1.5f, new[] { 1.5, 3 })]
    [InlineData(1, 0, new[] { 1.0 })]
    [InlineData(0, 0, new[] { 0.0625 })]
    public void A_named_timer_fires_after_its_delay_and_then_each_period(float delay, float period, double[] expected)
    {
        using var game = new BareHost();
        List<double> fired = [];
        TimerManager.Instance.CreateTimer("timer", delay, period, () => fired.Add(GameTime.Now));
        game.Run(4);
        Assert.Equal(expected, fired);
    }

    [Fact]
    public void A_queued_name_stays_taken_for_the_frame_with_a_warning_and_never_fires_again()
    {
        using var game = new BareHost();
        Debuger.EnableLog = true;
        var timers = TimerManager.Instance;
        var fired = 0;
        timers.CreateTimer("gatling", 0, 0.01f, () => fired++);
        game.Run(0.25);
        timers.AddToRemove("gatling");
        Assert.Null(timers.CreateTimer("gatling", 0, 1, () => { }));
        Assert.Contains((LogLevel.Warning, "创建的timer名字重复，需要换个名字～～～"), game.Logged);
        Assert.Empty(game.TakeFaults());

        // The name is freed only once a frame has run. The count stays at 4, one for each frame,
        // though the period of 0.01 s would fit into a frame several times.
        game.Run();
        Assert.Equal(4, fired);
        Assert.NotNull(timers.CreateTimer("gatling", 0, 1, () => { }));
    }

    [Fact]
    public void Timers_stand_still_with_the_time_scale_or_when_paused()
    {
        using var game = new BareHost();
        List<string> fired = [];
        TimerManager.Instance.CreateDelayTimer(0.5f, () => fired.Add("delay"));
        TimerManager.Instance.CreateTimer("named", 0.25f, 0, () => fired.Add("named"));
        TimerManager.Instance.CreateTimer("paused", 0.25f, 0, () => fired.Add("paused"));
        // Paused on its own, this timer must stay silent even after the scale returns to 1.
        TimerManager.Instance.PauseTimer("paused", true);
        GameTime.Scale = 0;
        game.Run(2);
        Assert.Empty(fired);

        GameTime.Scale = 1;
        game.Run(1);
        Assert.Equal(["named", "delay"], fired);
    }
}
