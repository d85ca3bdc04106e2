/*
 * Works out what holds for every maze that one row can generate, whatever counts are drawn. The
 * constructor turns the group ids into rows once, one array for each map and one for the groups
 * that may land on any map, and the properties answer from these arrays. They reason from the
 * worst case: a group is relied on only if its MinCount is above 0, and takes up room by its
 * MaxCount.
 */
namespace Holdline.Workshop.Check;

/// <summary>What is certain about every maze that one row can generate.</summary>
sealed class MazePlan
{
    readonly MazeConfigData maze;
    readonly MazeGridGroupConfigData[][] maps;
    readonly MazeGridGroupConfigData[] anywhere;

    public MazePlan(MazeConfigData maze, Sheet<MazeGridGroupConfigData> groups)
    {
        this.maze = maze;
        // Only the first AreaCount lists are used, so an AreaCount of 2 ignores GridGroupInfos3.
        // Ids without a row are dropped, so a plan can be made from broken content.
        maps = [.. new[] { maze.GridGroupInfos1, maze.GridGroupInfos2, maze.GridGroupInfos3 }.Take(maze.AreaCount).Select(Rows)];
        anywhere = Rows(maze.GridGroupInfosAll);

        MazeGridGroupConfigData[] Rows(int[] ids) => [.. ids.Select(groups.Find).OfType<MazeGridGroupConfigData>()];
    }

    /// <summary>
    /// A start group that allows 0 to 1 cells fails, and so does one listed for two maps, because
    /// Groups then yields it twice.
    /// </summary>
    public bool HasOneStart => OfType(eMazeGridType.Born).ToArray() is [{ MinCount: 1, MaxCount: 1 }];

    /// <summary>
    /// A lock group counts even with a MinCount of 0, since its boxes may appear, but a key group
    /// helps only if a key is certain.
    /// </summary>
    public bool HasKeyForItsLocks =>
        !OfType(eMazeGridType.LockBox).Any() || OfType(eMazeGridType.LockKey).Any(keys => keys.MinCount > 0);

    /// <summary>
    /// For items and locked boxes the second number of the first info must be above 0. For monsters
    /// and dialogues each info must have exactly three numbers, the last above 0.
    /// </summary>
    public bool GivesProgress => Groups.Any(group => group.MinCount > 0 && (eMazeGridType)group.GroupType switch
    {
        eMazeGridType.Item or eMazeGridType.LockBox => group.Infos is [[_, > 0, ..], ..],
        eMazeGridType.Monster or eMazeGridType.Dialogue => group.Infos.All(info => info is [_, _, > 0]),
        _ => false,
    });

    /// <summary>Rooms lie on every other row and column, and one opened wall joins each further room to the rest.</summary>
    public bool HasRoom =>
        maps.All(map => map.Concat(anywhere).Sum(group => group.MaxCount) <= 2 * (maze.MapWidth / 2) * (maze.MapHeight / 2) - 1);

    /// <summary>
    /// Spreads from the first map to the maps that share a gate number with one already reached.
    /// With gates {1}, {1, 2} and {2}, the first map reaches the second and that one the third, so
    /// 3 of 3 are linked; {1} and {2} stop at 1 of 2. Sets compare by reference, so Except keeps
    /// two maps with equal numbers apart. A single map counts as linked without a gate.
    /// </summary>
    public bool GatesLinkEveryMap
    {
        get
        {
            var gates = Array.ConvertAll(maps, map => map.Where(IsSureGate).Select(gate => gate.Infos[0][0]).ToHashSet());
            var reached = gates.Take(1).ToList();
            for (var next = 0; next < reached.Count; next++)
                reached.AddRange(gates.Except(reached).Where(reached[next].Overlaps).ToArray());
            return reached.Count == maps.Length;
        }
    }

    IEnumerable<MazeGridGroupConfigData> Groups => maps.SelectMany(map => map).Concat(anywhere);

    /// <summary>
    /// The pattern on Infos also guarantees the first number of the first info, which
    /// GatesLinkEveryMap reads without a check.
    /// </summary>
    static bool IsSureGate(MazeGridGroupConfigData group) =>
        group is { GroupType: (int)eMazeGridType.WarpGate, MinCount: > 0, Infos: [[_, ..], ..] };

    IEnumerable<MazeGridGroupConfigData> OfType(eMazeGridType type) => Groups.Where(group => group.GroupType == (int)type);
}
