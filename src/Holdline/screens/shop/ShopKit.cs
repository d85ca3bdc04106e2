namespace Holdline.Screens;

/// <summary>The pieces that everything for sale has in common.</summary>
static class ShopKit
{
    public static Sprite? IconOf(string? name) => name == null ? null : ResourceMgr.Instance.GetSpriteResource(name, ResouceType.Icon);

    public static Sprite? BannerOf(string name) => name == "" ? null : ResourceMgr.Instance.GetSpriteResource(name, ResouceType.UI);

    /// <summary>A green button whose caption is a price in money.</summary>
    public static GlossButton StoreButton(Action onClick) => Kit.Button(Tone.Green, null, onClick).Named("Buy");

    /// <summary>A green button that shows a price in gold or diamonds.</summary>
    public static GlossButton PriceButton(Action onClick, out Amount price, float size = 36) =>
        Kit.Button(Tone.Green, null, onClick).Showing(price = Kit.Cost("Icon/diamond", size)).Named("Pay");

    /// <summary>What stands in a button's place when there is no more to be had.</summary>
    public static Label SoldOut(string key = "str_sold_out") =>
        Kit.Text(key, 34).Tinted(Theme.Mist).FullWidth().High(84).Padded(14, 0).On(Theme.Pill);

    /// <summary>A clock and a countdown on a dark capsule.</summary>
    public static Widget Clock(Countdown countdown) => Kit.Pill(Kit.Icon("UI/clock", 40), countdown);

    /// <summary>Something for sale, glowing.</summary>
    public static Widget Showcase(Widget goods, float size) =>
        Kit.Stack(Kit.Icon("UI/glow", size * 1.3f).Pinned(Anchor.Centre).Tinted(Theme.Highlight.WithAlpha(0.45f)), goods).High(size);

    /// <summary>A tile with an icon and an amount under it, for goods that are described rather than granted as rewards.</summary>
    public static Widget Sample(string icon, double amount, float size = 110) => Kit.Column(
            new Picture(IconOf(icon)).Sized(size),
            Kit.Text(null, 34).Also(label => label.Text = ToolsMgr.XCount(amount)))
        .Spaced(0).Wide(size + 60).Padded(8, 14).On(Theme.Pill with { Radius = 26 });

    /// <summary>Replaces what a widget holds.</summary>
    public static void Refill(this Widget holder, IEnumerable<Widget> content)
    {
        holder.DestroyChildren();
        holder.With(content);
    }
}
