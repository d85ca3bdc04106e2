/*
 * Lays out the developer panel in two boxes, one that gives a thing and one that passes missions.
 * A new kind marks the panel dirty, and the reset refills the second list; picking a row there
 * writes its ID into the ID field. OnClickGetItem reads that field and not the list, so a typed ID
 * works as well as a picked one.
 */
namespace Holdline.Screens;

public sealed partial class FormGM
{
    DropDown dropdownType = null!;
    DropDown dropdownItem = null!;
    TextField mInputFieldItemID = null!;
    TextField mInputFieldItemCount = null!;
    TextField mInputFieldMissionPassCount = null!;

    protected override Widget Build() => PopUp("str_gm_title",
        Kit.Inset(
            Caption("UI/gift", "str_gm_give_heading"),
            Kit.Row(
                dropdownType = new DropDown(_ => Dirty(true)).Wide(300).Named("Kind"),
                dropdownItem = new DropDown(Pick).FullWidth().Named("Row")).FullWidth(),
            Kit.Row(
                mInputFieldItemID = Kit.Field("str_gm_id").Wide(300).Named("Id"),
                mInputFieldItemCount = Kit.Field("str_gm_count").Named("Count"),
                Kit.Button(Tone.Gold, "str_gm_give", OnClickGetItem).Small().Named("Give")).FullWidth()),
        Kit.Inset(
            Caption("UI/trophy", "str_gm_pass_heading"),
            Kit.Row(
                mInputFieldMissionPassCount = Kit.Field("str_gm_count").Named("Missions"),
                Kit.Button(Tone.Blue, "str_gm_pass", OnClickMissionPass).Small().Named("Pass")).FullWidth()));

    static Widget Caption(string art, string key) => Kit.Row(Kit.Icon(art, 64), Kit.Heading(key)).Spaced(12).Aligned(Anchor.Left);
}
