/*
 * Places two sets of map buttons and the backdrop of the folding one. Pack puts everything where
 * it belongs at once and must be called after entries are shown or hidden; DoAllRightBtnsInOut
 * animates the same positions and height after flipping bBtnsOut. Both take their targets from
 * SlotY and WantedHeight, so they agree on where things end.
 */
namespace Holdline.Game;

/// <summary>The buttons at the map's top right corner: a row that runs left from it, and a column that folds away into it.</summary>
public sealed class EntryDrawer : Widget
{
    const float FoldedHeight = 260;
    const float Pitch = 158;
    const float Seconds = 0.1f;

    readonly MapEntry[] arrAllTopBtns;
    readonly MapEntry[] arrAllRightBtns;
    readonly Widget transBtnMgrBg;
    readonly Widget transCanCollectBtnsRoot;
    readonly Button transCollectBtn;

    public EntryDrawer(Action onClickFold, MapEntry[] topRow, MapEntry[] column)
    {
        (arrAllTopBtns, arrAllRightBtns, Size) = (topRow, column, MapEntry.Extent);
        transCollectBtn = Kit.Tappable(onClickFold, Kit.Icon("UI/arrow", 56).Turned(roll: 90)).Named("btnFold").Sized(140, 92);
        this.With(
            transBtnMgrBg = Kit.Stack(transCollectBtn.Pinned(Anchor.Bottom)).Sized(MapEntry.Extent.X + 4, FoldedHeight).Pinned(Anchor.Top)
                .On(Plate.Flat(Theme.Night.WithAlpha(0.42f), 70)),
            transCanCollectBtnsRoot = Kit.Stack(column),
            Kit.Stack(topRow));
    }

    public bool bBtnsOut { get; private set; } = true;

    /// <summary>
    /// Evaluated afresh at each use, so slots and height follow the entries shown at that moment.
    /// </summary>
    IEnumerable<MapEntry> Column => arrAllRightBtns.Where(entry => entry.Active);

    /// <summary>
    /// Three shown entries give 260 + 3 * 158 = 734; folded, it is 260 whatever their number.
    /// </summary>
    float WantedHeight => FoldedHeight + (bBtnsOut ? Column.Count() * Pitch : 0);

    /// <summary>Closes the gaps that hidden buttons leave.</summary>
    public void Pack()
    {
        foreach (var (slot, entry) in arrAllTopBtns.Where(entry => entry.Active).Index())
            entry.At(-slot * (Pitch + 6), 0);
        foreach (var (slot, entry) in Column.Index())
        {
            entry.CancelTweens();
            entry.At(0, SlotY(slot));
        }
        // Stops a fold's height animation before the final height is set directly.
        this.CancelTweens();
        (transBtnMgrBg.Active, transBtnMgrBg.Height, transCanCollectBtnsRoot.Active) = (Column.Any(), WantedHeight, bBtnsOut);
    }

    /// <summary>Folds the column away, or out again. It leaves alone which of its buttons are shown.</summary>
    public void DoAllRightBtnsInOut()
    {
        // Flipped first, since SlotY and WantedHeight read it for their targets.
        bBtnsOut = !bBtnsOut;
        var ease = bBtnsOut ? Ease.OutBack : Ease.OutQuad;
        transCollectBtn.Turned(roll: bBtnsOut ? 0 : 180);
        // The entries must be visible while they travel in either direction; the end of the
        // animation hides them if folded.
        transCanCollectBtnsRoot.Active = true;
        foreach (var (slot, entry) in Column.Index())
            entry.MoveY(SlotY(slot), Seconds).Eased(ease);
        Tween.Between(this, transBtnMgrBg.Size.Y, WantedHeight, Seconds, height => transBtnMgrBg.Height = height).Eased(ease)
            .Then(() => transCanCollectBtnsRoot.Active = bBtnsOut);
    }

    /// <summary>
    /// Open slots hang below the corner at -158, -316 and so on; folded, they all lie at 0.
    /// </summary>
    float SlotY(int slot) => bBtnsOut ? -(slot + 1) * Pitch : 0;
}
