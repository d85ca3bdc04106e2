namespace Holdline.UI;

/// <summary>Lies behind a presentation and takes a tap anywhere, once a hint at the bottom of the screen says so.</summary>
public sealed class TapAnywhere : Button
{
    Job? unlocking;

    public TapAnywhere(Action onTap, string hintKey = "str_click_any_2_close") : base(onTap)
    {
        Hint = Kit.Text(hintKey, 38).Named("btnClose").Tinted(Theme.Mist).Pinned(Anchor.Bottom, 0, 70).With(new Breather(0.04f, 1.6f));
        this.Covering().Add(Hint);
    }

    public Label Hint { get; }

    public void Lock() => SetOpen(false);

    public void Unlock() => SetOpen(true);

    /// <summary>Holds taps back for a moment of game time.</summary>
    public void LockFor(float seconds)
    {
        Lock();
        unlocking = this.After(seconds, Unlock);
    }

    protected override void ShowHeld(bool held) { }

    void SetOpen(bool open)
    {
        unlocking?.Cancel();
        Interactable = Hint.Active = open;
    }
}
