namespace Holdline.UI;

/// <summary>
/// The tutorial: a chain of steps, each of which may dim the screen, spotlight one real control and say something.
/// Nothing but that control can be tapped meanwhile. Argument: the first step's id.
/// </summary>
public sealed partial class FormGuide : Form
{
    const float Beat = 0.01f;

    /// <summary>How long a step waits for a control that is not on the screen, before it lets the player go.</summary>
    const float TargetPatience = 2;

    int doGuideRefreshID;
    float targetMissingFor;

    /// <summary>The guide that is running, if any.</summary>
    public static FormGuide? Current => World.Current.Shared<Running>().Guide;

    public static bool mIsInGuide => Current != null;

    public GuideConfigData? mGuideConfig { get; private set; }

    /// <summary>The control that the step points at.</summary>
    public Widget? Target { get; private set; }

    /// <summary>Whether the step has settled and waits for the player.</summary>
    public bool AwaitsPlayer => panel.Active && btnBg.Interactable;

    /// <summary>The control that a step's path leads to on its form; of several with one name, the one that is shown.</summary>
    public static Widget? FindTarget(Form form, IEnumerable<string> path) => path.Aggregate((Widget?)form, (parent, name) =>
        parent?.AllBelow<Widget>().Find(widget => widget.Name == name && widget.IsRunning) ?? parent?.Find(name) as Widget);

    public override void OnShow()
    {
        mGuideConfig = ConfigDataManager.Instance.getGuideConfigData(Arg<int>(0));
        World.Current.Shared<Running>().Guide = this;
    }

    public override void OnReset()
    {
        (Target, doGuideRefreshID, targetMissingFor) = (null, 0, 0);
        if (mGuideConfig is not { } step)
        {
            Show(false);
            return;
        }
        GameDataMgr.Instance.addGuideDataShowed(step.ID);
        SDKMgr.Event(EventId_New.task, SubEventId.task_guide_step, $"guideID_{step.ID}");
        if (step.guideObjPath is [{ Length: >= 3 } formName, .. var path] && !Aim(formName, path))
            return;
        LayOut(step);
    }

    public override void OnClose()
    {
        World.Current.Shared<Running>().Guide = null;
        this.CancelJobs();
        var scene = SceneMgr.Instance;
        if (!scene.IsInFightingScene || FormMgr.Instance.IsTopFormInStackByName<FormNewMonster>())
            return;
        scene.mFighting.PauseFighting(false);
        scene.mFighting.stopAllWarriorFire(false);
    }

    /// <summary>The player has done what the step asked. A screen calls this itself for a deed that is no tap.</summary>
    public void DoNextStep()
    {
        if (mGuideConfig is not { } step)
            return;
        (panel.Active, doGuideRefreshID) = (false, step.ID);
        this.After(step.timerToNext + Beat, OnClickBtnClickGuide);
    }

    public void OnClickBtnClickGuide() => this.After(Beat, doGuideRefresh);

    public void OnClickBg()
    {
        if (mGuideConfig is not { anyClick2Continue: 1 } step)
            return;
        doGuideRefreshID = step.ID;
        OnClickBtnClickGuide();
    }

    public void OnClickBtnClose()
    {
        Clicks.Act();
        OnClickBg();
    }

    /// <summary>Goes on to the next step, or ends the chain. A request for a step that has passed meanwhile is ignored.</summary>
    public void doGuideRefresh()
    {
        if (mGuideConfig is not { } step || doGuideRefreshID != step.ID)
            return;
        mGuideConfig = step.nextGuideID == 0 ? null : ConfigDataManager.Instance.getGuideConfigData(step.nextGuideID);
        OnReset();
    }

    protected override void OnLateUpdate()
    {
        if (Target == null || !panel.Active)
            return;
        targetMissingFor = Target.IsRunning ? 0 : targetMissingFor + GameTime.RealDelta;
        if (targetMissingFor > TargetPatience)
            Show(false);
        else
            Follow(Target);
    }

    bool Aim(string formName, string[] path)
    {
        var form = FormMgr.Instance.GetFormFromStackByName(formName);
        Target = form == null ? null : FindTarget(form, path);
        if (Target != null)
            return true;
        var message = form == null ? $"没找到Form:{formName}" : $"没有找到guideObjPath：{string.Join('/', path)}";
        Log.Warning(message);
        ToolsMgr.ShowTips(message);
        Show(false);
        return false;
    }

    void OnTargetTapped()
    {
        if (mGuideConfig is { cantClickToNext: not 1 })
            DoNextStep();
    }

    sealed class Running
    {
        public FormGuide? Guide { get; set; }
    }
}
