namespace Holdline.Screens;

/// <summary>A rewarded video's button, which gives way to a countdown while its cooldown runs.</summary>
public sealed class AdCommonCDItem : Widget
{
    readonly Widget goClickMask;
    readonly Countdown txtCountDown = new(34);

    public AdCommonCDItem(string? captionKey, Action onClick)
    {
        // A VIP's video pays at once, so a second tap can arrive before the button has gone.
        Button = Kit.VideoButton(captionKey, () => (IsCoolingDown ? null : onClick)?.Invoke()).Small().Filling().Named("Video");
        goClickMask = ShopKit.Clock(txtCountDown).FullWidth().High(84).Hidden();
        this.FullWidth().High(100).With(Button, goClickMask);
    }

    public GlossButton Button { get; }

    /// <summary>When the next video is on offer; by default, the end of the cooldown that all videos share.</summary>
    public Func<DateTime> ReadyAt { get; set; } = () => GameDataMgr.Instance.CommonAdCanClickTime;

    bool IsCoolingDown => Button.Interactable && TimeHandler.Now < ReadyAt();

    /// <summary>Shows whether any video is left, and whether a VIP skips it.</summary>
    public void Show(bool isOnOffer = true)
    {
        Button.Interactable = isOnOffer;
        Button.ShowVideoMark();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        Button.Active = !(goClickMask.Active = IsCoolingDown);
        if (goClickMask.Active && txtCountDown.Until != ReadyAt())
            txtCountDown.Until = ReadyAt();
    }
}
