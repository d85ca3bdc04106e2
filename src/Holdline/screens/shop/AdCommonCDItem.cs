namespace Holdline.Screens;

/// <summary>A rewarded video's button for a list row, masked while its cooldown runs.</summary>
public sealed class AdCommonCDItem : Widget
{
    public AdCommonCDItem(string? captionKey, Action onClick, Func<DateTime>? readyAt = null)
    {
        Button = Kit.VideoButton(captionKey, onClick).Small().Filling().Named("Video").WaitsForAdverts(readyAt);
        this.FullWidth().High(100).With(Button);
    }

    public GlossButton Button { get; }

    /// <summary>Shows whether any video is left, and whether a VIP skips it.</summary>
    public void Show(bool isOnOffer = true)
    {
        Button.Interactable = isOnOffer;
        Button.ShowVideoMark();
    }
}
