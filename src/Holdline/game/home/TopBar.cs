namespace Holdline.Game;

/// <summary>The strip across the top of the home screen.</summary>
public sealed class TopBar : Widget
{
    /// <summary>The height of the bar over the map, which also shows the player.</summary>
    public const float MapHeight = 196;

    static readonly Plate Face = new(0x2c3166, 0x3b4384);

    public TopBar(float height)
    {
        (Background, Solid) = (Face, true);
        this.FullWidth().High(height).Aligned(Anchor.Top).With(
            new Widget().FullWidth().High(8).Pinned(Anchor.Bottom).On(Plate.Flat(Theme.Ink)),
            new Widget().FullWidth().High(22).Pinned(Anchor.Bottom, 0, -22).On(new(Theme.Ink.WithAlpha(0.35f), Theme.Ink.WithAlpha(0))));
    }

    /// <summary>Drops in from above the screen.</summary>
    public void PlayEntry()
    {
        this.CancelTweens();
        this.At(0, MapHeight).MoveY(0, 0.22f).Eased(Ease.OutCubic);
    }
}
