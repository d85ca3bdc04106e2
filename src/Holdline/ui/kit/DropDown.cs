/*
 * Keeps a button captioned with the current choice, and builds a sheet of rows over the form when
 * that is tapped. Tapping a row folds the sheet, stores the index and only then tells the
 * listener, while a tap beside the rows just folds it. Setting either Options or Value clamps the
 * index and rewrites the caption.
 */
namespace Holdline.UI;

/// <summary>Shows one of several choices, and unfolds all of them over its form when tapped.</summary>
public sealed class DropDown : Widget
{
    const float ChoiceHeight = 88;
    const int MostChoicesInView = 6;

    readonly Action<int>? changed;
    readonly GlossButton button;
    Widget? unfolded;

    public DropDown(Action<int>? changed)
    {
        (this.changed, Width) = (changed, 400);
        button = Add(Kit.Button(Tone.Violet, null, Unfold).Small().FullWidth());
        button.Face.Add(Kit.Icon("UI/arrow", 36).Turned(roll: -90));
        button.Caption.Growing();
    }

    /// <summary>The choices, as texts to show.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Runs the setter of Value against the new list: an index of 5 becomes 2 when three
            // choices are left.
            Value = Value;
        }
    } = [];

    /// <summary>The index of the choice. Setting it tells no listener.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            button.Caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    /// <summary>
    /// The sheet hangs on the form or canvas, so hiding this widget would not hide it.
    /// </summary>
    protected override void OnDisable() => Fold();

    void Unfold()
    {
        Clicks.Act();
        // The 36 is the sheet's padding, 14 above and 22 below; eight choices give 6 * 88 + 36 =
        // 564.
        var height = Math.Min(Options.Count, MostChoicesInView) * ChoiceHeight + 36;
        // Hangs below the button, but raised as far as its lower edge needs to stay on the screen.
        var centre = Math.Max(Bounds.Min.Y - height / 2, Canvas.Screen.Min.Y + height / 2);
        var choices = Kit.Scroll(Options.Select(Choice)).Also(scroll => scroll.Content.Gap = 0);
        var sheet = Kit.Stack(choices).Sized(Size.X, height).Padded(14, 14, 14, 22).On(Theme.Panel).At(Bounds.Centre.X, centre);
        unfolded = (GetAbove<Form>() ?? (Widget)Canvas.Current).Add(Kit.Stack(sheet).Covering().OnTap(() =>
        {
            Clicks.Close();
            Fold();
        }));
    }

    Widget Choice(string text, int index) => Kit.Tappable(() => Choose(index),
        Kit.Text().FullWidth().High(ChoiceHeight).Tinted(index == Value ? Theme.Highlight : Colour.White).Also(label => label.Text = text));

    void Choose(int index)
    {
        Clicks.Act();
        Fold();
        Value = index;
        changed?.Invoke(index);
    }

    void Fold() => unfolded?.Destroy();
}
