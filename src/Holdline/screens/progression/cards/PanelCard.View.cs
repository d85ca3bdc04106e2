/*
 * Lays out the card panel: the target banner, the board, a row with the key count and buttons, and
 * the help panel over them all. Build attaches everything to the panel itself and fills the fields
 * that OnReset and RefreshTargetReward later write to. The constructor calls it, so those fields
 * are set before any redraw.
 */
namespace Holdline.Screens;

public sealed partial class PanelCard
{
    CardBoard board = null!;
    SimpleItemSlot targetRewardSlot = null!;
    GlossButton btnTarget = null!;
    Label txtCurPoint = null!;
    Widget animTarget = null!;
    Widget goEff = null!;
    Widget goNextFloor = null!;
    Widget goAdsTip = null!;
    Widget goHelpPanel = null!;
    /// <summary>
    /// Set through the out parameter of GoalKit.Help; OnReset changes its height with the language.
    /// </summary>
    Widget rtransHelpPanel = null!;

    void Build() => this.Filling().With(
        Kit.Column(
            Banner(),
            board = new CardBoard(OnSelectSlotSelect),
            Kit.Row(
                Kit.Pill(Kit.Icon("Icon/card_key", 76), txtCurPoint = Kit.Text(null, 44).Wide(110),
                    Kit.IconButton(Tone.Green, "UI/plus", OnClickBuyKey, 76).Named("BuyKeys")).Padded(22, 8, 14, 8),
                Kit.Spacer(),
                goNextFloor = Kit.Button(Tone.Gold, "str_card_nextfloor", OnClickNextFloor).Small(),
                goAdsTip = Kit.VideoButton("str_card_video", OnAdsTipClick).Small().Wide(300).Named("Video").WaitsForAdverts()).FullWidth())
            .Filling().Spaced(14),
        goHelpPanel = GoalKit.Help("str_card_help", OnClickHelp, out rtransHelpPanel));

    /// <summary>
    /// The plus sign and the reward slot share one place, and OnReset shows exactly one of them.
    /// The picture and the button below use the same handler, so both refuse a change once the
    /// target is won.
    /// </summary>
    Widget Banner() => GoalKit.Banner(GoalKit.Amber,
        Kit.Tappable(OnClickTargetRewardSlot,
            animTarget = Kit.Stack(Kit.Icon("UI/plus", 90)).Sized(170).On(Theme.Inked(Theme.Night, Theme.Inset.Bottom, 32))
                .With(new Breather(0.07f, 0.9f)),
            targetRewardSlot = new SimpleItemSlot(170) { bCanClickShowInfo = false },
            goEff = new Twinkles().Sized(240).Hidden()).Named("Target"),
        Kit.Row(
            btnTarget = Kit.Button(Tone.Gold, null, OnClickTargetRewardSlot).Small().FullWidth().Named("Choose"),
            Kit.Button(Tone.Violet, "str_card_odds", OnClickNormalRewardList).Small().WithIcon("UI/chart").Named("Odds"),
            GoalKit.HelpButton(OnClickHelp)).FullWidth());
}
