namespace Holdline.UI;

/// <summary>
/// A pop-up that lives inside its form, closed by its own button or by a tap beside it. While it shows, the window beneath steps
/// out of sight, so that its title, close button and buttons neither show through nor compete; the form's dimmer stays for both.
/// </summary>
public sealed class InnerPopUp : Widget
{
    readonly Widget beneath;

    public InnerPopUp(Widget beneath, Widget window, Action onClose)
    {
        this.beneath = beneath;
        this.Covering().Named("Veil").OnTap(onClose).With(window).Solid = true;
    }

    protected override void OnEnable() => beneath.Opacity = 0;

    protected override void OnDisable() => beneath.Opacity = 1;
}
