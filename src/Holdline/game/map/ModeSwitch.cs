namespace Holdline.Game;

/// <summary>
/// The difficulty, between an arrow to the easier one and an arrow to the harder one. While the harder one is shut, its arrow
/// wears a lock and a note under the switch says what opens it.
/// </summary>
public sealed class ModeSwitch : Widget
{
    readonly Button goArrowsUp;
    readonly Button goArrowsDown;
    readonly Picture harderArrow;
    readonly Picture harderLock;
    readonly Picture imgGameMode;
    readonly Label txtGameMode;
    readonly Widget goLockNote;
    readonly Label txtLockNote;

    public ModeSwitch(Action easier, Action harder)
    {
        (Flow, Gap) = (Flow.Column, 10);
        this.With(
            Kit.Row(
                goArrowsUp = Arrow(easier, 180, out _).Named("btnModeUp"),
                imgGameMode = Kit.Icon(null, 84),
                txtGameMode = Kit.Text(null, 38).Padded(0, 0, 12, 0),
                goArrowsDown = Arrow(harder, 0, out harderArrow).Named("btnModeDown")
                    .With(harderLock = Kit.Icon("UI/lock", 50).Pinned(Anchor.BottomRight, 12, -10)))
            .Spaced(8).High(104).Padded(14, 0, 14, 6).On(Theme.Card with { Radius = 52 }).Aligned(Anchor.Left).Also(row => row.Solid = true),
            goLockNote = Kit.Row(Kit.Icon("UI/lock", 44), txtLockNote = Kit.Paragraph(null, 28, Anchor.Left))
                .Spaced(10).Wide(470).Padded(18, 8).On(Theme.Pill).Aligned(Anchor.Left).Named("ModeLock").Also(note => note.Solid = true));
    }

    public void Show(eGameMode mode, string? harderLocked)
    {
        var (key, art) = mode switch
        {
            eGameMode.Hard => ("str_gameMode_hard", "nandu02"),
            eGameMode.Purgatory => ("str_gameMode_purgatory", "nandu03"),
            _ => ("str_gameMode_normal", "nandu01"),
        };
        (txtGameMode.Key, imgGameMode.Sprite) = (key, ResourceMgr.Instance.GetSpriteResource(art, ResouceType.UI));
        (goArrowsUp.Active, goArrowsDown.Active) = (mode != eGameMode.Normal, mode != eGameMode.Purgatory);
        var locked = goArrowsDown.Active && harderLocked != null;
        (harderLock.Active, goLockNote.Active, txtLockNote.Text) = (locked, locked, harderLocked ?? "");
        harderArrow.Grey = locked;
    }

    static Button Arrow(Action onClick, float roll, out Picture arrow) =>
        Kit.Tappable(onClick, arrow = Kit.Icon("UI/arrow", 46).Turned(roll: roll)).Sized(76).On(Theme.Fill(Tone.Blue) with { Outline = 5 });
}
