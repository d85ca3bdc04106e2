/*
 * Keeps a row of dots in step with the page count and lays a marker over the current one. The
 * setters record the state and mark the node dirty; OnReset brings the index into range and moves
 * the marker.
 */
namespace Holdline.UI;

/// <summary>A dot for each page, and a marker on the current one.</summary>
public sealed class PagePoints : DirtyNode
{
    readonly Widget transBgRoot;
    readonly Widget goCurPoint;

    public PagePoints() => this.With(
        transBgRoot = Kit.Row().Spaced(18),
        goCurPoint = new Widget().Sized(34).On(Theme.Fill(Tone.Gold) with { Outline = 5 }));

    public int nPageCount { get; private set; } = 1;

    public int nCurIndex { get; private set; }

    public void SetPageCount(int count)
    {
        nPageCount = count;
        // Dots are only ever added; going from 5 pages to 3 hides two of them for later use.
        while (transBgRoot.Children.Count < count)
            transBgRoot.Add(new Widget().Sized(26).On(Theme.Pill));
        foreach (var (index, dot) in transBgRoot.Children.Index())
            dot.Active = index < count;
        SetCurPage(0);
    }

    /// <summary>
    /// The change is queued, so nCurIndex may still hold the old page when this returns.
    /// </summary>
    public void SetCurPage(int index) => this.After(0, () =>
    {
        nCurIndex = index;
        Dirty(true);
    });

    public override void OnReset()
    {
        goCurPoint.Active = nPageCount > 0;
        // The inner Max matters with no pages: Clamp throws when its upper bound is -1.
        nCurIndex = Math.Clamp(nCurIndex, 0, Math.Max(0, nPageCount - 1));
        if (transBgRoot.Children.ElementAtOrDefault(nCurIndex) is { } dot)
            goCurPoint.Position = dot.Position;
    }
}
