/*
 * Fills a grid with walls except for every second cell of every second row, then opens walls until
 * those rooms form one connected tree. Carve runs both steps on one array: LayRooms creates the
 * cells and their links, and JoinRooms changes only types. MazePaths relies on the result having
 * no loops.
 */
namespace Holdline.State;

/// <summary>Makes the bare corridors of one map: a lattice of rooms, joined into a tree by Prim's algorithm with random walls.</summary>
static class MazeCarver
{
    /// <summary>The cells by index. <paramref name="holeChance"/> is the share of the walls that is drawn as empty space.</summary>
    public static MazeSlotInfo[] Carve(int width, int height, float holeChance)
    {
        var cells = LayRooms(width, height, holeChance);
        JoinRooms(cells);
        return cells;
    }

    static MazeSlotInfo[] LayRooms(int width, int height, float holeChance)
    {
        // Shifts the lattice by up to one cell each way. On a map one cell wide, a column value of
        // 1 leaves no rooms.
        var roomRows = Dice.Value > 0.5f ? 1 : 0;
        var roomColumns = Dice.Value > 0.5f ? 1 : 0;
        var cells = new MazeSlotInfo[width * height];
        for (var index = 0; index < cells.Length; index++)
        {
            // With a width of 5, index 7 is row 1, column 2; on a map of three or more rows its
            // neighbours are 2, 8, 12 and 6.
            var (y, x) = Math.DivRem(index, width);
            var wall = Dice.Value < holeChance ? eMazeGridType.BlockNull : eMazeGridType.Block;
            cells[index] = new MazeSlotInfo
            {
                mIndex = index,
                mType = y % 2 == roomRows && x % 2 == roomColumns ? eMazeGridType.Null : wall,
                mNeighborIndexs =
                [
                    y > 0 ? index - width : -1,
                    x + 1 < width ? index + 1 : -1,
                    y + 1 < height ? index + width : -1,
                    x > 0 ? index - 1 : -1,
                ],
            };
        }
        return cells;
    }

    static void JoinRooms(MazeSlotInfo[] cells)
    {
        var rooms = Array.FindAll(cells, cell => !cell.IsWall());
        if (rooms.Length == 0)
            return;
        var unreached = rooms.ToHashSet();
        List<MazeSlotInfo> frontier = [];
        Connect(Dice.Pick(rooms));
        while (frontier.Count > 0)
        {
            var wall = Dice.Pick(frontier);
            frontier.Remove(wall);
            // A listed wall touches at most two rooms, one of them already reached. If both are,
            // opening it would close a loop, so it stays a wall.
            if (NeighboursOf(wall).FirstOrDefault(unreached.Contains) is not { } room)
                continue;
            // Opened before Connect collects the room's walls, so that it is not listed again.
            wall.mType = eMazeGridType.Null;
            Connect(room);
        }

        void Connect(MazeSlotInfo room)
        {
            unreached.Remove(room);
            frontier.AddRange(NeighboursOf(room).Where(cell => cell.IsWall()));
        }

        IEnumerable<MazeSlotInfo> NeighboursOf(MazeSlotInfo cell) =>
            cell.mNeighborIndexs.Where(index => index >= 0).Select(index => cells[index]);
    }
}
