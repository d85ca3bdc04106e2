/*
 * Lays out the pop-up as a card for the worn piece above a list of the pieces that could replace
 * it. Build only creates empty widgets and wires their taps to Unwear and OnListItemGridSelect;
 * OnReset and ShowWorn fill them.
 */
namespace Holdline.Screens;

public sealed partial class FormArmorList
{
    /// <summary>
    /// Includes the take-off button, so hiding this card when nothing is worn also removes the way
    /// to call Unwear.
    /// </summary>
    Widget goCurArmorInfo = null!;
    SimpleItemSlot curArmorSlot = null!;
    Label txtName = null!;
    ArmorPropertyItemSlot curArmorProp = null!;
    Label txtArmorSuitEff = null!;
    UIItemGrid mListItemGrid = null!;

    protected override Widget Build() => PopUp("str_armorlist_title",
        goCurArmorInfo = Kit.Column(
            Kit.Row(
                Kit.Stack(curArmorSlot = new SimpleItemSlot(170), Kit.Tag(Tone.Green, "str_gear_worn").Pinned(Anchor.Bottom, 0, -14)),
                Kit.Column(txtName = Kit.LeftText(null, 44), curArmorProp = new ArmorPropertyItemSlot().Aligned(Anchor.Left))
                    .Spaced(8).Growing(),
                Kit.Button(Tone.Blue, "str_gear_unwear", Unwear).Small().Wide(210).Named("TakeOff")).FullWidth(),
            Kit.Pill(txtArmorSuitEff = Kit.Text(null, 32)).FullWidth().Padded(22, 10))
            .FullWidth().Spaced(26).Padded(24, 24, 24, 30).On(Theme.DullCard),
        Kit.List(mListItemGrid = Kit.Grid(() => new ArmorListItemSlot()).Also(grid => grid._OnSelect = OnListItemGridSelect),
            "str_armorlist_empty"))
        .High(1320);
}
