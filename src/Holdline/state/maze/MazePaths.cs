namespace Holdline.State;

/// <summary>Finds the way through one map of the maze.</summary>
public static class MazePaths
{
    public static bool IsWall(this MazeSlotInfo cell) => cell.mType is eMazeGridType.Block or eMazeGridType.BlockNull;

    /// <summary>
    /// The cells after <paramref name="start"/> up to <paramref name="end"/>; none when there is no way. A wall or a cell that bars
    /// entry can end a path but not lie on it. The corridors form a tree, so the first path found is the only one.
    /// </summary>
    public static List<int> Find(IReadOnlyDictionary<int, MazeSlotInfo> map, int start, int end)
    {
        List<int> path = [];
        HashSet<int> visited = [start];
        Reaches(start);
        return path;

        bool Reaches(int index)
        {
            if (index == end)
                return true;
            if (!map.TryGetValue(index, out var cell) || cell.IsWall() || cell.mStatus == eMazeGridStatus.NoEnter)
                return false;
            foreach (var next in cell.mNeighborIndexs)
            {
                if (next < 0 || !visited.Add(next))
                    continue;
                path.Add(next);
                if (Reaches(next))
                    return true;
                path.RemoveAt(path.Count - 1);
            }
            return false;
        }
    }
}
