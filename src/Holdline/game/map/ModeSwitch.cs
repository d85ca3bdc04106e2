namespace Holdline.Game;

/// <summary>
/// The difficulty, between an arrow up to the harder one and an arrow down to the easier one: players climb to what is harder,
/// so the picture runs the other way round from the arrows' names, which are the rules' (up is one step easier). It stands
/// narrow at the map's left edge, where the road never runs, so that it hides no mission. While the harder difficulty is shut
/// its arrow is a grey button with a lock.
/// </summary>
public sealed class ModeSwitch : Widget
{
    static readonly float CardWidth = MapEntry.Extent.X;

    static readonly Plate Live = Theme.Fill(Tone.Blue) with { Outline = 5 };
    static readonly Plate Shut = Theme.Fill(Tone.Grey) with { Outline = 5 };

    readonly Button goArrowsUp;
    readonly Button goArrowsDown;
    readonly Picture harderArrow;
    readonly Picture harderLock;
    readonly Picture imgGameMode;
    readonly Label txtGameMode;

    public ModeSwitch(Action easier, Action harder)
    {
        (Flow, Gap, Padding, Background, Solid) = (Flow.Column, 6, new(0, 12, 0, 12), Theme.Card with { Radius = 40 }, true);
        this.Wide(CardWidth).With(
            goArrowsDown = Arrow(harder, 90, out harderArrow).Named("btnModeDown")
                .With(harderLock = Kit.Icon("UI/lock", 46).Pinned(Anchor.BottomRight, 14, -8)),
            imgGameMode = Kit.Icon(null, 80),
            txtGameMode = Kit.Text(null, 32).Wide(CardWidth - 12),
            goArrowsUp = Arrow(easier, -90, out _).Named("btnModeUp"));
    }

    /// <summary>Whether the harder difficulty is shut, as the switch last showed it.</summary>
    public bool HarderShut => harderLock.Active;

    public void Show(eGameMode mode, bool harderShut)
    {
        txtGameMode.Key = GameDataMgr.GameModeNameKey(mode);
        imgGameMode.Sprite = ResourceMgr.Instance.GetSpriteResource(ArtOf(mode), ResouceType.UI);
        (goArrowsUp.Active, goArrowsDown.Active) = (mode != eGameMode.Normal, mode != eGameMode.Purgatory);
        var locked = goArrowsDown.Active && harderShut;
        (harderLock.Active, harderArrow.Grey, goArrowsDown.Background) = (locked, locked, locked ? Shut : Live);
    }

    static string ArtOf(eGameMode mode) => mode switch
    {
        eGameMode.Hard => "nandu02",
        eGameMode.Purgatory => "nandu03",
        _ => "nandu01",
    };

    static Button Arrow(Action onClick, float roll, out Picture arrow) =>
        Kit.Tappable(onClick, arrow = Kit.Icon("UI/arrow", 46).Turned(roll: roll)).Sized(76).On(Live);
}
