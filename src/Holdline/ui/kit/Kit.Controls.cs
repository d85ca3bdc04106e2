namespace Holdline.UI;

public static partial class Kit
{
    public static GlossButton Button(Tone tone, string? key, Action? onClick) => new(tone, key, onClick);

    /// <summary>The one main action of a screen.</summary>
    public static GlossButton MainButton(string? key, Action onClick) =>
        Button(Tone.Gold, key, onClick).Wide(400).Also(button => button.Caption.FontSize = 52);

    /// <summary>A button that plays a rewarded video.</summary>
    public static GlossButton VideoButton(string? key, Action onClick) => Button(Tone.Blue, key, onClick).WithIcon("UI/video");

    /// <summary>A square button that shows only a picture.</summary>
    public static GlossButton IconButton(Tone tone, string art, Action onClick, float size = 100)
    {
        var button = Button(tone, null, onClick).WithIcon(art).Sized(size, size + 6);
        button.Caption.Active = false;
        button.Icon.Sized(size * 0.58f);
        button.Face.Padded(0, 0, 0, 12);
        return button;
    }

    public static GlossButton CloseButton(Action onClick) => IconButton(Tone.Red, "UI/close", onClick).Named("btnClose");

    public static GlossButton BackButton(Action onClick) => IconButton(Tone.Red, "UI/back", onClick, 110).Named("btnClose");

    /// <summary>Makes anything a button, which dips while it is held.</summary>
    public static Button Tappable(Action? onClick, params IEnumerable<Widget?> content) =>
        new Button(onClick).With(content)
            .Also(button => button.FillsWidth = button.Children.Any(child => child is Widget { FillsWidth: true, Floats: false }));

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(Action<bool> changed)
    {
        return new Toggle(Face(Tone.Green, Anchor.Right), Face(Tone.Grey, Anchor.Left), changed);

        static Widget Face(Tone tone, Anchor knob) =>
            Stack(new Widget().Sized(60).Aligned(knob).On(Theme.Inked(Colour.White, Theme.Mist, 30)))
                .Sized(150, 80).Padded(10).On(Theme.Fill(tone) with { Outline = 6, Gloss = 0.2f });
    }

    /// <summary>A box with a tick.</summary>
    public static Toggle CheckBox(Action<bool>? changed)
    {
        var box = Theme.Inked(Theme.Night, Theme.Inset.Bottom, 18);
        return new Toggle(Stack(Icon("UI/check", 64)).Sized(68).On(box), new Widget().Sized(68).On(box), changed);
    }

    /// <summary>A bar with a handle that the player drags.</summary>
    public static Slider Slider(Action<float> changed) =>
        new Slider { Background = Theme.Pill, Fill = Theme.Fill(Tone.Blue), Handle = Theme.Fill(Tone.Gold) with { Outline = 6 } }
            .Draggable(changed).FullWidth().High(40);

    /// <summary>A box to type into; give it a height for several lines.</summary>
    public static TextField Field(string? hintKey)
    {
        var typed = new Label { ReadsTags = false, MaxLines = 0, TextAnchor = Anchor.TopLeft, OutlineColour = Theme.Ink }.Filling();
        var hint = Paragraph(hintKey, 34, Anchor.TopLeft).Filling().Tinted(Theme.Mist.WithAlpha(0.55f));
        return new TextField(typed, hint).FullWidth().High(92).Padded(26, 24).On(Theme.Inked(Theme.Night, Theme.Inset.Bottom, 24));
    }

    /// <summary>A full-width tab bar.</summary>
    public static TabGroup Tabs(Action<int>? changed, params IEnumerable<string> keys) =>
        new TabGroup { OnTabChange = changed }.With(keys.Select(key => new Tab(key)));

    /// <summary>A column that scrolls, in all the room that is left (or give it a height).</summary>
    public static ScrollView Scroll(params IEnumerable<Widget?> children) => new(Column(children).FullWidth());

    /// <summary>A row that scrolls sideways; it stays centred while it fits.</summary>
    public static ScrollView SideScroll(params IEnumerable<Widget?> children) => new(Row(children), vertical: false);

    /// <summary>Rows of one kind, so many to a line.</summary>
    public static UIItemGrid Grid(Func<UIItemSlot> row, int perLine = 1, eSlotShowAnim animation = eSlotShowAnim.None) =>
        new UIItemGrid(row) { maxPerLine = perLine, slotMoveType = animation, Gap = 16 }.FullWidth();

    /// <summary>Rows of one kind in a single line from left to right, for a <see cref="SideScroll"/>.</summary>
    public static UIItemGrid Strip(Func<UIItemSlot> row) => new(row) { mArrangement = Arrangement.Vertical, Gap = 16 };

    /// <summary>Reward tiles in centred lines.</summary>
    public static UIItemGrid Rewards(int perLine = 5, float size = 150) =>
        new(() => new SimpleItemSlot(size)) { maxPerLine = perLine, CentresLines = true, Gap = 16 };

    /// <summary>A grid that scrolls in a well, in all the room that is left, with a picture and a line for when it is empty.</summary>
    public static Widget List(UIItemGrid grid, string emptyKey) =>
        Stack(Scroll(grid).Padded(16), grid.EmptyState = Empty(emptyKey).Hidden()).Filling().Padded(0, 4).On(Theme.Inset);
}
