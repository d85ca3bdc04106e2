namespace Holdline.Game;

/// <summary>The difficulty, between an arrow to the easier one and an arrow to the harder one.</summary>
public sealed class ModeSwitch : Widget
{
    readonly Button goArrowsUp;
    readonly Button goArrowsDown;
    readonly Picture imgGameMode;
    readonly Label txtGameMode;

    public ModeSwitch(Action easier, Action harder)
    {
        (Flow, Gap, Height, Solid, Padding) = (Flow.Row, 8, 104, true, new(14, 0, 14, 6));
        this.On(Theme.Card with { Radius = 52 }).With(
            goArrowsUp = Arrow(easier, 180).Named("btnModeUp"),
            imgGameMode = Kit.Icon(null, 84),
            txtGameMode = Kit.Text(null, 38).Padded(0, 0, 12, 0),
            goArrowsDown = Arrow(harder, 0).Named("btnModeDown"));
    }

    public void Show(eGameMode mode)
    {
        var (key, art) = mode switch
        {
            eGameMode.Hard => ("str_gameMode_hard", "nandu02"),
            eGameMode.Purgatory => ("str_gameMode_purgatory", "nandu03"),
            _ => ("str_gameMode_normal", "nandu01"),
        };
        (txtGameMode.Key, imgGameMode.Sprite) = (key, ResourceMgr.Instance.GetSpriteResource(art, ResouceType.UI));
        (goArrowsUp.Active, goArrowsDown.Active) = (mode != eGameMode.Normal, mode != eGameMode.Purgatory);
    }

    static Button Arrow(Action onClick, float roll) =>
        Kit.Tappable(onClick, Kit.Icon("UI/arrow", 46).Turned(roll: roll)).Sized(76).On(Theme.Fill(Tone.Blue) with { Outline = 5 });
}
