/*
 * Checks that an error logged through Debuger makes the game's disposal throw, and that notes and
 * warnings stay out of the message.
 */
namespace Holdline.Tests;

public class DeveloperLogTests
{
    [Fact]
    public void An_error_in_the_developer_log_fails_the_game_that_wrote_it()
    {
        // There is no using, as Dispose itself must throw.
        var game = TestGame.AtMission(3);
        Debuger.Log("a note");
        Debuger.LogWarning("a warning");
        Debuger.LogError("a fault", "FormMain");

        var failure = Assert.Throws<PlayException>(game.Dispose);
        Assert.Equal("The game logged:\na fault (FormMain)", failure.Message);
    }
}
