namespace Holdline.Game;

public sealed partial class FormLoading
{
    const float ShutterHeight = 960;

    Widget upperShutter = null!;
    Widget lowerShutter = null!;
    Widget emblem = null!;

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

    /// <summary>0 is open and 1 is shut.</summary>
    void Pose(float shut)
    {
        var gap = ShutterHeight * (1 - Ease.OutCubic.Apply(shut));
        (upperShutter.LocalY, lowerShutter.LocalY) = (gap, -gap);
        emblem.Opacity = Math.Clamp(shut * 2 - 0.8f, 0, 1);
        emblem.LocalScale = new(float.Lerp(0.5f, 1, Ease.OutBack.Apply(shut)));
    }
}
