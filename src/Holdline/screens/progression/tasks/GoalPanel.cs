namespace Holdline.Screens;

/// <summary>
/// A list of goals under a banner. Its rows are sorted when the panel is shown and keep their places while it stays open, so
/// that a claim never moves another row under the finger.
/// </summary>
public abstract class GoalPanel : DirtyNode
{
    List<int>? shownOrder;

    protected GoalPanel(Func<UIItemSlot> row)
    {
        (Flow, Gap) = (Flow.Column, 18);
        mGrid = Kit.Grid(row, animation: eSlotShowAnim.Move).Spaced(10);
        mGrid.SetSlotMove(false);
        this.Filling();
    }

    public UIItemGrid mGrid { get; }

    protected static GameDataMgr Player => GameDataMgr.Instance;

    protected static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>Sorts the rows anew at the next refresh; for the moment that the panel comes into view.</summary>
    public void Resort() => shownOrder = null;

    /// <summary>Rows in the order that they had when the panel was shown; a row that was not there then goes last.</summary>
    protected IEnumerable<T> InShownOrder<T>(IEnumerable<T> sorted, Func<T, int> key)
    {
        var rows = sorted.ToList();
        shownOrder ??= [.. rows.Select(key)];
        return rows.OrderBy(row => shownOrder.IndexOf(key(row)) is >= 0 and var place ? place : int.MaxValue);
    }

    /// <summary>Puts the banner and the list into the panel.</summary>
    protected void Lay(Widget banner) => this.With(banner, Kit.List(mGrid, "str_task_empty"));

    /// <summary>The same for a banner with a title picture.</summary>
    protected void LayTitled(Plate plate, string emblem, string title, string lineKey) => Lay(GoalKit.Banner(plate,
        Kit.Icon(emblem, 180),
        Kit.Column(new LanguagePicture(title).Sized(600, 133), Kit.Text(lineKey, 32)).FullWidth().Spaced(0)));
}
