/*
 * Runs a manual sync as a chain of SDK callbacks: log in if necessary, load the cloud text,
 * compare it with the local save, and ask before either copy replaces the other. Start enters at
 * the load when the player is already logged in. Each callback passes its result through
 * Succeeded, and a failure ends the chain with a tip.
 */
namespace Holdline.Screens;

/// <summary>The sync that the player asks for: it offers to carry whichever save is newer over the other.</summary>
static class CloudSync
{
    static GameDataMgr Player => GameDataMgr.Instance;

    public static void Start()
    {
        if (SDKMgr.bLogin)
            SDKMgr.LoadGameData(OnLoaded);
        else
            SDKMgr.Login(OnLogin);
    }

    static void OnLogin(eSDKResultType result)
    {
        if (Succeeded(result, SubEventId.system_login_suc_manual, SubEventId.system_login_fail_manual, "str_login_fail"))
            SDKMgr.LoadGameData(OnLoaded);
    }

    static void OnLoaded(eSDKResultType result, string text)
    {
        if (!Succeeded(result, SubEventId.system_getclouddata_suc_manual, SubEventId.system_getclouddata_fail_manual, "str_sync_loadfail"))
            return;
        // Text that yields no save takes the else branch, just as a cloud save that is not newer
        // does, and the offer is then to upload the local copy.
        if (Player.GetPlayerDataFromJson(text) is { } cloud && Player.IsNewerVersionData(cloud))
            ToolsMgr.ShowDialog(Loc.Get("str_sync_cloudnewer"), null, () => CloudDataMgr.TakeCloudCopy(cloud));
        else
            ToolsMgr.ShowDialog(Loc.Get("str_sync_localnewer"), null, CloudDataMgr.UploadLocalCopy);
    }

    /// <summary>Reports a step's outcome, and tells the player of a failure.</summary>
    static bool Succeeded(eSDKResultType result, SubEventId success, SubEventId failure, string failureKey)
    {
        var outcome = result == eSDKResultType.Success ? success : failure;
        SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());
        if (outcome == failure)
            ToolsMgr.ShowTipsByKey(failureKey);
        return outcome == success;
    }
}
