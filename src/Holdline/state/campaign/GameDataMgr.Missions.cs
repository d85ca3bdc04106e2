namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>Each difficulty numbers its missions this much higher than the one before.</summary>
    public const int MissionsPerMode = 1000;

    /// <summary>Not saved: every run starts on <see cref="eGameMode.Normal"/>.</summary>
    public eGameMode mGameMode;

    /// <summary>The id of the first mission not yet passed at this difficulty.</summary>
    public int FightingMissionID
    {
        get => getMissionIDByGameMode(FightMissionProgress);
        set => playerData.mModeFightingMission[(int)mGameMode] = value - ModeOffset;
    }

    /// <summary>That mission's number within the difficulty.</summary>
    public int FightMissionProgress => playerData.mModeFightingMission[(int)mGameMode];

    int ModeOffset => (int)mGameMode * MissionsPerMode;

    MissionConfigData[] Missions => field ??= [.. Tables.getAllMissionConfigData().Where(row => row.MissionID > 0)];

    MissionConfigData[] BarrierMissions => field ??= Array.FindAll(Missions, row => row.unlockBuilding <= 0);

    MissionConfigData[] BuildingMissions => field ??= Array.FindAll(Missions, row => row.unlockBuilding > 0);

    public int getMissionIDByGameMode(int number) => number + ModeOffset;

    public bool isMissionInGameMode(int missionID) => missionID > ModeOffset && missionID <= ModeOffset + MissionsPerMode;

    public bool isMissionPass(int missionID) => missionID < FightingMissionID;

    /// <summary>Every mission but the tutorial's, in table order.</summary>
    public List<MissionConfigData> getAllMissionConfig() => [.. Missions];

    /// <summary>Grants the current mission's rewards and, with <paramref name="addPass"/>, moves on to the next.</summary>
    public void doPassMission(bool addPass)
    {
        if (Tables.getMissionConfigData(FightingMissionID) is { } mission)
            GetReward(mission.PassRewards);
        if (!addPass)
            return;
        FightingMissionID++;
        Statistics(StatisticsType.PassCount, 1, true);
    }

    /// <summary>Steps to the next or the previous difficulty, or says in a toast what must be passed first.</summary>
    public bool CanChangeGameMode(bool add)
    {
        if (GameModeLock(add) is { } locked)
        {
            ToolsMgr.ShowTips(locked);
            return false;
        }
        mGameMode = NextGameMode(add);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAINGAME, eUpdataHomeType.MODE);
        return true;
    }

    /// <summary>What still shuts the mode one step harder (or easier), in words; null when it is open.</summary>
    public string? GameModeLock(bool add) =>
        mGameMode == eGameMode.Purgatory ? null : ShutWords(NextGameMode(add), Global.changeModePass.GetOrLast((int)mGameMode));

    string? ShutWords(eGameMode mode, int needed)
    {
        if (mode == eGameMode.Normal || playerData.mModeFightingMission[(int)mode - 1] > needed)
            return null;
        // The words name the difficulty that is shut, not the one being played, which is open.
        return Loc.Format("str_gameMode_tip", Loc.Get(GameModeNameKey(mode - 1)), needed, Loc.Get(GameModeNameKey(mode)));
    }

    /// <summary>The text key of a difficulty's name.</summary>
    public static string GameModeNameKey(eGameMode mode) => mode switch
    {
        eGameMode.Hard => "str_gameMode_hard",
        eGameMode.Purgatory => "str_gameMode_purgatory",
        _ => "str_gameMode_normal",
    };

    eGameMode NextGameMode(bool add) => (eGameMode)(((int)mGameMode + (add ? 1 : (int)eGameMode.Count - 1)) % (int)eGameMode.Count);

    /// <summary>A mission that frees no building, counted from 0 over all difficulties.</summary>
    public MissionConfigData? GetMissionByBarrierIndex(int nBarrierIndex)
    {
        if (nBarrierIndex >= 0 && nBarrierIndex < BarrierMissions.Length)
            return BarrierMissions[nBarrierIndex];
        Debuger.Log("BarrierIndex Overflow!");
        return null;
    }

    /// <summary>A mission's place among its kind, over all difficulties: barriers count from 0, buildings from 1.</summary>
    public (eMissionGroupType Type, int Index) GetIndexOfNormalOrBuilding(int missionID) =>
        Tables.getMissionConfigData(missionID) is { unlockBuilding: > 0 }
            ? (eMissionGroupType.Building, Array.FindIndex(BuildingMissions, row => row.MissionID == missionID) + 1)
            : (eMissionGroupType.Normal, Array.FindIndex(BarrierMissions, row => row.MissionID == missionID));
}
