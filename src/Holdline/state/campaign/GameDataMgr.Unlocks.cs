namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>The story that comes before the mission being started has been played to its end.</summary>
    public bool IsStoryBeforePlayed
    {
        get => playerData.isBeforeStoryPlayed;
        set => playerData.isBeforeStoryPlayed = value;
    }

    public bool IsFuncUnlock(eFuncUnlock function, bool bShowTips)
    {
        var sellsForMoney =
            function is eFuncUnlock.FuncUnlock_FirstPay or eFuncUnlock.FuncUnlock_Welfare or eFuncUnlock.FuncUnlock_Battlepass;
        if (sellsForMoney && !ToolsMgr.IsShowInpurchase())
            return false;
        if (SceneMgr.GameSetting.bUnlockAllFunc || playerData.listFuncUnlockTypes.Contains((int)function))
            return true;
        if (bShowTips)
            ToolsMgr.ShowFuncUnlockTips(function);
        return false;
    }

    public void UnlockFunc(eFuncUnlock function)
    {
        if (!playerData.listFuncUnlockTypes.Contains((int)function))
            playerData.listFuncUnlockTypes.Add((int)function);
        if (function == eFuncUnlock.FuncUnlock_Factory)
            playerData.dtFactoryGet = TimeHandler.Now;
    }

    /// <summary>The mission whose passing opens a function.</summary>
    public MissionConfigData? GetFuncUnlockMissionGroup(eFuncUnlock function) =>
        Array.Find(Missions, row => row.unlockFunc == (int)function);

    /// <summary>Opens the first comic that is due and unseen. It counts as seen from then on, however soon it is closed.</summary>
    public void CheckComic(eComicTriggerType trigger, int nMissionGroupID)
    {
        if (!SceneMgr.GameSetting.bShowComic)
            return;
        var due = Tables.getAllComicConfigData().FirstOrDefault(row =>
            row.triggerType == (int)trigger && row.triggerMissionGroup <= nMissionGroupID && !IsComicShowed(row.groupID));
        if (due == null)
            return;
        playerData.comicData.Add(due.groupID);
        FormMgr.Instance.pushPopForm<FormComic>(due.groupID);
    }

    public bool IsComicShowed(int nGroupID) => playerData.comicData.Contains(nGroupID);

    public bool IsGuideDataShowed(int nGuideID) => playerData.mDicGuideData.GetValueOrDefault(nGuideID);

    public void addGuideDataShowed(int nGuideID) => playerData.mDicGuideData[nGuideID] = true;
}
