using System.Text.Json;

namespace Holdline.State;

public sealed partial class GameDataMgr
{
    static readonly TimeSpan SavePeriod = TimeSpan.FromSeconds(2);
    static readonly TimeSpan UploadPeriod = TimeSpan.FromSeconds(30);

    readonly SaveNotice saveNotice = new();
    DateTime saveDataTime;
    DateTime saveCloudDataTime;

    /// <summary>A battle, a drive or a shooting run is on, which nothing should interrupt or slow.</summary>
    static bool IsInActionScene => SceneMgr.Instance.mType is SceneType.Fight or SceneType.Drive or SceneType.Shoot;

    /// <summary>Saves, and uploads once the cloud check allows. Unforced it is asked for every frame, and mostly declines.</summary>
    public void SaveGameData(bool isForce)
    {
        if (!HasRecord)
            return;
        saveNotice.Check();
        var now = TimeHandler.Now;
        if (!isForce && (IsWaiting(saveDataTime, SavePeriod) || IsInActionScene))
            return;
        playerData.mSaveVersion++;
        SaveFiles.Write(playerData);
        saveDataTime = now + SavePeriod;

        if (!CloudDataMgr.TakesUploads || (!isForce && IsWaiting(saveCloudDataTime, UploadPeriod)))
            return;
        SavePlayerDataToCloud(null);
        if (!isForce)
            saveCloudDataTime = now + UploadPeriod;

        // A wait longer than its own period means that the clock was set back, which must not hold up saving.
        bool IsWaiting(DateTime until, TimeSpan period) => until > now && until - now <= period;
    }

    public void SavePlayerDataToCloud(Action<eSDKResultType>? callback)
    {
        if (GetJsonFromPlayerData() is { Length: > 0 } json)
            SDKMgr.SaveGameData(json, callback);
        else
            callback?.Invoke(eSDKResultType.Fail);
    }

    /// <summary>The record as JSON; empty when that cannot be built.</summary>
    public string GetJsonFromPlayerData()
    {
        try
        {
            return HasRecord ? JsonSerializer.Serialize(playerData, SaveJson.Writing) : "";
        }
        catch (Exception exception) when (FileMgr.IsJsonError(exception))
        {
            Log.Error($"Could not write the player's record: {exception.Message}");
            return "";
        }
    }

    /// <summary>The record in a JSON text, repaired where it needs it; null when the text holds none that can be used.</summary>
    public PlayerData? GetPlayerDataFromJson(string? json)
    {
        var problem = "It is not a player's record.";
        try
        {
            var record = JsonSerializer.Deserialize(json ?? "", SaveJson.Reading);
            if (SaveRepair.Apply(record) != SaveHealth.Unusable)
                return record;
        }
        catch (Exception exception) when (FileMgr.IsJsonError(exception))
        {
            problem = exception.Message;
        }
        Log.Info($"The text holds no saved game. {problem}");
        return null;
    }

    public bool IsNewerVersionData(PlayerData? other) => other?.mSaveVersion > playerData.mSaveVersion;

    void SaveOnQuit()
    {
        SaveGameData(true);
        FileMgr.Instance.Flush();
    }
}
