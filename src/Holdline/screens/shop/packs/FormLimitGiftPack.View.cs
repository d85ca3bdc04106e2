/*
 * Lays out the pop-up that sells one limited pack and keeps the widgets its other half fills in.
 * Build assigns the fields inside its nested calls, so they are null until it has run. OnShow then
 * sets the texts and the banner, and refills contents with one Line per reward.
 */
namespace Holdline.Screens;

public sealed partial class FormLimitGiftPack
{
    Window window = null!;
    Picture ImgBanner = null!;
    Label txtTitle = null!;
    Label txtLimitTimes = null!;
    Amount txtDiamondCount = null!;
    Widget contents = null!;
    GlossButton btnBuy = null!;

    protected override Widget Build() => window = PopUp("str_welfare_limited",
        ImgBanner = Kit.Image().FullWidth().With(Kit.Column(
            txtTitle = Kit.Headline(null, 64).FullWidth().Also(title => title.MaxLines = 2),
            Kit.Pill(Kit.Text("str_pack_worth", 32), txtDiamondCount = Kit.Cost("Icon/diamond"))).Wide(420).Pinned(Anchor.Left, 30)),
        contents = Kit.Inset().Spaced(10),
        txtLimitTimes = Kit.Heading(),
        btnBuy = ShopKit.StoreButton(OnClickBuy).Wide(420));

    static Widget Line(Reward reward, string words) => Kit.Row(
        new SimpleItemSlot(120).Also(tile => tile.SetSlot(reward)),
        Kit.LeftText().Growing().Also(label => label.Text = words)).FullWidth();
}
