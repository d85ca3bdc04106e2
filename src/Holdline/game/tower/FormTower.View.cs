/*
 * Lays out the tower screen as one strip of five floors under a fixed title, back button and
 * ranking button. OnReset fills the floors and slides the strip.
 */
namespace Holdline.Game;

public sealed partial class FormTower
{
    /// <summary>From the bottom up. Four fill the screen; the fifth waits above it for the slide.</summary>
    readonly TowerItem[] mListTowerItem = [new(), new(), new(), new(), new()];

    /// <summary>
    /// Moves all floors together: OnReset slides it to -480, one floor down, and OnShow returns it
    /// to 0.
    /// </summary>
    Widget strip = null!;

    /// <summary>
    /// Floors sit at 0, 480, 960, 1440 and 1920 from the bottom.
    /// </summary>
    protected override Widget Build() => Kit.Stack(
        strip = Kit.Stack(mListTowerItem.Select((item, i) => item.Pinned(Anchor.Bottom, 0, i * TowerItem.FloorHeight))).Covering(),
        new Widget().FullWidth().High(300).On(new Plate(Theme.Night.WithAlpha(0.85f), Theme.Night.WithAlpha(0))).Pinned(Anchor.Top),
        Kit.Title("str_mode_tower").Pinned(Anchor.Top, 0, -14),
        Kit.BackButton(OnClickClose).Pinned(Anchor.TopLeft, 30, -18),
        Kit.Column(
            Kit.IconButton(Tone.Blue, "UI/trophy", OnClickRank, 110).Named("Ranking"),
            Kit.Text("str_tower_ranking", 30)).Spaced(0).Wide(170).Pinned(Anchor.TopRight, 0, -18))
        .Covering().On(new Plate(0x4a55c8, 0x9fdcff)).Also(sky => sky.Masks = true);
}
