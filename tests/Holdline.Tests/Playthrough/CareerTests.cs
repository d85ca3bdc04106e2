using Holdline.Workshop.Playthrough;

namespace Holdline.Tests;

/// <summary>The game as a whole, met by a new player who has only the pointer.</summary>
public class CareerTests
{
    [Fact]
    public void A_new_player_passes_five_missions_in_one_sitting_and_is_shown_every_early_guide()
    {
        using var game = new TestGame();

        var journal = Play(game, PlayStyle.Free, until: 5);

        Assert.Equal((5, 0), (journal.PassedWithoutWaiting, journal.Defeats));
        Assert.All([101, 201, 301, 303, 305, 401, 501, 601], guide => Assert.True(game.Data.IsGuideDataShowed(guide), $"No guide {guide}."));
    }

    static Journal Play(TestGame game, PlayStyle style, int until)
    {
        var career = new Career(game, style);
        career.PlayTo(until);
        Assert.True(career.Journal.Errors.Count == 0, string.Join('\n', career.Journal.Errors));
        return career.Journal;
    }
}
