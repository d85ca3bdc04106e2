namespace Holdline.Screens;

/// <summary>The pieces that the screens of goals and their rewards have in common.</summary>
static class GoalKit
{
    public static readonly Plate Violet = Theme.Inked(0x9466f0, 0x4a2fae, 34);
    public static readonly Plate Amber = Theme.Inked(0xf7a93a, 0xc2551c, 34);
    public static readonly Plate Teal = Theme.Inked(0x35c2c8, 0x1f62a8, 34);

    /// <summary>A window that takes nearly the whole screen, and leaves the top bar's balances in sight.</summary>
    public static Window Tall(this Window window) => window.Broad().High(1620).At(0, -40);

    /// <summary>A window as wide as a tall one, and as high as its content.</summary>
    public static Window Broad(this Window window) => window.Wide(1030).Padded(30, 88, 30, 42).Spaced(18);

    /// <summary>A coloured banner with an emblem in a sunburst at its left, and a row of content beside that.</summary>
    public static Widget Banner(Plate plate, Widget emblem, params IEnumerable<Widget?> content)
    {
        var sunburst = Kit.Stack(Kit.Rays(760).Tinted(Colour.White.WithAlpha(0.5f)).Pinned(Anchor.Left, -266))
            .Filling().Also(clip => clip.Masks = true);
        return Kit.Row(Kit.Stack(sunburst).Covering().Padded(14), Kit.Stack(emblem).Wide(200)).With(content)
            .FullWidth().Padded(28, 22).On(plate);
    }

    /// <summary>The picture behind a list row, stretched to the row.</summary>
    public static Picture RowPlate() => Kit.Image().Covering().Also(plate => plate.Border = 44);

    /// <summary>A bar that fills downwards, from the middle of its row to the middle of the next.</summary>
    public static Slider Track(float length) =>
        new Slider { Background = Theme.Pill, Fill = Theme.Fill(Tone.Gold) }
            .Sized(length, 34).Pinned(Anchor.Centre, 0, -length / 2).Turned(roll: -90);

    /// <summary>
    /// A veil over a reward that has been taken, with a tick in the corner where the cell's lock would be, so that it covers
    /// neither the reward's count nor its name.
    /// </summary>
    public static Widget TakenVeil(Anchor corner, float radius = 28) =>
        Kit.Stack(Kit.Icon("UI/check", 72).Pinned(corner, 0, -6)).Covering().On(Plate.Flat(Theme.Inset.Bottom.WithAlpha(0.62f), radius));

    /// <summary>A line of small reward tiles.</summary>
    public static UIItemGrid RewardLine(float tileSize) => Kit.Strip(() => new SimpleItemSlot(tileSize)).Spaced(8);

    /// <summary>The rules of a screen on a card, which a tap anywhere puts away as the help button would.</summary>
    public static Widget Help(string key, Action toggle, out Widget card)
    {
        card = Kit.Stack(Kit.Paragraph(key, 40, Anchor.Left).Filling()).Sized(618, 640)
            .Padded(40, 30, 40, 36).On(Theme.LitCard);
        var veil = Kit.Stack(card).Covering().On(Plate.Flat(Theme.Night.WithAlpha(0.6f), 30)).Hidden();
        return veil.OnTap(toggle);
    }

    public static Button HelpButton(Action onClick) => Kit.Tappable(onClick, Kit.Icon("UI/help", 76)).Named("Help");

    /// <summary>Puts a badge on each tab of a bar.</summary>
    public static TabGroup Badged(this TabGroup tabs, params eRedDotType[] types)
    {
        foreach (var (tab, type) in tabs.Children.OfType<Tab>().Zip(types))
            tab.Attach(new RedDotItem(tab.Add(Kit.Badge().At(-4, 14)), type));
        return tabs;
    }
}
