namespace Holdline.Game;

/// <summary>A round button beside the map, with a picture and a caption.</summary>
public sealed class MapEntry : Button
{
    public static readonly Vector2 Extent = new(152, 148);

    static readonly Plate Medal = Theme.Inked(0x6a72c4, 0x353b7c, 60) with { Lip = 6 };

    readonly Picture badge = Kit.Badge().At(-4, 4);

    public MapEntry(string name, string icon, string captionKey, Action onClick, eFuncUnlockIconFly? flyTarget = null) : base(onClick)
    {
        (Name, Size, FlyTarget) = (name, Extent, flyTarget);
        this.With(
            new Widget().Sized(118, 122).Pinned(Anchor.Top, 0, -8).On(Medal),
            Kit.Icon(icon, 104).Pinned(Anchor.Top, 0, -6),
            Kit.Text(captionKey, 28).Pinned(Anchor.Bottom, 0, 2),
            badge);
    }

    public eFuncUnlockIconFly? FlyTarget { get; }

    /// <summary>Shows the button only once one of these functions is open.</summary>
    public MapEntry OpensWith(params eFuncUnlock[] functions) => this.With(new FuncUnlockAttachBtn(functions));

    public MapEntry Announces(params eRedDotType[] news) => this.With(new RedDotItem(badge, news));
}
