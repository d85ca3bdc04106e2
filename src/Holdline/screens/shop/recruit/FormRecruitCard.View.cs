namespace Holdline.Screens;

public sealed partial class FormRecruitCard
{
    List<WarriorRecruitCardSlot> warriorRecruitCardSlotTen = null!;
    WarriorRecruitCardSlot warriorRecruitCardSlotOne = null!;
    Label hint = null!;
    Widget goButtons = null!;
    GlossButton goBuyBtn = null!;
    Amount txtdiamondCost = null!;
    Label txtDiscount = null!;

    protected override Widget Build()
    {
        var ten = warriorRecruitCardSlotTen = [.. Enumerable.Range(0, 10).Select(_ => new WarriorRecruitCardSlot(232, DrawCard))];
        return Kit.Stack(
            Kit.Rays(2200).Tinted(Theme.Mist.WithAlpha(0.25f)),
            Kit.Ribbon(Tone.Violet, Kit.Headline("str_shop_name_heroes")).Pinned(Anchor.Top, 0, -130),
            Kit.Column(Kit.Row(ten[..3]), Kit.Row(ten[3..7]), Kit.Row(ten[7..])).Spaced(30),
            warriorRecruitCardSlotOne = new WarriorRecruitCardSlot(480, DrawCard),
            hint = Kit.Heading().Pinned(Anchor.Bottom, 0, 220).With(new Breather()),
            goButtons = Kit.Row(
                Kit.Button(Tone.Gold, "str_ok", OnClickClose).Named("btnClose"),
                goBuyBtn = ShopKit.PriceButton(OnClickBuy, out txtdiamondCost).Named("Again").With(
                    Kit.Heading("str_recruit_ten").Pinned(Anchor.Top, 0, 54),
                    txtDiscount = Kit.Tag(Tone.Red).Pinned(Anchor.TopRight, 20, 22))).Spaced(50).Pinned(Anchor.Bottom, 0, 170))
            .Covering().On(Theme.Backdrop).Named("Table").OnTap(OnClickDrawCard);
    }
}
