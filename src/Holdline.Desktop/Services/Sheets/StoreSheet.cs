namespace Holdline.Desktop;

/// <summary>The store's question: the goods, their price, and the plain word that no money is charged.</summary>
/// <param name="onClose">Told whether the player chose to pay.</param>
public sealed class StoreSheet(InPurchaseGoodsConfigData goods, Action<bool> onClose) : ServiceSheet
{
    protected override Window Build()
    {
        var listing = StoreListing.Of(goods.goodsID);
        return new Window("str_store_title", () => onClose(false)).With(
            Kit.Inset(
                Kit.Stack(Kit.Rays(460), Kit.Icon(listing.Picture, 270).With(new Bobber())).Sized(460, 380),
                Kit.Text(listing.Name, 54).FullWidth(),
                Kit.Text(null, 64).Tinted(Theme.Highlight).Also(price => price.Text = ToolsMgr.GetPriceText(goods.ID))).Padded(22, 44),
            Kit.Card(
                Kit.Icon("UI/check", 96),
                Kit.Column(
                    Kit.LeftText("str_store_free", 44).Tinted(Theme.Good),
                    Kit.Paragraph("str_store_free_note", 32, Anchor.Left)).Spaced(8).FullWidth()),
            Kit.Row(
                Kit.Button(Tone.Red, "str_cancel", () => onClose(false)).FullWidth().Named("Cancel"),
                Kit.Button(Tone.Green, "str_store_pay", () => onClose(true)).FullWidth().Named("Pay")).FullWidth());
    }
}
