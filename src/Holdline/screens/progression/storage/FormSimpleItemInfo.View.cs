/*
 * Lays out the item window: a heading with icon, name and type, then separate panels for the
 * description, the box chances and the armour. They are all built at once, and OnReset and the
 * Show methods decide which can be seen. Build also fills listBoxItems through Chance, and
 * ShowChances later reads that list by position.
 */
namespace Holdline.Screens;

public sealed partial class FormSimpleItemInfo
{
    /// <summary>By quality, from green.</summary>
    readonly List<(Picture Icon, Label Chance)> listBoxItems = [];
    /// <summary>
    /// Takes the same quality colour as the name, in ShowHeading.
    /// </summary>
    Picture glow = null!;
    SimpleItemSlot itemSlot = null!;
    Label txtName = null!;
    Label txtType = null!;
    Widget descPanel = null!;
    Label txtDesc = null!;
    Widget boxPanel = null!;
    Widget goArmorInfo = null!;
    ArmorPropertyItemSlot armorProperty = null!;
    Label txtSuitName = null!;
    Label txtArmorSuitEff = null!;

    protected override Widget Build() => PopUp("str_iteminfo_title",
        Kit.Row(
            Kit.Stack(
                glow = Kit.Icon("UI/glow", 330).Pinned(Anchor.Centre),
                itemSlot = new SimpleItemSlot(200) { bCanClickShowInfo = false }),
            Kit.Column(txtName = Kit.LeftText(null, 54), txtType = Kit.Tag(Tone.Violet).Aligned(Anchor.Left)).Spaced(12).Growing())
            .FullWidth().Spaced(36).Padded(14, 0),
        descPanel = Kit.Inset(txtDesc = Kit.Paragraph(null, 36, Anchor.Left)).Padded(34),
        boxPanel = Kit.Inset(
            Kit.Heading("str_box_chances"),
            Kit.Row(Chance(eQuality.Green), Chance(eQuality.Blue), Chance(eQuality.Purple), Chance(eQuality.Orange)).FullWidth()),
        goArmorInfo = Kit.Inset(
            armorProperty = new ArmorPropertyItemSlot { DamageKey = "str_home_damageadd" }.Aligned(Anchor.Left),
            Kit.Divider(),
            Kit.Row(
                Kit.Icon("UI/armour", 48),
                txtSuitName = Kit.LeftText().Tinted(Theme.Highlight).Growing(),
                txtArmorSuitEff = Kit.Text().Tinted(Theme.Mist)).FullWidth().Spaced(12)).Padded(34)).Wide(900);

    /// <summary>
    /// Adds to listBoxItems as well as building the column, so the calls in Build must stay in
    /// order of quality: ShowChances takes the first entry as quality 1 and the fourth as quality
    /// 4.
    /// </summary>
    Widget Chance(eQuality quality)
    {
        var (icon, chance) = (Kit.Icon(null, 96), Kit.Text(null, 38).Tinted(ToolsMgr.GetQualityColor(quality)));
        listBoxItems.Add((icon, chance));
        return Kit.Column(new Picture(ToolsMgr.getEquipItemQualityRes(quality)).Sized(136).With(icon), chance).FullWidth().Spaced(6);
    }
}
