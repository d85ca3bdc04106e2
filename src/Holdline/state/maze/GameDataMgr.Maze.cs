namespace Holdline.State;

// The maze: its maps, the player's place in it, and what he has gathered there.
public sealed partial class GameDataMgr
{
    /// <summary>Whether the map reveal was bought for this maze. Not saved.</summary>
    public bool mIsMazeMaphack { get; set; }

    public DateTime MazeEndTime => playerData.mMazeEndTime;

    public int NowMazeID => playerData.mNowMazeID;

    public int MazeMapIndex { get => playerData.mNowMazeMapIndex; set => playerData.mNowMazeMapIndex = value; }

    public int MazeSlotIndex { get => playerData.mNowMazeSlotIndex; set => playerData.mNowMazeSlotIndex = value; }

    public bool HaveKey2ItemBox { get => playerData.mHaveKey; set => playerData.mHaveKey = value; }

    /// <summary>Whether the entry price of this maze is still to be paid.</summary>
    public bool NeedCostPoint { get => playerData.mNeedCostPoint; set => playerData.mNeedCostPoint = value; }

    public float MazeProcess
    {
        get => playerData.mMazeProcess;
        set
        {
            playerData.mMazeProcess = value;
            FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAZE);
        }
    }

    public void InitMaze()
    {
        if (playerData.mDicNowMaze.Count == 0 || MazeEndTime < TimeHandler.Now)
            RefreshMazeMap();
    }

    /// <summary>Replaces the maze by a new one. False, with the old maps kept, when the table has no maze for the player.</summary>
    public bool RefreshMazeMap()
    {
        playerData.mMazeEndTime = TimeHandler.Now.Date.AddDays(Global.mazeLastTime);
        HaveKey2ItemBox = false;
        NeedCostPoint = true;
        MazeProcess = 0;
        mIsMazeMaphack = false;
        playerData.mNowMazeID = getMazeID();
        if (Tables.getMazeConfigData(NowMazeID) is not { } row)
            return false;
        var generator = new MazeGenerator(row, id => Tables.getMazeGridGroupConfigData(id));
        playerData.mDicMazeBuff.Clear();
        playerData.mDicNowMaze = generator.Generate();
        if (generator.Start is { } start)
            (MazeMapIndex, MazeSlotIndex) = start;
        return true;
    }

    /// <summary>The last maze whose mission the player has passed, or the first.</summary>
    public int getMazeID() =>
        Tables.getAllMazeConfigData().TakeWhile(maze => maze.LimitMissionID < FightingMissionID).LastOrDefault()?.MazeID ?? 1;

    public bool canFightingInMaze() => true;

    public int getMazeMapCount() => playerData.mDicNowMaze.Count;

    public MazeSlotInfo? getMazeItemInfo(int mapIndex, int gridIndex) =>
        playerData.mDicNowMaze.GetValueOrDefault(mapIndex)?.GetValueOrDefault(gridIndex);

    public void setMazeItemInfo(int mapIndex, int gridIndex, eMazeGridStatus inStatus) =>
        getMazeItemInfo(mapIndex, gridIndex)?.mStatus = inStatus;

    public float getAllMazeProgress() => playerData.mDicNowMaze.Values.Sum(map => map.Values.Sum(cell => cell.mProgress));

    /// <summary>Fills the list with the steps from the player's cell to another of his map; empty when there is no way.</summary>
    public void getMazeSlotIndexPaths(int endIndex, List<int> listPath)
    {
        listPath.Clear();
        if (playerData.mDicNowMaze.TryGetValue(MazeMapIndex, out var map))
            listPath.AddRange(MazePaths.Find(map, MazeSlotIndex, endIndex));
    }

    /// <summary>Has the maze scene move the player from a gate to the other gate of its pair.</summary>
    public void doMazeWarp(MazeSlotInfo inSlot)
    {
        if (FindMazeWarpExit(inSlot) is var (mapIndex, exit))
            SceneMgr.Instance.mMaze?.doMazeWarp(mapIndex, exit);
    }

    /// <summary>Where a gate of the player's map leads, if anywhere.</summary>
    public (int MapIndex, MazeSlotInfo Gate)? FindMazeWarpExit(MazeSlotInfo gate)
    {
        if (gate.mType != eMazeGridType.WarpGate)
            return null;
        foreach (var (mapIndex, map) in playerData.mDicNowMaze)
        {
            foreach (var cell in map.Values)
            {
                var isSameCell = mapIndex == MazeMapIndex && cell.mIndex == gate.mIndex;
                if (cell.mType == eMazeGridType.WarpGate && cell.mParam == gate.mParam && !isSameCell)
                    return (mapIndex, cell);
            }
        }
        return null;
    }

    public void addMazeBuff(int inType, float effValue)
    {
        playerData.mDicMazeBuff[inType] = getMazeBuffEffValue(inType) + effValue;
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_MAZE);
    }

    public List<int> getMazeBuffList() => [.. playerData.mDicMazeBuff.Keys];

    public float getMazeBuffEffValue(int inType) => playerData.mDicMazeBuff.GetValueOrDefault(inType);

    public BuffConfigData? getBuffConfigDataByType(int inType) =>
        Tables.getAllBuffConfigData().FirstOrDefault(buff => buff.BuffType == inType);

    public BuffConfigData? getBuffConfigDataBySkillID(int skillID) =>
        Tables.getSkillConfigData(skillID) is { } skill ? Tables.getBuffConfigData(skill.BufID) : null;
}
