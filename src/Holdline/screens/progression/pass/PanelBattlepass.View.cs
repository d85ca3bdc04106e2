/*
 * Builds the fixed widgets of the battle-pass panel: a banner with level, progress and countdown,
 * the names of the two tracks, the scrolling grid of levels and a row of buttons, with the help
 * laid over them. Pictures and captions that depend on the player or the tables start as null
 * here. OnReset and the methods it calls fill them in, so a redraw changes these widgets and does
 * not build them again.
 */
namespace Holdline.Screens;

public sealed partial class PanelBattlepass
{
    Label txtLv = null!;
    Label txtReset = null!;
    Bar sldProgress = null!;
    Picture ImgTip = null!;
    GlossButton btnBuyPass = null!;
    Widget goHaveBattlePassFlag = null!;
    /// <summary>
    /// Switched off when the purchase form is opened, and on again by the next OnReset.
    /// </summary>
    Widget goEffBattlePass = null!;
    Widget goAdsTip = null!;
    Widget goHelpPanel = null!;
    ScrollView scrollRect = null!;
    UIItemGrid gridReward = null!;

    /// <summary>
    /// Run once by the constructor, so that each field is set before OnReset writes to it. The
    /// reward slots get the same purchase handler as the gold button, so a tap on a locked reward
    /// also opens the purchase form. The button and the owned flag share the bottom row, and
    /// OnReset shows one or the other.
    /// </summary>
    void Build() => this.Filling().With(
        Kit.Column(
            Banner(),
            Kit.Row(
                TrackName(Tone.Blue, "str_pass_free"),
                Kit.Tappable(OnClickTip, Kit.Rays(190), ImgTip = Kit.Icon(null, 92).With(new Bobber(5))).Named("FinalReward").Wide(130),
                TrackName(Tone.Gold, "str_pass_premium")).FullWidth().Padded(16, 0),
            Kit.Stack(
                scrollRect = Kit.Scroll(gridReward = Kit.Grid(() => new SurvivalJourneyRewardSlot(OnClickBuyBattlepass))).Padded(16))
                .Filling().Padded(0, 4).On(Theme.Inset),
            Kit.Row(
                goAdsTip = Kit.VideoButton("str_pass_video", OnAdsTipClick).Named("Video").FullWidth().WaitsForAdverts(),
                btnBuyPass = Kit.Button(Tone.Gold, null, OnClickBuyBattlepass).Named("BuyPass").FullWidth()
                    .WithIcon("Icon/FuncUnlock_Battlepass").With(Kit.Tag(Tone.Red, "str_pass_unlock").Pinned(Anchor.Top, 0, 24)),
                goHaveBattlePassFlag = Kit.Pill(Kit.Icon("UI/check", 60), Kit.Text("str_pass_owned").Tinted(Theme.Highlight))
                    .FullWidth().High(100)).FullWidth().Padded(0, 10, 0, 0)).Filling().Spaced(14),
        goHelpPanel = GoalKit.Help("str_pass_help", OnClickHelp, out _));

    Widget Banner() => GoalKit.Banner(GoalKit.Violet,
        Kit.Icon("Icon/FuncUnlock_Battlepass", 200).With(goEffBattlePass = new Twinkles().Sized(200)),
        Kit.Column(
            Kit.Row(
                Kit.Pill(Kit.Icon("UI/clock", 44), txtReset = Kit.Text(null, 32)),
                Kit.Spacer(),
                GoalKit.HelpButton(OnClickHelp)).FullWidth(),
            Kit.Row(
                sldProgress = Kit.Bar(Tone.Gold).High(56).With(Kit.Icon("Icon/pass_point", 68).Pinned(Anchor.Left, -14)),
                Kit.Stack(Kit.Icon("UI/dengji_bg_1", 116), txtLv = Kit.Text(null, 50).Named("PassLevel")).At(-30, 0),
                Kit.IconButton(Tone.Green, "UI/plus", OnClickOpenAddExPointPanel, 80).Named("AddPoints")).FullWidth().Spaced(0))
            .FullWidth().Spaced(8));

    static Label TrackName(Tone tone, string key) => Kit.Tag(tone, key).FullWidth().High(72).Also(tag => tag.FontSize = 38);
}
