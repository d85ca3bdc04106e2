namespace Holdline.Desktop;

/// <summary>The store's question: the goods, their price, and the plain word that no money is charged.</summary>
/// <param name="onClose">Told whether the player chose to pay.</param>
public sealed class StoreSheet(InPurchaseGoodsConfigData goods, Action<bool> onClose) : ServiceSheet
{
    string Picture => goods.goodsID switch
    {
        "holdline.diamonds_60" => "Icon/item_gems_1",
        "holdline.diamonds_320" or "holdline.diamonds_680" => "Icon/item_gems_2",
        "holdline.diamonds_1400" => "Icon/item_gems_3",
        "holdline.diamonds_3600" => "Icon/item_gems_4",
        "holdline.vip" => "UI/vip",
        "holdline.card_keys" => "Icon/card_key",
        "holdline.pass" => "Icon/FuncUnlock_Battlepass",
        _ => "UI/gift",
    };

    protected override Window Build() => new Window("str_store_title", () => onClose(false)).With(
        Kit.Inset(
            Kit.Stack(Kit.Rays(460), Kit.Icon(Picture, 270).With(new Bobber())).Sized(460, 380),
            Kit.Text(goods.name, 54).FullWidth(),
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
