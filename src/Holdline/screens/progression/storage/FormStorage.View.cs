/*
 * Lays out the storage screen as a band of details above a scrolling grid of cells. The band
 * stacks the item row mObjBg and the notice goNothing in one place, and ShowDetails keeps just one
 * of them active. Build fills in the widget fields as it goes, so OnReset and ShowDetails can only
 * work once it has run.
 */
namespace Holdline.Screens;

public sealed partial class FormStorage
{
    Widget mObjBg = null!;
    Widget goNothing = null!;
    SimpleItemSlot simpleItemSlot = null!;
    Label txtItemName = null!;
    Label txtItemType = null!;
    Label txtItemInfo = null!;
    GlossButton goCanUse = null!;
    UIItemGrid mItemGrid = null!;

    protected override Widget Build() => Kit.Column(
        Kit.Stack(
            mObjBg = Kit.Row(
                Kit.Stack(Kit.Icon("UI/glow", 300).Pinned(Anchor.Centre).Tinted(Theme.Mist), simpleItemSlot = new SimpleItemSlot(210)),
                Kit.Column(
                    Kit.Row(txtItemName = Kit.LeftText(null, 46).Growing(), txtItemType = Kit.Tag(Tone.Violet)).FullWidth(),
                    Kit.Row(
                        txtItemInfo = Kit.Paragraph(null, 32, Anchor.TopLeft).High(150),
                        goCanUse = Kit.Button(Tone.Gold, "str_use", OnUseClick).Small().Wide(200).Named("Use")
                            .Aligned(Anchor.Bottom)).FullWidth())
                    .Spaced(8).Growing()).FullWidth().Spaced(28),
            goNothing = Kit.Row(Kit.Icon("UI/empty", 200), Kit.Heading("str_storage_empty")))
            .FullWidth().High(290).Padded(34, 26, 34, 36).On(Theme.Panel),
        Kit.Stack(Shelves()).Filling().Padded(0, 4).On(Theme.Inset)).Filling();

    ScrollView Shelves()
    {
        // CellsPerLine also sets the padding that OnReset computes, so filler cells complete the
        // last line only while both use the same number.
        mItemGrid = Kit.Grid(() => new StorageItemSlot(), CellsPerLine, eSlotShowAnim.Scale)
            .Also(grid => grid._OnSelect = OnItemGridSelect);
        return Kit.Scroll(mItemGrid).Padded(12, 20).Also(childScrollRects.Add);
    }
}
