namespace Holdline.UI;

/// <summary>Lies behind a presentation and takes a tap anywhere, once a hint at the bottom of the screen says so.</summary>
public sealed class TapAnywhere : Button
{
    Job? unlocking;

    public TapAnywhere(Action onTap, string hintKey = "str_click_any_2_close") : base(onTap)
    {
        Hint = Kit.Text(hintKey, 38).Named("btnClose").Tinted(Theme.Mist).Pinned(Anchor.Bottom, 0, 70).With(new Breather(0.04f, 1.6f));

        // The hint needs a calm ground, where the tab bar or the skill cards would show through the dimmer.
        var floor = Theme.Dimmer.Top.WithAlpha(0.94f);
        this.Covering().With(
            Kit.Column(
                new Widget().FullWidth().High(260).On(new Plate(floor.WithAlpha(0), floor)),
                new Widget().FullWidth().High(190).On(Plate.Flat(floor))).Spaced(0).FullWidth().Pinned(Anchor.Bottom),
            Hint).With(new OneInstruction(this));
    }

    public Label Hint { get; }

    public void Lock() => SetOpen(false);

    public void Unlock() => SetOpen(true);

    /// <summary>Holds taps back for a moment, which passes even over a paused battle.</summary>
    public void LockFor(float seconds)
    {
        Lock();
        unlocking = this.After(seconds, Unlock).InRealTime();
    }

    protected override void ShowHeld(bool held) { }

    void SetOpen(bool open)
    {
        unlocking?.Cancel();
        Interactable = open;
        Hint.Active = open && !FormGuide.mIsInGuide;
    }

    // One instruction at a time: a guide over the presentation says how to go on with its own words, or points at the one
    // control that it lets through, and then a tap anywhere would be taken by the guide.
    sealed class OneInstruction(TapAnywhere owner) : Component
    {
        protected override void OnUpdate() => owner.Hint.Active = owner.Interactable && !FormGuide.mIsInGuide;
    }
}
