namespace Holdline.Game;

/// <summary>A round button beside the map, with a picture and a caption.</summary>
public sealed class MapEntry : Button
{
    public static readonly Vector2 Extent = new(152, 148);

    static readonly Plate Medal = Theme.Inked(0xfffbea, 0xffd98a, 60) with { Lip = 6 };

    readonly Picture badge = Kit.Badge().At(-4, 4);

    public MapEntry(string name, string icon, string captionKey, Action onClick, eFuncUnlockIconFly? flyTarget = null) : base(onClick)
    {
        (Name, Size, FlyTarget) = (name, Extent, flyTarget);
        this.With(
            new Widget().Sized(128, 130).Pinned(Anchor.Top, 0, -2).On(Medal),
            Kit.Icon(icon, 92).Pinned(Anchor.Top, 0, -18),
            Kit.Text(captionKey, 28).Padded(10, 1).On(Theme.Pill).Pinned(Anchor.Bottom),
            badge);
    }

    public eFuncUnlockIconFly? FlyTarget { get; }

    /// <summary>Shows the button only once one of these functions is open.</summary>
    public MapEntry OpensWith(params eFuncUnlock[] functions) => this.With(new FuncUnlockAttachBtn(functions));

    public MapEntry Announces(params eRedDotType[] news) => this.With(new RedDotItem(badge, news));
}
