/*
 * Plays whole careers and judges the game's balance by the journal they leave. Play runs one
 * career in a given style up to a mission count, fails on any error in the journal, and returns it
 * so that the test can apply its own limits. Many limits bind at both ends, as too few defeats
 * fail just like too many, so a change to prices, heroes or missions can break them.
 */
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
        // The forge's guide comes on the mission after the forge opens, for which the welcome crate keeps three of the same.
        int[] guides = [101, 201, 301, 303, 305, 401, 501, 503, 601];
        Assert.All(guides, guide => Assert.True(game.Data.IsGuideDataShowed(guide), $"No guide {guide}."));
    }

    [Fact]
    public void A_free_player_passes_Normal_within_two_weeks_wins_every_hero_and_is_beaten_now_and_then()
    {
        using var game = new TestGame();

        var journal = Play(game, PlayStyle.Free, until: 60);

        Assert.Equal(60, journal.Passed);
        Assert.InRange(journal.PassedWithoutWaiting, 10, 30);
        Assert.InRange(journal.Day, 3, 14);
        Assert.InRange(journal.Defeats, 3, 40);
        Assert.Equal(20, game.Data.DicWarriorData.Count);
        Assert.All(journal.Battles.Where(battle => battle.Won), battle => Assert.InRange(battle.Seconds, 30, 120));
        Type[] places =
        [
            typeof(FormTower), typeof(FormMazeEnd), typeof(FormDrive), typeof(FormShoot), typeof(FormBuildingFight), typeof(FormTech),
            typeof(FormShop), typeof(FormOpenBox), typeof(FormUseItem), typeof(FormDispatchSelect), typeof(FormCardTargetRewardSelect),
        ];
        // Except leaves the forms that the career never opened, so a failure names the places that
        // were missed.
        Assert.Empty(places.Except(journal.FormsSeen));
    }

    [Fact]
    public void A_player_who_never_upgrades_wins_the_first_missions_and_is_stopped_before_the_fifteenth()
    {
        using var game = new TestGame();

        var journal = Play(game, PlayStyle.Idle, until: 15);

        // PlayTo has to return although its goal of 15 is out of reach for this player.
        Assert.InRange(journal.Passed, 5, 13);
        Assert.DoesNotContain(journal.Battles, battle => battle is { Progress: <= 5, Won: false });
    }

    static Journal Play(TestGame game, PlayStyle style, int until)
    {
        var career = new Career(game, style);
        career.PlayTo(until);
        // Errors are checked before any limit, so a failure shows their text and not just an odd
        // count.
        Assert.True(career.Journal.Errors.Count == 0, string.Join('\n', career.Journal.Errors));
        return career.Journal;
    }
}
