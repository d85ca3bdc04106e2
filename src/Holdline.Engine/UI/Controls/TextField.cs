/*
 * Receives characters one at a time through the keyboard while it has the focus, which a tap gives
 * it. Typing goes through the Text setter, which refreshes label and hint, and then raises
 * Changed; setting Text from code raises nothing. The focus can move without a call here, so
 * OnUpdate compares it with caretShown.
 */
namespace Holdline.Engine;

/// <summary>Text that the player types, after tapping it. A hint shows while it is empty.</summary>
public sealed class TextField : Widget
{
    readonly Label label;
    readonly Label hint;
    bool caretShown;

    public TextField(Label label, Label hint)
    {
        (this.label, this.hint, Masks) = (Add(label), Add(hint), true);
        Tapped += _ => Canvas.Current.Keyboard.Focus = this;
    }

    public event Action<string>? Changed;

    public int MaxLength { get; set; } = 40;

    public string Text
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = "";

    internal void Type(char character)
    {
        // Backspace on empty text falls through to the control character test and returns, so
        // Changed stays silent.
        if (character == Keyboard.Backspace && Text.Length > 0)
            Text = Text[..^1];
        else if (Text.Length < MaxLength && !char.IsSurrogate(character) && !char.IsControl(character))
            Text += character;
        else
            return;
        Changed?.Invoke(Text);
    }

    protected override void OnUpdate()
    {
        if (caretShown != (Canvas.Current.Keyboard.Focus == this))
            Show();
    }

    void Show()
    {
        caretShown = Canvas.Current.Keyboard.Focus == this;
        label.Text = caretShown ? Text + "|" : Text;
        hint.Active = label.Text.Length == 0;
    }
}
