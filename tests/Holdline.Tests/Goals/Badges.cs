namespace Holdline.Tests;

static class Badges
{
    /// <summary>Whether the badge on a named button is lit, once the queued refreshes have run.</summary>
    public static bool HasBadge(this TestGame game, string button)
    {
        game.Wait(2);
        return game.FindAll(button)[0].AllBelow<Picture>().Exists(picture => picture is { Name: "badge", IsRunning: true });
    }
}
