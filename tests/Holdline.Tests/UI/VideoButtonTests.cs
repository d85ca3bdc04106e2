/*
 * Goes through the gallery's screens and taps their video buttons, to hold that none plays an
 * advert while the cooldown runs or while its mark is hidden. Screens prepares one game at a time,
 * VideoButtons picks the buttons in it, and TapForNoAdvert taps each and notes a fault. Faults are
 * gathered over all screens and asserted at the end, so that one run names them all.
 */
namespace Holdline.Tests;

/// <summary>The video buttons of every screen of the gallery.</summary>
public class VideoButtonTests
{
    // The free hero draw counts down to its next free draw on its own.
    static readonly string[] OwnCooldowns = ["FreeDraw"];

    [Fact]
    public void While_the_shared_cooldown_runs_every_video_button_shows_it_beside_its_caption_and_plays_nothing()
    {
        List<string> faults = [];
        var masked = 0;
        foreach (var (screen, game) in Screens(game => game.Data.EnterAdCommonCd()))
        {
            foreach (var button in VideoButtons(game, marked: true))
            {
                if (!TestGame.IsCoolingDown(button))
                {
                    // A button that is not cooling down passes if it has an AdvertCooldown or is
                    // listed as keeping its own time.
                    if (button.Get<AdvertCooldown>() == null && !OwnCooldowns.Contains(button.Name))
                        faults.Add($"{screen}: {button.Name} waits for no cooldown");
                    continue;
                }
                masked++;
                if (button.Caption.Text.Length > 0 && !game.Shows(button.Caption.Text))
                    faults.Add($"{screen}: {button.Name} shows its time but no longer says what it offers");
                TapForNoAdvert(game, button, screen, faults);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // Without a least number, the test would pass if no button were found.
        Assert.InRange(masked, 10, int.MaxValue);
    }

    [Fact]
    public void A_video_button_that_shows_no_mark_is_a_green_claim_and_plays_no_advert()
    {
        List<string> faults = [];
        var claims = 0;
        foreach (var (screen, game) in Screens())
        {
            foreach (var button in VideoButtons(game, marked: false))
            {
                claims++;
                if (button.Tone != Tone.Green)
                    faults.Add($"{screen}: {button.Name} is {button.Tone}");
                TapForNoAdvert(game, button, screen, faults);
            }
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.InRange(claims, 2, int.MaxValue);
    }

    /// <summary>Each screen of the gallery as it is shown there, after <paramref name="before"/>.</summary>
    static IEnumerable<(string Screen, TestGame Game)> Screens(Action<TestGame>? before = null)
    {
        // Each game lives only while the caller's loop body runs: asking for the next screen
        // resumes here and disposes of it.
        foreach (var exhibit in GalleryVerb.Exhibits().Where(exhibit => exhibit.Name.StartsWith("Form", StringComparison.Ordinal)))
        {
            using var game = GalleryVerb.Prepare(exhibit, Language.English);
            Log.Guard(() => exhibit.Arrange(game));
            before?.Invoke(game);
            // The step comes after the caller's change, so that the widgets have taken it up
            // before they are looked at.
            game.Step();
            yield return (exhibit.Name, game);
            game.TakeFaults();
        }
    }

    static void TapForNoAdvert(TestGame game, GlossButton button, string screen, List<string> faults)
    {
        game.Tap(button);
        if (game.Services.Adverts.IsShowing)
            faults.Add($"{screen}: {button.Name} played an advert");
        // Closed in any case, so that no advert is left showing when the next button is tapped.
        game.Services.Adverts.Close(watched: false);
    }

    static List<GlossButton> VideoButtons(TestGame game, bool marked)
    {
        Sprite?[] marks = [Art.Get("UI/video"), Art.Get("UI/vip")];
        // A hidden icon keeps its sprite, which is how an unmarked video button is still
        // recognised. The list is complete before the first tap, so taps that change the screen do
        // not disturb the walk.
        return Canvas.Current.AllBelow<GlossButton>()
            .FindAll(button => button.IsRunning && button.Interactable && button.Icon.Active == marked && marks.Contains(button.Icon.Sprite)
                && game.PointOn(button) != null);
    }
}
