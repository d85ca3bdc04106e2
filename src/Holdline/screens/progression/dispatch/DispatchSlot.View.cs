/*
 * Builds the row of one timed mission and stores the widgets that OnReset and OnUpdate later write
 * to. The layout holds the parts for every state side by side, and OnReset switches them on or
 * off, so nothing is rebuilt when a mission changes state. The plate and its buttons share one
 * handler, OnClickBtn, which reads those same switches to decide what a tap means.
 */
namespace Holdline.Screens;

public sealed partial class DispatchSlot
{
    Picture ImgBg = null!;
    Picture ImgShishi = null!;
    Picture ImgTimeBg = null!;
    Label txtShishi = null!;
    Label txtTaskName = null!;
    Label txtTimeDesc = null!;
    Label txtReturned = null!;
    Label txtSpeedupCost = null!;
    Countdown txtTime = null!;
    Slider sliderTime = null!;
    StarItemGrid starItemGrid = null!;
    UIItemGrid rewardGrid = null!;
    UIItemGrid party = null!;
    DispatchRequirements requirements = null!;
    /// <summary>
    /// These three flags are the action buttons themselves, and their Active state is also what
    /// OnClickBtn tests, so hiding one changes what a tap does.
    /// </summary>
    Widget goCanDispatchFlag = null!;
    Widget goDispatchingFlag = null!;
    Widget goCanGetRewardFlag = null!;
    Widget goEff = null!;

    // The sparkles of a finished errand play on the plate, behind every word and reward of it.
    protected override Widget Build() => Kit.Tappable(OnClickBtn,
        ImgBg = GoalKit.RowPlate(),
        goEff = new Twinkles().Covering(),
        Kit.Column(Heading(), Details()).FullWidth().High(262).Spaced(14).Padded(24, 14, 24, 20));

    Widget Heading() => Kit.Row(
        ImgShishi = Kit.Image().Sized(225, 60).At(-16, 0).With(txtShishi = Kit.Text(null, 30).Wide(180).Pinned(Anchor.Centre, -10, 2)),
        txtTaskName = Kit.LeftText(null, 38).FullWidth(),
        party = Kit.Strip(() => new SimpleWarriorSlot(68)).Spaced(6),
        ImgTimeBg = Kit.Image().Sized(190, 50)
            .With(Kit.Row(Kit.Icon("UI/clock", 38), txtTimeDesc = Kit.Text(null, 30)).Spaced(8).Pinned(Anchor.Centre)))
        .FullWidth().High(68).Spaced(0);

    /// <summary>
    /// The bar and the returned label take turns in the same column, and the three buttons take
    /// turns at its right. The speed-up button has no text key because its price is written on
    /// reset.
    /// </summary>
    Widget Details() => Kit.Row(
        rewardGrid = GoalKit.RewardLine(112),
        Kit.Column(
            starItemGrid = new StarItemGrid(48, stars: 4),
            requirements = new DispatchRequirements(30),
            sliderTime = Kit.Bar(Tone.Green).High(50).With(txtTime = new Countdown(30).Pinned(Anchor.Centre)),
            txtReturned = Kit.Text("str_dispatch_returned", 34).Tinted(Theme.Highlight)).FullWidth().Spaced(10),
        goCanDispatchFlag = ActionButton(Tone.Blue, "str_dispatch_send").Named("Send"),
        // A clock, not a play mark: the hurry costs diamonds, and a play mark on a button promises a video.
        goDispatchingFlag = ActionButton(Tone.Violet, null).Named("SpeedUp")
            .Showing(Kit.Icon("UI/clock", 40), Kit.Icon("Icon/diamond", 48), txtSpeedupCost = Kit.Text()),
        goCanGetRewardFlag = ActionButton(Tone.Green, "str_claim").Named("Claim").With(new Breather(0.03f))).FullWidth().Spaced(12);

    /// <summary>
    /// Passes the same handler as the plate, so a tap beside the button does what the button does.
    /// </summary>
    GlossButton ActionButton(Tone tone, string? key) => Kit.Button(tone, key, OnClickBtn).Small().Wide(190);
}
