namespace Holdline.State;

/// <summary>Makes the maps of a maze and scatters its monsters, boxes, gates and the start over their corridors.</summary>
public sealed class MazeGenerator(MazeConfigData maze, Func<int, MazeGridGroupConfigData?> findGroup)
{
    /// <summary>The last start cell placed, if any was.</summary>
    public (int MapIndex, int SlotIndex)? Start { get; private set; }

    /// <summary>The cells by map and index. Each map lists its walls, then its special cells as they were placed, then the rest.</summary>
    public Dictionary<int, Dictionary<int, MazeSlotInfo>> Generate()
    {
        var sharedGroups = maze.GridGroupInfosAll.ToLookup(_ => Dice.Range(0, maze.AreaCount));
        return Enumerable.Range(0, maze.AreaCount).ToDictionary(index => index, index => GenerateMap(index, sharedGroups[index]));
    }

    Dictionary<int, MazeSlotInfo> GenerateMap(int mapIndex, IEnumerable<int> sharedGroups)
    {
        var (ownGroups, holeChance) = mapIndex switch
        {
            0 => (maze.GridGroupInfos1, maze.Grid1NullBlockProp),
            1 => (maze.GridGroupInfos2, maze.Grid2NullBlockProp),
            _ => (maze.GridGroupInfos3, maze.Grid3NullBlockProp),
        };
        var cells = MazeCarver.Carve(maze.MapWidth, maze.MapHeight, holeChance);
        var free = cells.Where(cell => !cell.IsWall()).ToList();
        List<MazeSlotInfo> placed = [];
        foreach (var id in sharedGroups.Concat(ownGroups))
        {
            if (findGroup(id) is { } group)
                placed.AddRange(PlaceGroup(group, free));
        }
        if (placed.FindLast(cell => cell.mType == eMazeGridType.Born) is { } start)
            Start = (mapIndex, start.mIndex);
        return cells.Where(cell => cell.IsWall()).Except(placed).Concat(placed).Concat(free).ToDictionary(cell => cell.mIndex);
    }

    /// <summary>Takes the group's cells out of <paramref name="free"/>, as many as there is room for, and returns them.</summary>
    static List<MazeSlotInfo> PlaceGroup(MazeGridGroupConfigData group, List<MazeSlotInfo> free)
    {
        List<MazeSlotInfo> placed = [];
        var choices = group.Infos.ToList();
        for (var left = Dice.Range(group.MinCount, group.MaxCount + 1); left > 0 && free.Count > 0; left--)
        {
            var cell = Dice.Pick(free);
            cell.mazeGridGroupID = group.MazeGridGroupID;
            if (choices.Count == 0)
                continue;
            cell.mType = (eMazeGridType)group.GroupType;
            (cell.mParam, cell.mProgress) = cell.mType switch
            {
                eMazeGridType.Item or eMazeGridType.LockBox => (choices[0][0], choices[0][1]),
                eMazeGridType.WarpGate or eMazeGridType.LockKey or eMazeGridType.Born => (choices[0][0], 0),
                _ => DrawChoice(choices, canRepeat: group.canRepeat != 0),
            };
            free.Remove(cell);
            placed.Add(cell);
        }
        return placed;
    }

    // A choice is a row of value, weight and progress.
    static (int Value, int Progress) DrawChoice(List<int[]> choices, bool canRepeat)
    {
        var choice = choices[ToolsMgr.GetTargetIndexByWeights([.. choices.Select(row => row[1])])];
        if (!canRepeat)
            choices.RemoveAll(row => row[0] == choice[0]);
        return (choice[0], choice[2]);
    }
}
