namespace Holdline.Tests;

/// <summary>The video buttons of every screen of the gallery, with the adverts' shared cooldown running.</summary>
public class VideoButtonTests
{
    // The free hero draw counts down to its next free draw on its own.
    static readonly string[] OwnCooldowns = ["FreeDraw"];

    [Fact]
    public void While_the_shared_cooldown_runs_every_video_button_shows_it_beside_its_caption_and_plays_nothing()
    {
        List<string> faults = [];
        var masked = 0;
        foreach (var exhibit in GalleryVerb.Exhibits().Where(exhibit => exhibit.Name.StartsWith("Form", StringComparison.Ordinal)))
        {
            using var game = GalleryVerb.Prepare(exhibit, Language.English);
            Log.Guard(() => exhibit.Arrange(game));
            game.Data.EnterAdCommonCd();
            game.Step();
            foreach (var button in VideoButtons(game))
            {
                if (!TestGame.IsCoolingDown(button))
                {
                    if (button.Get<AdvertCooldown>() == null && !OwnCooldowns.Contains(button.Name))
                        faults.Add($"{exhibit.Name}: {button.Name} waits for no cooldown");
                    continue;
                }
                masked++;
                if (button.Caption.Text.Length > 0 && !game.Shows(button.Caption.Text))
                    faults.Add($"{exhibit.Name}: {button.Name} shows its time but no longer says what it offers");
                game.Tap(button);
                if (game.Services.Adverts.IsShowing)
                    faults.Add($"{exhibit.Name}: {button.Name} played an advert");
                game.Services.Adverts.Close(watched: false);
            }
            game.TakeFaults();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.InRange(masked, 10, int.MaxValue);
    }

    [Fact]
    public void A_video_button_that_shows_no_mark_is_a_green_claim_and_plays_no_advert()
    {
        List<string> faults = [];
        var claims = 0;
        foreach (var exhibit in GalleryVerb.Exhibits().Where(exhibit => exhibit.Name.StartsWith("Form", StringComparison.Ordinal)))
        {
            using var game = GalleryVerb.Prepare(exhibit, Language.English);
            Log.Guard(() => exhibit.Arrange(game));
            game.Step();
            foreach (var button in VideoButtons(game, marked: false))
            {
                claims++;
                if (button.Tone != Tone.Green)
                    faults.Add($"{exhibit.Name}: {button.Name} is {button.Tone}");
                game.Tap(button);
                if (game.Services.Adverts.IsShowing)
                    faults.Add($"{exhibit.Name}: {button.Name} played an advert");
                game.Services.Adverts.Close(watched: false);
            }
            game.TakeFaults();
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.InRange(claims, 2, int.MaxValue);
    }

    static List<GlossButton> VideoButtons(TestGame game, bool marked = true)
    {
        Sprite?[] marks = [Art.Get("UI/video"), Art.Get("UI/vip")];
        return Canvas.Current.AllBelow<GlossButton>()
            .FindAll(button => button.IsRunning && button.Interactable && button.Icon.Active == marked && marks.Contains(button.Icon.Sprite)
                && game.PointOn(button) != null);
    }
}
