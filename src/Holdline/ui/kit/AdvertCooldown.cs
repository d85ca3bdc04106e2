namespace Holdline.UI;

/// <summary>
/// Greys a video button while the cooldown that it waits on runs, with the time left after its caption, and swallows its taps
/// meanwhile. The caption stays, since a grey button with only a time on it says nothing of what it will offer. A VIP, who
/// skips the video, sees the crown in place of the clock.
/// </summary>
/// <param name="readyAt">When the next video is on offer; without it, the end of the cooldown that every video's reward starts.</param>
public sealed class AdvertCooldown(Func<DateTime>? readyAt = null) : Component
{
    /// <summary>A button narrower than this has room for its caption and the time, but not for a mark as well.</summary>
    const float WidestWithoutMark = 400;

    readonly Func<DateTime> readyAt = readyAt ?? (() => GameDataMgr.Instance.CommonAdCanClickTime);
    readonly Picture mark = Kit.Icon(null, 52);
    // It gives way to the time, which is measured first.
    readonly Label caption = Kit.Text().Growing();
    readonly Countdown timeLeft = new(0);
    Widget mask = null!;

    /// <summary>A button that offers nothing anyway keeps its grey caption.</summary>
    public bool IsCoolingDown => Button.Interactable && TimeHandler.Now < readyAt();

    GlossButton Button => (GlossButton)Node;

    protected override void OnCreate()
    {
        mask = Button.Add(Kit.Row(mark, caption, timeLeft).Spaced(8).Covering().Padded(14, 4, 14, 16).On(Theme.Button(Tone.Grey)).Hidden());
        mask.Solid = true;
        // A VIP is paid at once, so the second half of a double tap can come before the mask does.
        var onClick = Button.OnClick;
        Button.OnClick = () => (IsCoolingDown ? null : onClick)?.Invoke();
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var isCoolingDown = IsCoolingDown;
        (mask.Active, Button.Face.Active) = (isCoolingDown, !isCoolingDown);
        if (!isCoolingDown)
            return;
        var isVip = GameDataMgr.Instance.IsVip;
        mark.Sprite = Art.Get(isVip ? "UI/vip" : "UI/clock");
        timeLeft.Colour = isVip ? Theme.Highlight : Colour.White;
        if (timeLeft.FontSize != Button.Caption.FontSize)
            (caption.FontSize, timeLeft.FontSize, mark.Size) = (Button.Caption.FontSize, Button.Caption.FontSize, new(Button.Caption.FontSize * 1.3f));
        // A caption that the screen writes itself, such as a bonus's size, can change while the mask shows.
        var said = Button.Caption.Active ? Button.Caption.Text : "";
        if (caption.Text != said)
            (caption.Text, caption.Active) = (said, said.Length > 0);
        // On a narrow button the words matter more than the clock or the crown; the gold of a VIP's time still tells the one.
        mark.Active = !caption.Active || Button.Size.X >= WidestWithoutMark;
        if (timeLeft.Until != readyAt())
            timeLeft.Until = readyAt();
    }
}

public static partial class Kit
{
    /// <summary>Masks a video button while its cooldown runs; by default the cooldown that all videos share.</summary>
    public static GlossButton WaitsForAdverts(this GlossButton button, Func<DateTime>? readyAt = null) =>
        button.With(new AdvertCooldown(readyAt));
}
