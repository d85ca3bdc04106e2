namespace Holdline.Screens;

/// <summary>Pages that open in the player's browser. Nothing but a web address is ever handed to the system.</summary>
static class WebLink
{
    /// <summary>The address, if it is an http or https one.</summary>
    public static Uri? Parse(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    public static void Open(Uri? page)
    {
        if (page != null)
            World.Current.Options.OpenPage(page);
    }
}
