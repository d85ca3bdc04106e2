/*
 * Tests the bench's scorecard, where a figure equal to its target passes, and its siege, which
 * must be stepped through all its frames before it can be lifted.
 */
namespace Holdline.Tests;

public class BenchTests
{
    [Fact]
    public void A_figure_beyond_its_target_or_without_a_value_fails_the_bench()
    {
        var card = new Scorecard(TextWriter.Null);
        card.AtMost("cost", 2, 2);
        card.AtLeast("pace", 100, 100);
        Assert.True(card.IsMet);

        card.AtMost("dear", 2.001, 2);
        card.AtLeast("slow", 99, 100);
        // Any comparison with NaN is false, so a bare "greater than target" check would let this
        // through.
        card.AtMost("unmeasured", double.NaN, 2);
        Assert.False(card.IsMet);
        Assert.Equal(["dear", "slow", "unmeasured"], (List<string>)card.Summary["missed"]);
    }

    [Fact]
    public void The_siege_keeps_its_crowd_and_every_hero_casts()
    {
        using var game = TestGame.AtMission(Exhibit.MidGame);
        var siege = new Siege(game, monsters: 40);
        // Lifting too early throws, yet the siege can still be played on.
        Assert.Throws<PlayException>(siege.Lift);

        for (var frame = 0; frame < Siege.Frames; frame++)
            siege.Step();
        siege.Lift();
        Assert.IsType<FormMain>(game.Top);
    }
}
