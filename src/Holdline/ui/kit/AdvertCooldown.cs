namespace Holdline.UI;

/// <summary>
/// Greys a video button while the cooldown that it waits on runs, with the time left after its caption, and swallows its taps
/// meanwhile. The caption stays, since a grey button with only a time on it says nothing of what it will offer, and the clock
/// stays, since a caption beside a bare time reads as an offer for that long. A VIP, who skips the video, sees the crown in
/// place of the clock.
/// </summary>
/// <param name="readyAt">When the next video is on offer; without it, the end of the cooldown that every video's reward starts.</param>
public sealed class AdvertCooldown(Func<DateTime>? readyAt = null) : Component
{
    /// <summary>A button narrower than this puts its caption above the time, where the three in one line would crowd it.</summary>
    const float NarrowerStacks = 400;

    readonly Func<DateTime> readyAt = readyAt ?? (() => GameDataMgr.Instance.CommonAdCanClickTime);
    readonly Picture mark = Kit.Icon(null, 52);
    // It gives way to the time, which is measured first.
    readonly Label caption = Kit.Text().Growing();
    readonly Countdown timeLeft = new(0);
    Widget mask = null!;
    Widget clock = null!;

    /// <summary>A button that offers nothing anyway keeps its grey caption.</summary>
    public bool IsCoolingDown => Button.Interactable && TimeHandler.Now < readyAt();

    GlossButton Button => (GlossButton)Node;

    protected override void OnCreate()
    {
        clock = Kit.Row(mark, timeLeft).Spaced(6);
        mask = Button.Add(Kit.Row(caption, clock).Spaced(8).Covering().Padded(14, 4, 14, 16).On(Theme.Button(Tone.Grey)).Hidden());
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
        // A caption that the screen writes itself, such as a bonus's size, can change while the mask shows.
        var said = Button.Caption.Active ? Button.Caption.Text : "";
        if (caption.Text != said)
            (caption.Text, caption.Active) = (said, said.Length > 0);
        var stacks = caption.Active && Button.Size.X < NarrowerStacks;
        var size = Button.Caption.FontSize * (stacks ? 0.72f : 1);
        if (timeLeft.FontSize != size)
            (caption.FontSize, timeLeft.FontSize, mark.Size) = (size, size, new(size * 1.2f));
        (mask.Flow, mask.Gap) = stacks ? (Flow.Column, 0f) : (Flow.Row, 8f);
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
