namespace Holdline.State;

/// <summary>
/// Compares the cloud's copy of the save with the local one, once per run. Nothing is uploaded until that is settled, so a fresh
/// install cannot overwrite a longer game before the player has chosen.
/// </summary>
public static class CloudDataMgr
{
    /// <summary>The text fetched at start-up, until the check is over.</summary>
    public static string strCloudData => Check.Text;

    public static bool bLoadSuc => Check.IsFetched;

    public static bool bCheckComplete => Check.IsComplete;

    /// <summary>Whether saves also go to the cloud. A record that is being given up for the cloud's copy does not.</summary>
    internal static bool TakesUploads => Check is { IsComplete: true, IsCloudChosen: false };

    static Progress Check => World.Current.Shared<Progress>();

    public static void LoadCloudData()
    {
        if (!SDKMgr.bLogin)
            return;
        SDKMgr.LoadGameData((result, text) =>
        {
            var fetched = result == eSDKResultType.Success;
            var outcome = fetched ? SubEventId.system_getclouddata_suc_auto : SubEventId.system_getclouddata_fail_auto;
            SDKMgr.Event(EventId_New.system, outcome, outcome.ToString());
            if (fetched)
                (Check.Text, Check.IsFetched) = (text ?? "", true);
        });
    }

    public static void CheckCloudData()
    {
        if (bCheckComplete || !bLoadSuc)
            return;
        var state = GameDataMgr.Instance;
        var cloud = state.GetPlayerDataFromJson(strCloudData);
        if (cloud == null)
        {
            Complete();
            state.SaveGameData(true);
        }
        else if (state.IsNewerVersionData(cloud))
        {
            ToolsMgr.ShowDialog(Loc.Get("str_sync_cloudnewer2"), Loc.Get("str_sync_uselocaldata"), Loc.Get("str_sync_useclouddata"),
                KeepLocalCopy, () => TakeCloudCopy(cloud));
        }
        else
        {
            Complete();
            state.SavePlayerDataToCloud(null);
        }
    }

    /// <summary>Stages a record to replace the save, and restarts the game once it is safely on disk.</summary>
    public static void TakeCloudCopy(PlayerData cloud)
    {
        if (!SaveFiles.Stage(cloud))
        {
            ToolsMgr.ShowTipsByKey("str_sync_stage_fail");
            return;
        }
        Check.IsCloudChosen = true;
        SDKMgr.RestartGame();
    }

    /// <summary>Puts the local record in the cloud, and tells the player how that went.</summary>
    public static void UploadLocalCopy() => GameDataMgr.Instance.SavePlayerDataToCloud(result =>
        ToolsMgr.ShowTipsByKey(result == eSDKResultType.Success ? "str_sync_upload_Suc" : "str_sync_upload_Fail"));

    static void KeepLocalCopy()
    {
        Complete();
        UploadLocalCopy();
    }

    static void Complete() => (Check.Text, Check.IsComplete) = ("", true);

    sealed class Progress
    {
        public string Text = "";
        public bool IsFetched;
        public bool IsComplete;
        public bool IsCloudChosen;
    }
}
