namespace Holdline.UI;

/// <summary>
/// A pop-up that lives inside its form, closed by its own button or by a tap beside it. It dims as a pop-up of the stack does,
/// and the form's window steps back behind it as it would behind one; since it comes and goes at once, so do they.
/// </summary>
public sealed class InnerPopUp : Widget
{
    readonly Widget window;
    Form? form;

    public InnerPopUp(Widget window, Action onClose)
    {
        this.window = window;
        (Background, Colour) = (Theme.Dimmer, Colour.White.WithAlpha(Form.DimmerAlpha));
        this.Covering().Named("Veil").OnTap(onClose).With(window).Solid = true;
    }

    protected override void OnEnable()
    {
        form = GetAbove<Form>();
        form?.CoverWindow(window, true);
    }

    // What the pop-up shows is filled in after it opens.
    protected override void OnLateUpdate() => form?.KeepTitleClear();

    protected override void OnDisable()
    {
        form?.CoverWindow(window, false);
        form = null;
    }
}
