namespace Holdline.UI;

/// <summary>A glossy button on a lip, which sinks when pressed and turns grey when it is not interactable.</summary>
public sealed class GlossButton : Button
{
    const float Sink = 8;

    public GlossButton(Tone tone, string? captionKey, Action? onClick) : base(onClick)
    {
        (Tone, Width, Height) = (tone, 360, 128);
        Face = Add(Kit.Row(Icon = Kit.Icon(null, 60).Hidden(), Caption = Kit.Text(captionKey, 44))
            .Spaced(10).Filling().Padded(20, 6, 20, 18));
    }

    public Tone Tone { get; set; }

    /// <summary>The row on the button: its icon, its caption, and whatever else a view adds.</summary>
    public Widget Face { get; }

    public Picture Icon { get; }

    public Label Caption { get; }

    public GlossButton WithIcon(string art)
    {
        (Icon.Sprite, Icon.Active) = (Art.Get(art), true);
        return this;
    }

    /// <summary>The size for a list row.</summary>
    public GlossButton Small()
    {
        (Caption.FontSize, Icon.Size) = (36, new(48));
        Face.Padded(14, 4, 14, 16).Spaced(6);
        return this.Sized(230, 100);
    }

    /// <summary>Puts other content on the button in place of its icon and caption.</summary>
    public GlossButton Showing(params IEnumerable<Widget?> content)
    {
        Caption.Active = Icon.Active = false;
        Face.With(content);
        return this;
    }

    protected override void ShowHeld(bool held) => Face.LocalY = held ? -Sink : 0;

    protected override void Draw(DrawList list) =>
        Theme.Button(Interactable ? Tone : Tone.Grey).Draw(list, Area, Colour, IsHeld ? Sink : 0);
}
