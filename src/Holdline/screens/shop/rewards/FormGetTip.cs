namespace Holdline.Screens;

/// <summary>Shows off one picture. Arguments: its name and its <see cref="ResouceType"/>.</summary>
public sealed class FormGetTip : Form
{
    protected override bool ShowsOutcome => true;

    Widget transBg = null!;
    Picture imgIcon = null!;

    public override void OnShow()
    {
        imgIcon.Sprite = ResourceMgr.Instance.GetSpriteResource(Arg(0, ""), Arg(1, ResouceType.UI));
        transBg.PopIn(0.2f);
    }

    // The sparkles play behind the picture, which may carry words of its own.
    protected override Widget Build() => Kit.Stack(
        new TapAnywhere(OnClickClose),
        transBg = Floating(
            Kit.Stack(Kit.Rays(1300).Tinted(Theme.Highlight), new Twinkles().Sized(900), imgIcon = Kit.Icon(null, 720)),
            eFormOpenAnim.None, closesOutside: false)).Covering();
}
