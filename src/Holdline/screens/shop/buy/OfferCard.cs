namespace Holdline.Screens;

/// <summary>One way to get something: how much it gives, a note on what is left today, and its button.</summary>
sealed class OfferCard : Widget
{
    readonly SimpleItemSlot goods = new(180);
    readonly Label note = Kit.Paragraph(null, 28).High(70).Tinted(Theme.Mist);

    public OfferCard(Widget button)
    {
        (Flow, Gap, Background) = (Flow.Column, 10, Theme.Card);
        this.FullWidth().Padded(16, 26).With(ShopKit.Showcase(goods, 200), note, button.FullWidth().High(112));
    }

    public void Show(Reward reward, string remark = "")
    {
        goods.SetSlot(reward);
        note.Text = remark;
    }
}
