/*
 * Shows an achievement stage as a goal row and pays its reward. GoalSlot calls Claim on a tap,
 * shrinks the row and then calls Leave, which here decides whether the row goes away or stays for
 * the next stage.
 */
namespace Holdline.Screens;

public sealed class AchievementItemData(AchievementConfigData config) : UIItemData
{
    public AchievementConfigData mConfig => config;
}

/// <summary>The current stage of one kind of achievement.</summary>
public sealed class AchievementSlot : GoalSlot
{
    AchievementConfigData Stage => GetItemData<AchievementItemData>()!.mConfig;

    AchievementTaskType Kind => (AchievementTaskType)Stage.type;

    public override void OnReset()
    {
        base.OnReset();
        ShowGoal(Loc.Format(Stage.desc, ToolsMgr.CountToKorM(Stage.target)), Stage.reward,
            Player.IsAchievementProgressReached(Stage.ID), Player.IsAchievementRewardGetted(Stage.ID));
        // Capped at the target, so progress of 130 towards 100 shows as 100 of 100.
        ShowProgress(Math.Min(Player.GetAchievementProgress(Stage.ID), Stage.target), Stage.target);
    }

    protected override void Claim()
    {
        Player.DoGetAchievementReward(Stage.ID);
        RedDotMgr.Instance.Notify(eRedDotType.Task_Achivement_UnGetReward);
    }

    // A chain that goes on keeps its row, which comes back with the next stage.
    protected override void Leave()
    {
        // Claim has already run, so this asks for the stage that is current now. None, or the same
        // ID as before, means that the chain has ended and the rows below may close up.
        if (Player.GetCurAchievementConfigDataOfType(Kind) is not { } next || next.ID == Stage.ID)
        {
            base.Leave();
            return;
        }
        RedrawList();
        if (Player.IsAchievementProgressReached(next.ID))
            DoAnim(eSlotShowAnim.Move);
    }

    protected override void GoToGoal()
    {
        Clicks.Act();
        FormMgr.Instance.PopForm();
        FormGotoMgr.Instance.AchievementFormGoto(Kind);
    }
}
