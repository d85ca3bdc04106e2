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
        // Players know a mission by its difficulty and its number on the map, not by its id.
        var (mode, number) = Math.DivRem(Milestone.requireMissionID, GameDataMgr.MissionsPerMode);
        var requirementKey = (eGameMode)mode switch
        {
            eGameMode.Hard => "str_account_getrequire_hard",
            eGameMode.Purgatory => "str_account_getrequire_purgatory",
            _ => "str_account_getrequire",
        };
        var passed = Math.Max(0, Player.FightingMissionID - 1 - mode * GameDataMgr.MissionsPerMode);
        ShowGoal(Loc.Format(requirementKey, number), Milestone.reward,
            Player.IsAccountRewardCanGet(Milestone.accountID), Player.IsAccountRewardGetted(Milestone.accountID));
        ShowProgress(passed < GameDataMgr.MissionsPerMode ? passed : number, number);
    }

    protected override void Claim()
    {
        Player.GetAccountReward(Milestone);
        RedDotMgr.Instance.Notify(eRedDotType.Task_Main_UnGetReward);
    }

    // The way leads along the road of the difficulty that the map shows, whatever the milestone's own.
    protected override void GoToGoal()
    {
        Clicks.Open();
        FormGotoMgr.Instance.AccountFormGoto();
    }
}
