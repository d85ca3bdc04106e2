namespace Holdline.Desktop;

/// <summary>
/// What plays in place of a video advert: a poster for one of the valley's shops, and the time until the reward. Once that is
/// earned the card stays a moment, so that a tap aimed at its Skip button lands on the card rather than on the game beneath.
/// </summary>
/// <param name="number">Which showing this is; the posters take turns.</param>
/// <param name="onEarned">Told when the advert has been sat through.</param>
/// <param name="onClose">Told whether the advert was sat through, as it goes.</param>
public sealed class AdvertCard(int number, Action onEarned, Action<bool> onClose) : ServiceSheet
{
    /// <summary>How long an advert runs, in real time.</summary>
    public const float Seconds = 4;

    /// <summary>How long the card stays once the reward is earned, unless it is tapped away.</summary>
    public const float LingerSeconds = 1.2f;

    static readonly Poster[] Posters =
    [
        new("Icon/build_02", "str_advert_bakery", "str_advert_bakery_line", Sky: 0xffd36b, Ground: 0xf2793a),
        new("Icon/build_04", "str_advert_ferry", "str_advert_ferry_line", Sky: 0x8fe9f5, Ground: 0x2a82e6),
        new("Icon/build_07", "str_advert_greenhouse", "str_advert_greenhouse_line", Sky: 0xffb3d9, Ground: 0x9a55e0),
    ];

    readonly Bar timeLeft = Kit.Bar(Tone.Green).High(60);
    GlossButton skip = null!;
    Label note = null!;
    float shown;
    int shownSeconds;
    bool isEarned;

    protected override Window Build() => new Window("str_advert_title", onClose: null).With(
        Draw(Posters[number % Posters.Length]),
        Kit.Row(timeLeft.Also(bar => (bar.MaxValue, bar.Caption.FontSize) = (Seconds, 36)), Kit.Icon("UI/gift", 96).With(new Breather()))
            .FullWidth(),
        note = Kit.Paragraph("str_advert_note", 32).Tinted(Theme.Mist).Named("Note"),
        skip = Kit.Button(Tone.Red, "str_advert_skip", () => onClose(isEarned)).Named("Skip"));

    protected override void OnUpdate()
    {
        shown += GameTime.RealDelta;
        if (isEarned)
        {
            if (shown >= Seconds + LingerSeconds)
                onClose(true);
            return;
        }
        timeLeft.Value = Math.Min(shown, Seconds);
        var seconds = (int)MathF.Ceiling(Seconds - shown);
        // A finger on Skip has chosen to leave: the time runs out under it, but the reward waits to see where it lets go.
        if (seconds <= 0 && !skip.IsHeld)
            Earn();
        else if (seconds > 0 && seconds != shownSeconds)
            timeLeft.Caption.Text = Loc.Format("str_advert_countdown", shownSeconds = seconds);
    }

    void Earn()
    {
        (isEarned, shown) = (true, Seconds);
        timeLeft.Caption.Key = "str_advert_earned";
        (skip.Tone, skip.Caption.Key) = (Tone.Green, "str_ok");
        // The hint has done its work; it keeps its room, so that OK stays where Skip was.
        note.Opacity = 0;
        onEarned();
    }

    static Widget Draw(Poster poster) => Kit.Stack(
            Kit.Stack(Kit.Rays(1300)).Covering().Also(frame => frame.Masks = true).Scaled(0.98f),
            Kit.Icon(poster.Picture, 600).Pinned(Anchor.Centre, 0, 45).With(new Breather(depth: 0.025f, seconds: 1.6f)),
            Sparkle(-320, 170, 90, 1.1f), Sparkle(330, 90, 70, 0.8f), Sparkle(-340, -130, 56, 0.9f), Sparkle(300, -200, 84, 1.3f),
            Kit.Text(poster.Name, 80).FullWidth().Tinted(Theme.Highlight).Aligned(Anchor.Top),
            Kit.Paragraph(poster.Line, 42).Padded(30, 22).On(Theme.Pill with { Radius = 30 }).Aligned(Anchor.Bottom))
        .FullWidth().High(920).Padded(36).On(Theme.Inked(poster.Sky, poster.Ground, 30));

    static Picture Sparkle(float x, float y, float size, float seconds) =>
        Kit.Icon("UI/sparkle", size).Pinned(Anchor.Centre, x, y).With(new Breather(depth: 0.3f, seconds));

    sealed record Poster(string Picture, string Name, string Line, Colour Sky, Colour Ground);
}
