namespace Holdline.UI;

/// <summary>A question with two answers. Arguments: the text, the two captions, the two actions.</summary>
public sealed class FormCommonDialog : Form
{
    Label txtContent = null!;
    GlossButton btnCancel = null!;
    GlossButton btnOK = null!;

    public override void OnShow()
    {
        (txtContent.Text, btnCancel.Caption.Text, btnOK.Caption.Text) = (Arg(0, ""), Arg(1, ""), Arg(2, ""));
        // An answer that calls the question off is red, whichever side a caller puts it on.
        (btnCancel.Tone, btnOK.Tone) = (ToneOf(btnCancel, Tone.Blue), ToneOf(btnOK, Tone.Gold));
    }

    public void OnChoice1Click() => Choose(Arg<Action?>(3));

    public void OnChoice2Click() => Choose(Arg<Action?>(4));

    // There is no way out but the two answers, since a caller may be waiting for one.
    protected override Widget Build() => Floating(new Window("str_dialog_title", onClose: null).Wide(900).With(
        Kit.Inset(txtContent = Kit.Paragraph(null, 40)).Padded(36, 64),
        Kit.Row(
            btnCancel = Kit.Button(Tone.Blue, null, OnChoice1Click).FullWidth(),
            btnOK = Kit.Button(Tone.Gold, null, OnChoice2Click).FullWidth()).FullWidth().Spaced(30)), closesOutside: false);

    static Tone ToneOf(GlossButton answer, Tone otherwise) => answer.Caption.Text == Loc.Get("str_cancel") ? Tone.Red : otherwise;

    // The dialog is gone before the action runs, so the action can open another.
    void Choose(Action? action)
    {
        Clicks.Act();
        CloseSelf();
        action?.Invoke();
    }
}
