/*
 * Hosts the goal panels in one pop-up and shows the one that mType names. A tab change sets mType
 * and marks the form dirty; OnReset then activates that panel and redraws it. Claims made in rows
 * or chests come back as UPDATE_FORM_TASK, which redraws the form the same way.
 */
namespace Holdline.Screens;

/// <summary>The panels of <see cref="FormTask"/>. Its tabs are the second and the third.</summary>
public enum TaskFormType
{
    Main,
    DailyTask,
    Achievement,
}

/// <summary>The daily tasks and the achievements.</summary>
public sealed class FormTask : Form
{
    readonly PanelMainTask panelMain = new();
    readonly PanelDailyTask panelDailyTask = new();
    readonly PanelAchievement panelAchievement = new();
    TabGroup tabGroup = null!;

    public TaskFormType mType { get; private set; }

    GoalPanel CurrentPanel => mType switch
    {
        TaskFormType.DailyTask => panelDailyTask,
        TaskFormType.Achievement => panelAchievement,
        _ => panelMain,
    };

    public override void OnShow() => tabGroup.SwitchTab(0);

    public override void OnReset()
    {
        foreach (var panel in (ReadOnlySpan<GoalPanel>)[panelMain, panelDailyTask, panelAchievement])
            panel.Active = panel == CurrentPanel;
        // The hidden panels are not redrawn; each gets fresh data when its tab makes it current.
        CurrentPanel.Dirty(true);
        RedDotMgr.Instance.Notify(eRedDotType.Task_DailyTask_UnGetReward, eRedDotType.Task_Achivement_UnGetReward);
    }

    protected override void OnCreate()
    {
        Listen(GameEvent.UPDATE_FORM_TASK, () => Dirty(true));
        Listen(GameEvent.MAIN_GETITEMFLY, FlyLiveness);
    }

    protected override Widget Build() => PopUp("str_FuncUnlock_Task", panelMain, panelDailyTask, panelAchievement,
        tabGroup = Kit.Tabs(OnTabChange, "str_task_daily", "str_task_achievements")
            .Badged(eRedDotType.Task_DailyTask_UnGetReward, eRedDotType.Task_Achivement_UnGetReward)).Tall();

    // Rows slide in only when the player changes the tab.
    void OnTabChange(int index)
    {
        // Tab 0 gives DailyTask and tab 1 gives Achievement, since Main has no tab. Reordering the
        // enum or the tabs breaks this sum.
        mType = (TaskFormType)(index + 1);
        // Before the form is shown, only the choice of panel is recorded.
        if (!IsShow())
            return;
        ResetScroolRects();
        // Switched on for this one redraw and off right after, so that a redraw after a claim does
        // not slide the rows in again.
        CurrentPanel.mGrid.SetSlotMove(true);
        Dirty(true);
        CurrentPanel.mGrid.SetSlotMove(false);
    }

    void FlyLiveness(object?[] arguments)
    {
        // The pattern checks the types and the target together, so items that fly elsewhere are
        // ignored.
        if (arguments is [Vector3 from, eItemFlyTarget.Task_LIVENESS, Sprite icon, double count])
            ToolsMgr.ItemFly(from, panelDailyTask.curLiveNessIcon, this, icon, count);
    }
}
