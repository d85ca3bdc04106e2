namespace Holdline.Game;

/// <summary>The current main task. A tap claims it when it is done, and otherwise leads to where it can be done.</summary>
public sealed class MainTaskBar : Button
{
    // Every reward of the task, as the claim grants them all.
    readonly UIItemGrid prizes = Kit.Strip(() => new SimpleItemSlot(104)).Spaced(8).Named("MainTaskRewards").Also(strip => strip.IgnoresPointer = true);
    readonly Label txtTaskInfo;
    readonly Widget goFlagGoing;
    readonly Widget goFlagConfirm;
    bool bCanClick = true;

    public MainTaskBar()
    {
        (Name, OnClick, Flow, Gap, Padding) = ("MainTask", OnMainTaskClick, Flow.Row, 18, new(14, 12, 22, 18));
        this.Sized(900, 136).With(
            prizes,
            txtTaskInfo = Kit.Paragraph(null, 34, Anchor.Left).Also(label => label.MaxLines = 2),
            goFlagGoing = Flag(Tone.Blue, "str_map_task_go").With(new QuietWhileGuided()),
            goFlagConfirm = Flag(Tone.Green, "str_map_task_claim").With(new Breather(0.07f, 0.9f)).With(new QuietWhileGuided()));
    }

    static MainTaskMgr Tracker => MainTaskMgr.Instance;

    public void UpdateView()
    {
        Active = Tracker.CurMainTask != null;
        if (Tracker.CurMainTask is not { } task)
            return;
        var done = Tracker.dbCurProgress >= task.confirmProgress;
        var progress = ToolsMgr.CountToKorM(Math.Clamp(Tracker.dbCurProgress, 0, task.confirmProgress));
        var target = ToolsMgr.CountToKorM(task.confirmProgress);
        txtTaskInfo.Text = $"{Tracker.GetMainTaskDesc(task)}  <color={(done ? "#25EE32" : "#FF5043")}>{progress}</color>/{target}";
        ToolsMgr.SetRewardGrid(prizes, task.reward);
        (goFlagGoing.Active, goFlagConfirm.Active, Background) = (!done, done, done ? Theme.LitCard : Theme.DullCard);
        bCanClick = true;
    }

    public void OnMainTaskClick()
    {
        if (!bCanClick || Tracker.CurMainTask is not { } task)
            return;
        Clicks.Act();
        if (!goFlagConfirm.Active)
        {
            FormGotoMgr.Instance.MainTaskFormGoto((MainTaskType)task.taskType, task.targetID[0]);
            return;
        }
        GameDataMgr.Instance.GetReward(task.reward);
        ToolsMgr.ShowGetItemTips(task.reward);
        GameDataMgr.Instance.DoConfirmMainTask();
        // Until the tracker has measured the next task, the bar still shows this one as done.
        bCanClick = false;
        // The next task may be done as well, or lead away by its Go where Claim was: no tap of the burst that claimed this one may
        // reach it unseen.
        Settle(QuietSeconds);
        this.Punch(new(0.05f), 0.35f, swings: 2);
    }

    static Label Flag(Tone tone, string key) =>
        Kit.Text(key, 34).Sized(156, 84).Padded(10, 0, 10, 10).On(Theme.Button(tone) with { Lip = 9 });
}
