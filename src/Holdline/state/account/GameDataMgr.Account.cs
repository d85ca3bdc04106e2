namespace Holdline.State;

public sealed partial class GameDataMgr
{
    const int LevelReached = 0;
    const int LevelRewardClaimed = 1;

    public string? AccountID { get => playerData.mAccountID; set => playerData.mAccountID = value; }

    public string AccountName => playerData.strAccountName ?? "";

    public int AccountNameModifyTimes => playerData.nNameModifyTimes;

    /// <summary>The hero whose head is the player's avatar.</summary>
    public int AccountHeadWarriorID { get => playerData.nAccountHeadWarriorID; set => playerData.nAccountHeadWarriorID = value; }

    /// <summary>A level was gained whose pop-up has not been shown yet.</summary>
    public bool ShowAccountLvlUp { get => playerData.bShowLvlUp; set => playerData.bShowLvlUp = value; }

    public int PlayerLvl
    {
        get => playerData.nPlayerLvl;
        set
        {
            playerData.nPlayerLvl = value;
            playerData.mDicAccLvlReward.TryAdd(value, LevelReached);
        }
    }

    /// <summary>Experience within the level. One change gains one level at most, so that each has its own pop-up.</summary>
    public long PlayerExp
    {
        get => playerData.nPlayerExp;
        set
        {
            playerData.nPlayerExp = value;
            if (Tables.getAccountLvlConfigData(PlayerLvl + 1) is { } next && value >= next.Exp)
            {
                PlayerLvl++;
                playerData.nPlayerExp -= next.Exp;
                ShowAccountLvlUp = true;
            }
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
        }
    }

    public bool CheckAccountName(string name) => true;

    public bool ModifyAccountName(string name)
    {
        playerData.strAccountName = name;
        playerData.nNameModifyTimes++;
        return true;
    }

    /// <summary>The levels that come with a reward.</summary>
    public List<AccountLvlConfigData> AllAccountLvlReward() => [.. Tables.getAllAccountLvlConfigData().Where(HasLevelReward)];

    public bool HaveGetAccountLvlReward(int lvl) => playerData.mDicAccLvlReward.GetValueOrDefault(lvl) > LevelReached;

    public void GetAccountLvlReward(int lvl)
    {
        if (HaveGetAccountLvlReward(lvl) || Tables.getAccountLvlConfigData(lvl) is not { } row || !HasLevelReward(row))
            return;
        playerData.mDicAccLvlReward[lvl] = LevelRewardClaimed;
        GrantWithTips(row.AccLvlReward);
        RedDotMgr.Instance.Notify(eRedDotType.Account_CanGet);
    }

    public bool IsAccountRewardGetted(int id) => playerData.mDicAccountRewardData.GetValueOrDefault(id) == Claimed;

    /// <summary>Whether a milestone's mission is passed, claimed or not.</summary>
    public bool IsAccountRewardCanGet(int id) => Tables.getAccountConfigData(id) is { } row && isMissionPass(row.requireMissionID);

    public void GetAccountReward(AccountConfigData row)
    {
        if (IsAccountRewardGetted(row.accountID))
            return;
        playerData.mDicAccountRewardData[row.accountID] = Claimed;
        GrantWithTips(row.reward);
        SDKMgr.Event(EventId_New.task, SubEventId.task_fight, $"accountTaskID_{row.accountID}");
    }

    /// <summary>The missions still to pass before the next milestone; 0 after the last.</summary>
    public int GetAccountCangetLvlPass() =>
        Tables.getAllAccountConfigData().FirstOrDefault(row => !isMissionPass(row.requireMissionID)) is { } next
            ? next.requireMissionID - FightingMissionID + 1
            : 0;

    public static bool HasLevelReward(AccountLvlConfigData row) => row.AccLvlReward is [{ Length: > 1 }, ..];
}
