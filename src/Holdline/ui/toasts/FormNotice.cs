namespace Holdline.UI;

/// <summary>
/// A warning that the player has to read and answer with OK, for news that a passing toast could hide: that the game cannot save.
/// It is an overlay in front of all else, since the game raises it by itself at any moment: over the start, under a screen
/// that is about to open, during a guide or a change of scene. Arguments: the title's key, the text's key.
/// </summary>
public sealed class FormNotice : Form
{
    Label txtTitle = null!;
    Label txtContent = null!;

    public override void OnShow() => (txtTitle.Key, txtContent.Key) = (Arg<string?>(0), Arg<string?>(1));

    // Only OK closes it, so that no stray tap beside it passes the warning by unread.
    protected override Widget Build() => Floating(new Window(null, onClose: null).Wide(900).Also(window =>
    {
        txtTitle = window.Title;
        txtTitle.Background = Theme.Button(Tone.Red) with { Radius = 44, Lip = 10 };
    }).With(
        Kit.Inset(Kit.Icon("UI/alert", 110), txtContent = Kit.Paragraph(null, 40)).Padded(40, 36).Spaced(24),
        Kit.MainButton("str_ok", OnClickClose).Named("btnClose").Wide(420)), closesOutside: false);
}
