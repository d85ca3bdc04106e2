namespace Holdline.UI;

// Toasts, the two-choice dialog, the notice and the loading screen.
public static partial class ToolsMgr
{
    public static void ShowTips(string strTips) => FormMgr.Instance.ShowTipsMsg(strTips, "#FFFFFF");

    public static void ShowTipsByKey(string strLocalizationKey) => ShowTips(Loc.Get(strLocalizationKey));

    public static void ShowResultTips(eResultType resultType) => ShowTips(GetResultDesc(resultType));

    /// <summary>Tells how many missions are still to pass before a function opens.</summary>
    public static void ShowFuncUnlockTips(eFuncUnlock funcUnlockType)
    {
        var mission = Player.GetFuncUnlockMissionGroup(funcUnlockType);
        var toPass = mission == null ? 0 : mission.MissionID - Player.FightingMissionID + 1;
        ShowTips(Loc.Format("str_FuncUnlock_Tips", toPass, Loc.Get($"str_{funcUnlockType}")));
    }

    public static void ShowDialog(
        string strContent, string strChoice1 = "", string strChoice2 = "", Action? OnChoice1 = null, Action? OnChoice2 = null) =>
        FormMgr.Instance.pushPopForm<FormCommonDialog>(strContent, strChoice1, strChoice2, OnChoice1, OnChoice2);

    /// <summary>Asks with Cancel as the first choice and OK as the second.</summary>
    public static void ShowDialog(string strContent, Action? OnChoice1, Action? OnChoice2) =>
        ShowDialog(strContent, Loc.Get("str_cancel"), Loc.Get("str_ok"), OnChoice1, OnChoice2);

    /// <summary>Warns with a notice that stays in front of everything until the player answers OK.</summary>
    public static void ShowNotice(string titleKey, string contentKey) => FormMgr.Instance.ShowFormNotice(titleKey, contentKey);

    public static void ShowLoading(eLoadingType loadType, Action<object?>? OnLoadingComplete = null) =>
        FormMgr.Instance.ShowFormLoading(loadType, OnLoadingComplete);
}
