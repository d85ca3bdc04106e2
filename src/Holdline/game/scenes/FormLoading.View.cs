namespace Holdline.Game;

public sealed partial class FormLoading
{
    const float ShutterHeight = 960;

    /// <summary>The part of the clip in which the shutters move; in the rest the logo comes or goes over them.</summary>
    const float ShutterShare = 0.6f;

    protected override Widget Build() => Kit.Stack(
        upperShutter = Shutter(new(Theme.Night, 0x353c80), Anchor.Top, Anchor.Bottom),
        lowerShutter = Shutter(new(0x353c80, Theme.Night), Anchor.Bottom, Anchor.Top),
        emblem = Kit.Stack(
            Kit.Rays(1000).Tinted(Theme.Highlight.WithAlpha(0.3f)),
            new LanguagePicture("UI/logo").Wide(780),
            Kit.Text("str_start_loading", 38).Tinted(Theme.Mist).Pinned(Anchor.Bottom, 0, -90))).Filling();

    static Widget Shutter(Plate plate, Anchor side, Anchor edge) => Kit.Stack(
        new Widget().FullWidth().High(26).Aligned(edge).On(Plate.Flat(Theme.Ink)),
        new Widget().FullWidth().High(14).Aligned(edge).On(Plate.Flat(0xf5b82e))).FullWidth().High(ShutterHeight).Aligned(side).On(plate);

    internal Widget upperShutter { get; private set; } = null!;

    internal Widget lowerShutter { get; private set; } = null!;

    internal Widget emblem { get; private set; } = null!;

    /// <summary>
    /// 0 is open and 1 is shut. The logo shows only once the shutters have met, and goes before they part, so that no strip of
    /// the scene behind ever runs across it.
    /// </summary>
    void Pose(float shut)
    {
        var gap = ShutterHeight * (1 - Ease.OutCubic.Apply(Math.Clamp(shut / ShutterShare, 0, 1)));
        (upperShutter.LocalY, lowerShutter.LocalY) = (gap, -gap);
        var logo = Math.Clamp((shut - ShutterShare) / (1 - ShutterShare), 0, 1);
        emblem.Opacity = logo;
        emblem.LocalScale = new(float.Lerp(0.5f, 1, Ease.OutBack.Apply(logo)));
    }
}
