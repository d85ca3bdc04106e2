namespace Holdline.UI;

public enum eFormOpenAnim
{
    None,
    Scale,
    Move,
}

public abstract partial class Form
{
    /// <summary>How dark a pop-up's dimmer is over what lies beneath it.</summary>
    internal const float DimmerAlpha = 0.71f;
    const float AboveScreen = 1800;
    const float SmallScale = 0.8f;

    Tween? tweenOpen;
    Tween? tweenClose;
    Tween? tweenDimmer;

    public eFormOpenAnim animType { get; protected set; }

    /// <summary>The window that the animation moves or scales.</summary>
    public Widget? goPanelBg { get; protected set; }

    public bool IsClosing => tweenClose is { IsPlaying: true };

    /// <summary>Whether this form lays a dimmer over what lies beneath it.</summary>
    internal bool Dims { get; private set; }

    float AnimationSeconds => animType == eFormOpenAnim.Move ? 0.38f : 0.2f;

    void PlayOpening()
    {
        // A form that is opened again on its way out must not be closed by the old animation.
        tweenClose?.Cancel();
        tweenOpen?.Cancel();
        ComeForward();
        if (AnimatedPanel() is { } panel)
            Open(panel);
        // A pop-up inside it may have stayed open.
        Recess(atOnce: false);
    }

    void Open(Widget panel)
    {
        panel.IgnoresPointer = false;
        tweenOpen = animType == eFormOpenAnim.Move
            ? panel.At(0, AboveScreen).MoveY(0, AnimationSeconds)
            : panel.Scaled(SmallScale).ScaleTo(1, AnimationSeconds);
        tweenOpen.Eased(Ease.OutBack).InRealTime();
        Colour = Colour.WithAlpha(0);
        FadeDimmer(DimmerAlpha, delay: 0);
    }

    void PlayClosing()
    {
        if (animType == eFormOpenAnim.None)
            CloseSelf();
        if (AnimatedPanel() is not { } panel)
            return;
        tweenOpen?.Cancel();
        tweenRecede?.Cancel();
        // A window that is leaving takes no more taps.
        panel.IgnoresPointer = true;
        tweenClose = animType == eFormOpenAnim.Move
            ? panel.MoveY(AboveScreen, AnimationSeconds)
            : panel.ScaleTo(SmallScale, AnimationSeconds);
        tweenClose.Eased(Ease.InBack).InRealTime().Then(() =>
        {
            if (IsShow())
                CloseSelf();
        });
        FadeDimmer(0, delay: 0.1f);
        FormMgr.Instance.Restack();
    }

    Widget? AnimatedPanel()
    {
        if (animType == eFormOpenAnim.None)
            return null;
        if (goPanelBg == null)
            Debuger.Log($"{Name} goBg is null!");
        return goPanelBg;
    }

    void FadeDimmer(float alpha, float delay)
    {
        tweenDimmer?.Cancel();
        tweenDimmer = TintTo(Colour.WithAlpha(alpha), AnimationSeconds).Delayed(delay).InRealTime();
    }
}
