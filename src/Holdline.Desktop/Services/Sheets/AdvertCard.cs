namespace Holdline.Desktop;

/// <summary>What plays in place of a video advert: a poster for one of the valley's shops, and the time until the reward.</summary>
/// <param name="number">Which showing this is; the posters take turns.</param>
/// <param name="onClose">Told whether the advert was sat through.</param>
public sealed class AdvertCard(int number, Action<bool> onClose) : ServiceSheet
{
    /// <summary>How long an advert runs, in real time.</summary>
    public const float Seconds = 4;

    static readonly Poster[] Posters =
    [
        new("Icon/build_02", "str_advert_bakery", "str_advert_bakery_line", Sky: 0xffd36b, Ground: 0xf2793a),
        new("Icon/build_04", "str_advert_ferry", "str_advert_ferry_line", Sky: 0x8fe9f5, Ground: 0x2a82e6),
        new("Icon/build_07", "str_advert_greenhouse", "str_advert_greenhouse_line", Sky: 0xffb3d9, Ground: 0x9a55e0),
    ];

    readonly Bar timeLeft = Kit.Bar(Tone.Green).High(60);
    float shown;
    int shownSeconds;

    protected override Window Build() => new Window("str_advert_title", onClose: null).With(
        Draw(Posters[number % Posters.Length]),
        Kit.Row(timeLeft.Also(bar => (bar.MaxValue, bar.Caption.FontSize) = (Seconds, 36)), Kit.Icon("UI/gift", 96).With(new Breather()))
            .FullWidth(),
        Kit.Paragraph("str_advert_note", 32).Tinted(Theme.Mist),
        Kit.Button(Tone.Red, "str_advert_skip", () => onClose(false)).Named("Skip"));

    protected override void OnUpdate()
    {
        timeLeft.Value = shown += GameTime.RealDelta;
        var seconds = (int)MathF.Ceiling(Seconds - shown);
        if (seconds <= 0)
            onClose(true);
        else if (seconds != shownSeconds)
            timeLeft.Caption.Text = Loc.Format("str_advert_countdown", shownSeconds = seconds);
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
