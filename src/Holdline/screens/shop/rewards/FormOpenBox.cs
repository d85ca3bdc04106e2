namespace Holdline.Screens;

/// <summary>A box rattles and springs open, and the reward form takes over. Arguments: the box's item id, then the reward form's.</summary>
public sealed class FormOpenBox : Form
{
    protected override bool ShowsOutcome => true;

    const float RattleSeconds = 0.9f;
    const float OpenSeconds = 0.5f;

    Widget box = null!;
    Picture imgClose = null!;
    Picture imgOpen = null!;
    Picture rays = null!;
    Timeline? anim;
    Action? OnFormClose;

    public override void OnShow()
    {
        // The box has left the player's record by now, so a save during the animation must hold what was in it.
        FormGetItem.GetItem(Arg<List<Reward>>(1, []), 1);
        FormMgr.Instance.Raise(this);
        OnFormClose += Arg<Action?>(3);

        Sprite? closed = null, open = null;
        if (ConfigDataManager.Instance.getItemConfigData(Arg(0, 0)) is { } item)
            ToolsMgr.GetOpenBoxSprites(item.itemIcon, out closed, out open);
        (imgClose.Sprite, imgOpen.Sprite) = (closed, open);
        ShowLid(open: false);
        GameSoundMgr.Instance.PlaySound("sound_box_open1");
        anim?.Cancel();
        anim = new Timeline(this)
            .Then(Tween.Over(this, RattleSeconds, Rattle).Eased(Ease.Linear))
            .Then(() => ShowLid(open: true))
            .Then(box.ScaleTo(1.15f, OpenSeconds).Eased(Ease.OutElastic))
            .And(rays.Scaled(0).ScaleTo(1, OpenSeconds))
            .Then(HandOver);
    }

    protected override Widget Build() => Floating(Kit.Stack(
        Kit.Icon("UI/glow", 1000).Tinted(Theme.Highlight.WithAlpha(0.7f)).Pinned(Anchor.Centre),
        rays = Kit.Rays(1400).Tinted(Theme.Highlight),
        box = Kit.Stack(imgClose = Kit.Icon(null, 560), imgOpen = Kit.Icon(null, 560)),
        new Twinkles().Sized(820)), closesOutside: false);

    // It shakes ever harder, and crouches before it springs.
    void Rattle(float progress)
    {
        var crouch = MathF.Pow(progress, 6) * 0.2f;
        box.Turned(roll: 11 * progress * MathF.Sin(progress * 7 * MathF.Tau));
        box.LocalScale = new(1 + crouch, 1 - crouch, 1);
    }

    void ShowLid(bool open) => (imgClose.Active, imgOpen.Active) = (!open, open);

    void HandOver()
    {
        var onClose = OnFormClose;
        OnFormClose = null;
        GameSoundMgr.Instance.PlaySound("sound_box_open2");
        CloseSelf();
        FormMgr.Instance.pushPopForm<FormGetItem>(Arg<List<Reward>>(1, []), Arg(2, true), onClose, Arg(4, false), Arg(5, 1), true);
    }
}
