/*
 * Shows one unlocked function and, on closing, sends its icon towards the matching button on the
 * home screen. Build creates the widgets, OnShow stores the function's number and starts the pop,
 * and OnReset fills in picture and name from the stored value, so it relies on OnShow having run.
 * OnClickClose closes the form, asks the home screen to update, and only then requests the flight.
 */
using static Holdline.Config.eFuncUnlock;

namespace Holdline.UI;

/// <summary>Announces a newly opened function, whose icon then flies to its button. Argument: the function's number.</summary>
public sealed class FormFuncUnlock : Form
{
    Widget transBg = null!;
    Picture imgIcon = null!;
    Label txtName = null!;
    /// <summary>
    /// Overwritten by each OnShow, since the same form can be shown again for another function.
    /// </summary>
    eFuncUnlock funcUnlockType;

    public override void OnShow()
    {
        funcUnlockType = (eFuncUnlock)Arg<int>(0);
        // Build turns the standard opening animation off, so this is where the panel pops up,
        // overshooting a little before it settles at full size.
        transBg.Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }

    public override void OnReset()
    {
        // The enum member's name is part of both resource names: FuncUnlock_Shop needs an icon
        // FuncUnlock_Shop and a text str_FuncUnlock_Shop. Renaming a member breaks both.
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(funcUnlockType.ToString(), ResouceType.Icon);
        txtName.Key = $"str_{funcUnlockType}";
    }

    public override void OnClickClose()
    {
        // The map's rebuild may announce the next function on this same form.
        var destination = DestinationOf(funcUnlockType);
        // The form goes first so that the home screen is on top when the update reaches it.
        base.OnClickClose();
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.All);
        if (destination != null)
            FormMgr.Instance.SendUIEvent(GameEvent.MAIN_FUNCUNLOCK_ICONFLY, destination, imgIcon);
    }

    // It closes without an animation: the map starts its guides only while the home screen is on top.
    protected override Widget Build() => transBg = Floating(Kit.Column(
        Kit.Title("str_unlock_title").Wide(720),
        Kit.Stack(
            Kit.Rays(980).Tinted(Theme.Highlight.WithAlpha(0.75f)),
            Kit.Stack(imgIcon = Kit.Icon(null, 280)).Sized(380)
                .On(Theme.LitCard with { Radius = 90, Outline = 10, Lip = 14, Gloss = 0.15f }),
            Sparkle(-250, 170, 96),
            Sparkle(260, 90, 70),
            Sparkle(210, -200, 84)).Sized(600, 560),
        txtName = Kit.Text(null, 76).Tinted(Theme.Highlight),
        Kit.MainButton("str_ok", OnClickClose).Named("btnClose")).Spaced(44), eFormOpenAnim.None);

    /// <summary>
    /// The Breather's second argument grows with the size, 1 at 70 and 1.2 at 84, so the three
    /// sparkles differ in it.
    /// </summary>
    static Picture Sparkle(float x, float y, float size) =>
        Kit.Icon("UI/sparkle", size).Pinned(Anchor.Centre, x, y).With(new Breather(0.25f, size / 70));

    /// <summary>
    /// Functions reached through the same button share a destination, as the four Adventure ones
    /// do. Null means that no flight is sent, so a new function needs a line here to get one.
    /// </summary>
    static eFuncUnlockIconFly? DestinationOf(eFuncUnlock function) => function switch
    {
        FuncUnlock_ArmorCompound => eFuncUnlockIconFly.ArmorCompound,
        FuncUnlock_Supplies => eFuncUnlockIconFly.Supplies,
        FuncUnlock_Dispatch => eFuncUnlockIconFly.Dispatch,
        FuncUnlock_Shop => eFuncUnlockIconFly.Shop,
        FuncUnlock_Drive or FuncUnlock_Shoot or FuncUnlock_Tower or FuncUnlock_Maze => eFuncUnlockIconFly.Adventure,
        FuncUnlock_Warrior => eFuncUnlockIconFly.Warrior,
        FuncUnlock_Task => eFuncUnlockIconFly.Task,
        FuncUnlock_Signin => eFuncUnlockIconFly.Sigin,
        FuncUnlock_FirstPay => eFuncUnlockIconFly.FirstPay,
        FuncUnlock_Welfare => eFuncUnlockIconFly.Welfare,
        FuncUnlock_Battlepass => eFuncUnlockIconFly.Battlepass,
        FuncUnlock_Activity => eFuncUnlockIconFly.Activity,
        _ => null,
    };
}
