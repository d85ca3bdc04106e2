/*
 * Lays out the pop-up for using an item: its icon and description, a row to set the number, and
 * the button that uses it. The handlers only change the state in FormUseItem; OnReset then writes
 * the number into mtxtUseNum and decides which of the three number buttons respond.
 */
namespace Holdline.Screens;

public sealed partial class FormUseItem
{
    Window window = null!;
    SimpleItemSlot simpleItemSlot = null!;
    Label txtDesc = null!;
    GlossButton mMinusBtn = null!;
    GlossButton mAddBtn = null!;
    GlossButton mMaxBtn = null!;
    Label mtxtUseNum = null!;

    protected override Widget Build() => window = PopUp(null,
        Kit.Inset(
            Kit.Stack(Kit.Rays(380).Tinted(Theme.Mist), simpleItemSlot = new SimpleItemSlot(220)).Padded(0, 40),
            txtDesc = Kit.Paragraph()).Padded(36, 30),
        Kit.Row(
            mMinusBtn = Kit.IconButton(Tone.Blue, "UI/minus", OnMinusClick, 94).Named("Minus"),
            Kit.Pill(mtxtUseNum = Kit.Text(null, 52)).Sized(260, 88),
            mAddBtn = Kit.IconButton(Tone.Blue, "UI/plus", OnAddClick, 94).Named("Plus"),
            mMaxBtn = Kit.Button(Tone.Violet, "str_count_max", OnMaxClick).Small().Wide(180).Named("Max")),
        Kit.MainButton("str_use", OnUseClick).Named("UseChosen")).Wide(900);
}
