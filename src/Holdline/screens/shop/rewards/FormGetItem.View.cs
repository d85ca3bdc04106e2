namespace Holdline.Screens;

public sealed partial class FormGetItem
{
    const int TilesPerLine = 5;
    const int MostLinesInView = 4;
    const float TileSize = 176;

    TapAnywhere BtnClose = null!;
    Label TxtTitle = null!;
    ScrollView mItemPanel = null!;
    UIItemGrid grid = null!;
    MazeBuffSlot mBufSlot = null!;
    GlossButton btnAds = null!;
    Confetti confetti = null!;

    // The confetti and the sparkles play in the glow, behind the ribbon and the rewards, so that they hide none of them and keep
    // off the dimmed screen beneath.
    protected override Widget Build() => Kit.Stack(
        BtnClose = new TapAnywhere(OnClickClose),
        Floating(Kit.Column(
            Kit.Stack(
                Kit.Icon("UI/glow", 1000).Tinted(0xffb020).Pinned(Anchor.Top, 0, 700),
                Kit.Rays(1100).Tinted(Theme.Highlight).Pinned(Anchor.Top, 0, 540),
                confetti = new Confetti { Depth = 200, Reach = new(440, 200) }.Pinned(Anchor.Top, 0, 200),
                new Twinkles().Sized(700, 360).Pinned(Anchor.Top, 0, 330),
                Kit.Band(
                    mItemPanel = Kit.Scroll(grid = Kit.Rewards(TilesPerLine, TileSize)).OnTap(OnTapBetweenTiles),
                    mBufSlot = new MazeBuffSlot(220)).Padded(40, 120, 40, 60),
                Kit.Ribbon(Tone.Red, TxtTitle = Kit.Headline()).Pinned(Anchor.Top, 0, 140)),
            btnAds = Kit.VideoButton(null, onClickAdsDouble).Named("Multiply").Wide(480).WaitsForAdverts().With(new Breather(0.03f))).Spaced(70),
            closesOutside: false)).Covering();

    void ShowRows(List<UIItemData> rows)
    {
        var lines = (rows.Count + TilesPerLine - 1) / TilesPerLine;

        // Half of a further line shows that there is more to scroll to.
        mItemPanel.High(Math.Max(0, Math.Min(lines, MostLinesInView + 0.5f) * (TileSize + grid.Gap) - grid.Gap));
        (mItemPanel.Scrollable, mItemPanel.Offset) = (lines > MostLinesInView, 0);
        (grid.slotMoveType, grid.DataProvider) = (eSlotShowAnim.Scale, rows);
    }

    void OnTapBetweenTiles()
    {
        if (BtnClose.Interactable)
            OnClickClose();
    }
}
