namespace Holdline.Screens;

public sealed class AccountRewardItemData(AccountConfigData config) : UIItemData
{
    public AccountConfigData mConfig => config;
}

/// <summary>A milestone of the campaign: the reward for passing a certain mission.</summary>
public sealed class AccountRewardItemSlot : GoalSlot
{
    AccountConfigData Milestone => GetItemData<AccountRewardItemData>()!.mConfig;

    public override void OnReset()
    {
        base.OnReset();
        ShowGoal(Loc.Format("str_account_getrequire", Milestone.requireMissionID), Milestone.reward,
            Player.IsAccountRewardCanGet(Milestone.accountID), Player.IsAccountRewardGetted(Milestone.accountID));
        ShowProgress(Player.FightingMissionID - 1, Milestone.requireMissionID);
    }

    protected override void Claim()
    {
        Player.GetAccountReward(Milestone);
        RedDotMgr.Instance.Notify(eRedDotType.Task_Main_UnGetReward);
    }

    protected override void GoToGoal() => FormGotoMgr.Instance.AccountFormGoto();
}
