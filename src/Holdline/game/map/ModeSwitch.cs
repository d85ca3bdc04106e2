namespace Holdline.Game;

/// <summary>
/// The difficulty, between an arrow up to the harder one and an arrow down to the easier one: players climb to what is harder,
/// so the picture runs the other way round from the arrows' names, which are the rules' (up is one step easier). It stands
/// narrow at the map's left edge, where the road never runs, so that it hides no mission. The harder difficulty's name stands
/// under its arrow, so that the arrow says where it leads. While that difficulty is shut its arrow is a grey button with a
/// lock and its name is dim; a tap on it opens a note beside it that says what opens it, and the note stays a while, low
/// enough to clear the buttons along the top.
/// </summary>
public sealed class ModeSwitch : Widget
{
    static readonly float CardWidth = MapEntry.Extent.X;

    /// <summary>Long enough to read the note twice, and more than a toast stays.</summary>
    const float NoteSeconds = 6;

    static readonly Plate Live = Theme.Fill(Tone.Blue) with { Outline = 5 };
    static readonly Plate Shut = Theme.Fill(Tone.Grey) with { Outline = 5 };

    readonly Button goArrowsUp;
    readonly Button goArrowsDown;
    readonly Picture harderArrow;
    readonly Picture harderLock;
    readonly Picture imgGameMode;
    readonly Label txtGameMode;
    readonly Label txtHarder;
    readonly Widget goLockNote;
    readonly Label txtLockNote;
    Job? noteHiding;

    public ModeSwitch(Action easier, Action harder)
    {
        (Flow, Gap, Padding, Background, Solid) = (Flow.Column, 6, new(0, 12, 0, 12), Theme.Card with { Radius = 40 }, true);
        this.Wide(CardWidth).With(
            goArrowsDown = Arrow(harder, 90, out harderArrow).Named("btnModeDown")
                .With(harderLock = Kit.Icon("UI/lock", 46).Pinned(Anchor.BottomRight, 14, -8)),
            txtHarder = Kit.Text(null, 28).Wide(CardWidth - 12),
            imgGameMode = Kit.Icon(null, 80),
            txtGameMode = Kit.Text(null, 32).Wide(CardWidth - 12),
            goArrowsUp = Arrow(easier, -90, out _).Named("btnModeUp"),
            goLockNote = Kit.Row(Kit.Icon("UI/lock", 44), txtLockNote = Kit.Paragraph(null, 30, Anchor.Left).Wide(400))
                .Spaced(10).Padded(18, 10).On(Theme.Pill).Named("ModeLock").Pinned(Anchor.BottomLeft, CardWidth + 12, 0)
                .Also(note => (note.Solid, note.Active) = (true, false)));
    }

    /// <summary>Whether the harder difficulty is shut, as the switch last showed it.</summary>
    public bool HarderShut => harderLock.Active;

    public void Show(eGameMode mode, string? harderLocked)
    {
        txtGameMode.Key = GameDataMgr.GameModeNameKey(mode);
        imgGameMode.Sprite = ResourceMgr.Instance.GetSpriteResource(ArtOf(mode), ResouceType.UI);
        (goArrowsUp.Active, goArrowsDown.Active) = (mode != eGameMode.Normal, mode != eGameMode.Purgatory);
        var locked = goArrowsDown.Active && harderLocked != null;
        (harderLock.Active, txtLockNote.Text, harderArrow.Grey, goArrowsDown.Background) = (locked, harderLocked ?? "", locked, locked ? Shut : Live);
        (txtHarder.Active, txtHarder.Key) = (goArrowsDown.Active, GameDataMgr.GameModeNameKey(mode + 1));
        txtHarder.Colour = locked ? Theme.Mist.WithAlpha(0.7f) : Colour.White;
        if (!locked)
            HideNote();
    }

    static string ArtOf(eGameMode mode) => mode switch
    {
        eGameMode.Hard => "nandu02",
        eGameMode.Purgatory => "nandu03",
        _ => "nandu01",
    };

    /// <summary>Opens the note of what opens the harder difficulty, or closes it when it is open.</summary>
    public void ToggleNote()
    {
        if (goLockNote.Active || !HarderShut)
        {
            HideNote();
            return;
        }
        goLockNote.Active = true;
        noteHiding = this.After(NoteSeconds, HideNote);
    }

    void HideNote()
    {
        noteHiding?.Cancel();
        (noteHiding, goLockNote.Active) = (null, false);
    }

    static Button Arrow(Action onClick, float roll, out Picture arrow) =>
        Kit.Tappable(onClick, arrow = Kit.Icon("UI/arrow", 46).Turned(roll: roll)).Sized(76).On(Live);
}
