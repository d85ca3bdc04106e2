namespace Holdline.UI;

/// <summary>
/// The pieces that every screen is built from, so that the look changes in one place. Every string called a key is a localisation
/// key; pictures are named as in <see cref="Art"/>.
/// </summary>
public static partial class Kit
{
    public static Widget Row(params IEnumerable<Widget?> children) => new Widget { Flow = Flow.Row, Gap = 20 }.With(children);

    public static Widget Column(params IEnumerable<Widget?> children) => new Widget { Flow = Flow.Column, Gap = 20 }.With(children);

    /// <summary>Children on top of each other, each at its anchor.</summary>
    public static Widget Stack(params IEnumerable<Widget?> children) => new Widget().With(children);

    /// <summary>Takes up what its row or column has left.</summary>
    public static Widget Spacer() => new Widget().Growing();

    /// <summary>A full-width dark well, holding a column.</summary>
    public static Widget Inset(params IEnumerable<Widget?> children) => Column(children).FullWidth().Padded(22).On(Theme.Inset);

    /// <summary>A full-width list card, holding a row.</summary>
    public static Widget Card(params IEnumerable<Widget?> children) => Row(children).FullWidth().Padded(22, 18, 22, 24).On(Theme.Card);

    /// <summary>A dark capsule, holding a row.</summary>
    public static Widget Pill(params IEnumerable<Widget?> children) => Row(children).Spaced(8).Padded(22, 6).On(Theme.Pill);

    public static Widget Divider() => new Widget().FullWidth().High(4).On(Plate.Flat(Theme.Ink.WithAlpha(0.45f), 2));

    /// <summary>The place of a tile in a grid, while nothing lies there.</summary>
    public static Widget EmptyCell(float size) =>
        new Widget().Sized(size)
            .On(new Plate(Theme.Night, Theme.Inset.Top, size / 5) { Outline = 4, OutlineColour = Theme.DullCard.Bottom });

    /// <summary>One line of outlined text, which shrinks to fit.</summary>
    public static Label Text(string? key = null, float size = 36) => new() { Key = key, FontSize = size, OutlineColour = Theme.Ink };

    /// <summary>Text that starts at the left of whatever room it gets.</summary>
    public static Label LeftText(string? key = null, float size = 36) =>
        Text(key, size).Aligned(Anchor.Left).Also(label => label.TextAnchor = Anchor.Left);

    /// <summary>Text of any number of lines, across the full width.</summary>
    public static Label Paragraph(string? key = null, float size = 36, Anchor align = default) =>
        Text(key, size).FullWidth().Also(label => (label.MaxLines, label.TextAnchor) = (0, align));

    /// <summary>The name of a group within a panel.</summary>
    public static Label Heading(string? key = null) => Text(key, 38).Tinted(Theme.Mist);

    /// <summary>A screen's name on its violet ribbon.</summary>
    public static Label Title(string? key) =>
        Text(key, 54).Sized(660, 122).Padded(36, 6, 36, 16).On(Theme.Button(Tone.Violet) with { Radius = 44, Lip = 10 });

    /// <summary>A word on a small coloured capsule: "New", "VIP", "-30%".</summary>
    public static Label Tag(Tone tone, string? key = null) =>
        Text(key, 28).Padded(18, 7).On(Theme.Fill(tone) with { Outline = 4, Gloss = 0.25f });

    /// <summary>A picture at its natural size.</summary>
    public static Picture Image(string? art = null) => new(art == null ? null : Art.Get(art));

    public static Picture Icon(string? art, float size) => Image(art).Sized(size);

    /// <summary>An icon with a number beside it.</summary>
    public static Amount Cost(string? art, float size = 38) => new(art, size);

    /// <summary>The red "!" on a corner of its parent, hidden until a badge check lights it.</summary>
    public static Picture Badge() => Icon("UI/alert", 52).Named("badge").Pinned(Anchor.TopRight, 14, 14).Hidden();

    /// <summary>A slowly turning sunburst to float behind a prize.</summary>
    public static Picture Rays(float size) => Icon("UI/rays", size).Pinned(Anchor.Centre).With(new Spinner(degreesPerSecond: -24));

    /// <summary>A progress bar with a caption across it.</summary>
    public static Bar Bar(Tone tone) => new(tone);

    /// <summary>What a list shows when it has no rows.</summary>
    public static Widget Empty(string key) => Column(Icon("UI/empty", 220), Paragraph(key).Tinted(Theme.Mist)).FullWidth().Padded(40, 20);
}
