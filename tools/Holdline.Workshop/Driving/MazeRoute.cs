namespace Holdline.Workshop;

/// <summary>Decides where an explorer of the maze goes next, from the cells that he has uncovered.</summary>
static class MazeRoute
{
    /// <summary>The steps to his next goal on the map that he is on; none when there is nothing left to do.</summary>
    public static List<int> Next(GameDataMgr data)
    {
        var map = data.MazeMapIndex;
        var goals = Cells(data, map).Where(cell => IsGoal(data, map, cell)).ToList();
        if (goals.Count == 0)
            goals = [.. Cells(data, map).Where(cell => WantsGate(data, cell))];
        if (goals.Find(cell => cell.mType == eMazeGridType.SucBox) is { } prize)
            goals = [prize];

        // The cell that he stands on takes no tap: he steps off it first.
        var here = data.getMazeItemInfo(map, data.MazeSlotIndex)!;
        if (goals is [var only] && only == here)
            goals = [.. Neighbours(data, map, here).Where(cell => !cell.IsWall())];
        return goals.Select(goal => WayTo(data, goal)).Where(way => way.Count > 0).MinBy(way => way.Count) ?? [];
    }

    /// <summary>Whether his map is done, and this gate leads towards one that is not. The maps form a chain.</summary>
    public static bool WantsGate(GameDataMgr data, MazeSlotInfo gate)
    {
        if (data.FindMazeWarpExit(gate) is not var (beyond, _) || HasWork(data, data.MazeMapIndex))
            return false;
        var direction = Math.Sign(beyond - data.MazeMapIndex);
        return Enumerable.Range(0, data.getMazeMapCount())
            .Any(map => Math.Sign(map - data.MazeMapIndex) == direction && HasWork(data, map));
    }

    static bool HasWork(GameDataMgr data, int map) =>
        Cells(data, map).Any(cell => IsGoal(data, map, cell) || cell is { mType: eMazeGridType.WarpGate, mStatus: eMazeGridStatus.Hide });

    static bool IsGoal(GameDataMgr data, int map, MazeSlotInfo cell) =>
        !cell.IsWall() && cell.mStatus != eMazeGridStatus.Hide
        && (cell.mStatus == eMazeGridStatus.NoEnter
            || (cell is { mType: eMazeGridType.LockBox, mStatus: eMazeGridStatus.CanEnter } && data.HaveKey2ItemBox)
            || Neighbours(data, map, cell).Any(next => next.mStatus == eMazeGridStatus.Hide));

    static List<int> WayTo(GameDataMgr data, MazeSlotInfo goal)
    {
        List<int> way = [];
        data.getMazeSlotIndexPaths(goal.mIndex, way);
        return way;
    }

    static IEnumerable<MazeSlotInfo> Cells(GameDataMgr data, int map) => data.playerData.mDicNowMaze[map].Values;

    static IEnumerable<MazeSlotInfo> Neighbours(GameDataMgr data, int map, MazeSlotInfo cell) =>
        cell.mNeighborIndexs.Select(index => data.getMazeItemInfo(map, index)).OfType<MazeSlotInfo>();
}
