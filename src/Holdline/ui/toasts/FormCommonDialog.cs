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
        // Every dialog reads the same way, in the colours of the rest of the game: the answer that calls the question off stands
        // on the left in red, as every way back and every close is, and the one that goes ahead on the right in gold, as every
        // main action is.
        var callOff = Loc.Get("str_cancel");
        var (left, right) = btnOK.Caption.Text == callOff && btnCancel.Caption.Text != callOff ? (btnOK, btnCancel) : (btnCancel, btnOK);
        right.BringToFront();
        (left.Tone, right.Tone) = left.Caption.Text == callOff ? (Tone.Red, Tone.Gold) : (Tone.Blue, Tone.Gold);
    }

    public void OnChoice1Click() => Choose(Arg<Action?>(3));

    public void OnChoice2Click() => Choose(Arg<Action?>(4));

    // There is no way out but the two answers, since a caller may be waiting for one.
    protected override Widget Build() => Floating(new Window("str_dialog_title", onClose: null).Wide(900).With(
        Kit.Inset(txtContent = Kit.Paragraph(null, 40)).Padded(36, 64),
        Kit.Row(
            btnCancel = Kit.Button(Tone.Red, null, OnChoice1Click).FullWidth(),
            btnOK = Kit.Button(Tone.Gold, null, OnChoice2Click).FullWidth()).FullWidth().Spaced(30)), closesOutside: false);

    // The dialog is gone before the action runs, so the action can open another.
    void Choose(Action? action)
    {
        Clicks.Act();
        CloseSelf();
        action?.Invoke();
    }
}
