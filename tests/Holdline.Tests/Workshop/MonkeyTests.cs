/*
 * Plays the game at random from fixed seeds, and covers by hand two situations of its own: a card
 * opened over a paused battle, and a process killed while it saves.
 */
namespace Holdline.Tests;

public class MonkeyTests
{
    /// <summary>A new player; an early, a middle and a late save; and one that is damaged as it is played.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_play_breaks_nothing(int sitting)
    {
        // The story is kept in memory and shown only if the tally has findings.
        var story = new StringWriter();
        var tally = new Tally(story);

        Monkey.Play(new Sitting(Seed: 1, sitting), Sitting.Length, tally);

        Assert.True(tally.Findings.Count == 0, story.ToString());
    }

    [Fact]
    public void A_seed_replays_to_the_same_save()
    {
        static string Play() => Monkey.Play(new Sitting(Seed: 2, Number: 2), 500, new Tally(TextWriter.Null));

        // Both runs share seed, sitting and length, so a difference means that something outside
        // the seed steers play.
        Assert.Equal(Play(), Play());
    }

    [Fact]
    public void A_new_monsters_card_can_be_put_away_over_a_paused_battle()
    {
        using var game = TestGame.AtMission(12);
        game.StartBattle(12);
        game.ClosePopUps();
        game.Tap("Pause");
        game.Open<FormNewMonster>(1001);
        game.Wait(1);

        game.TapAt(new(0, -850));

        // Resume lies under the card, so being able to tap it shows that the card has gone.
        game.WaitUntil(() => game.CanTap("Resume"));
    }

    [Fact]
    public void The_save_survives_being_killed_while_it_is_written()
    {
        // On other systems this passes without checking anything.
        if (OperatingSystem.IsLinux())
            Assert.Empty(KillsVerb.Run(count: 4, seed: 1).Faults);
    }
}
