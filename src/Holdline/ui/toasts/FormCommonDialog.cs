namespace Holdline.UI;

/// <summary>A question with two answers. Arguments: the text, the two captions, the two actions.</summary>
public sealed class FormCommonDialog : Form
{
    Label txtContent = null!;
    GlossButton btnCancel = null!;
    GlossButton btnOK = null!;

    /// <summary>Whether the second choice calls the question off, and so stands on the left.</summary>
    bool swapped;

    public override void OnShow()
    {
        var (first, second) = (Arg(1, ""), Arg(2, ""));
        // Every dialog reads the same way: the answer that calls the question off stands on the left in grey, and the one that
        // goes ahead, on the right, is red, since every question that can be called off asks for what cannot be taken back.
        swapped = second == CallOff && first != CallOff;
        (txtContent.Text, btnCancel.Caption.Text, btnOK.Caption.Text) = (Arg(0, ""), swapped ? second : first, swapped ? first : second);
        var callsOff = btnCancel.Caption.Text == CallOff;
        (btnCancel.Tone, btnOK.Tone) = callsOff ? (Tone.Grey, Tone.Red) : (Tone.Blue, Tone.Gold);
    }

    public void OnChoice1Click() => Choose(Arg<Action?>(3));

    public void OnChoice2Click() => Choose(Arg<Action?>(4));

    static string CallOff => Loc.Get("str_cancel");

    // There is no way out but the two answers, since a caller may be waiting for one.
    protected override Widget Build() => Floating(new Window("str_dialog_title", onClose: null).Wide(900).With(
        Kit.Inset(txtContent = Kit.Paragraph(null, 40)).Padded(36, 64),
        Kit.Row(
            btnCancel = Kit.Button(Tone.Grey, null, () => (swapped ? (Action)OnChoice2Click : OnChoice1Click)()).FullWidth(),
            btnOK = Kit.Button(Tone.Gold, null, () => (swapped ? (Action)OnChoice1Click : OnChoice2Click)()).FullWidth())
            .FullWidth().Spaced(30)), closesOutside: false);

    // The dialog is gone before the action runs, so the action can open another.
    void Choose(Action? action)
    {
        Clicks.Act();
        CloseSelf();
        action?.Invoke();
    }
}
