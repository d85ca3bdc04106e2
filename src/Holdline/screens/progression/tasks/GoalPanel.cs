namespace Holdline.Screens;

/// <summary>A list of goals under a banner.</summary>
public abstract class GoalPanel : DirtyNode
{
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

    /// <summary>Puts the banner and the list into the panel.</summary>
    protected void Lay(Widget banner) => this.With(banner, Kit.List(mGrid, "str_task_empty"));

    /// <summary>The same for a banner with a title picture.</summary>
    protected void LayTitled(Plate plate, string emblem, string title, string lineKey) => Lay(GoalKit.Banner(plate,
        Kit.Icon(emblem, 180),
        Kit.Column(new LanguagePicture(title).Sized(600, 133), Kit.Text(lineKey, 32)).FullWidth().Spaced(0)));
}
