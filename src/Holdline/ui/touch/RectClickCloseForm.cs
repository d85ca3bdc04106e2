namespace Holdline.UI;

/// <summary>Lies behind a pop-up's panel; a tap on it closes the form.</summary>
public sealed class RectClickCloseForm : Widget
{
    public RectClickCloseForm() => this.Covering().OnTap(() => (Parent as Form)?.OnClickClose());
}
