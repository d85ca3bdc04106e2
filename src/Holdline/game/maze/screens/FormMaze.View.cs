namespace Holdline.Game;

public sealed partial class FormMaze
{
    Bar progress = null!;
    Widget buffPanel = null!;
    UIItemGrid buffs = null!;
    Label txtHint = null!;
    GlossButton btnReveal = null!;
    Widget controls = null!;
    Widget hud = null!;

    protected override Widget Build()
    {
        // Taps between the controls are for the board.
        Solid = false;
        return hud = Kit.Stack(
            Kit.BackButton(OnClickClose).Pinned(Anchor.TopLeft, 30, -30),
            Kit.Column(
                Kit.LeftText("str_mode_maze", 44),
                progress = Kit.Bar(Tone.Gold).High(54).Also(bar => (bar.MaxValue, bar.Caption.FontSize) = (1, 36)),
                Kit.Icon("Icon/maze_goal", 150).Pinned(Anchor.Right, 14, 4))
                .Spaced(8).Wide(860).Padded(34, 18, 150, 32).On(Theme.Panel).Pinned(Anchor.TopRight, -40, -24),
            buffPanel = Kit.Stack(buffs = Kit.Grid(() => new MazeBuffSlot(96)))
                .Wide(128).Padded(8, 14).On(Theme.Pill with { Radius = 30 }).Pinned(Anchor.TopLeft, 22, -220),
            Controls())
            .Covering();
    }

    // A bar of its own under the board, so that no cell lies beneath the hint or a button and every one can be tapped.
    Widget Controls() => controls = Kit.Column(
            txtHint = Kit.Text(null, 34).Tinted(Theme.Mist),
            Kit.Row(
                Kit.Button(Tone.Red, "str_maze_giveup", OnClickGiveUp).Named("GiveUp").Wide(300),
                Kit.Spacer(),
                btnReveal = Kit.VideoButton("str_maze_reveal", OnClickReveal).Named("Reveal").Wide(420).WaitsForAdverts()).FullWidth())
        .FullWidth().Spaced(14).Padded(30, 22, 30, 36).On(Theme.Panel with { Radius = 0 }).Pinned(Anchor.Bottom);
}
