/*
 * Checks maze generation, path finding and the life of a maze. Some tests build a MazeGenerator
 * directly with small made-up settings, so that the counts can be worked out. The others let the
 * player refresh or start a maze from the game's own tables. Random layouts are generated many
 * times over, and what is checked is a property that each layout must have, such as being
 * connected. Corridors and CountReachableCells supply the two sides of that comparison.
 */
namespace Holdline.Tests;

public sealed class MazeTests
{
    static GameDataMgr Player => GameDataMgr.Instance;

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    [Fact]
    public void Every_generated_maze_can_be_walked_from_its_start_to_every_cell()
    {
        using var game = new StateGame();
        Assert.NotEmpty(Tables.getAllMazeConfigData());
        foreach (var tier in Tables.getAllMazeConfigData())
        {
            // The tier follows from mission progress: one past the tier's limit mission selects
            // it.
            Player.playerData.mModeFightingMission![0] = tier.LimitMissionID + 1;
            for (var round = 0; round < 60; round++)
            {
                Assert.True(Player.RefreshMazeMap());
                Assert.Equal(tier.MazeID, Player.NowMazeID);
                Assert.Equal(eMazeGridType.Born, Player.getMazeItemInfo(Player.MazeMapIndex, Player.MazeSlotIndex)!.mType);
                // Walls are left out on both sides, so equal counts mean that no open cell of any
                // map is cut off.
                Assert.Equal(Player.playerData.mDicNowMaze.Values.Sum(map => Corridors(map).Count), CountReachableCells());
            }
        }
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 9)]
    [InlineData(2, 2)]
    public void The_corridors_of_a_map_form_a_tree(int width, int height)
    {
        using var game = new StateGame();
        for (var round = 0; round < 50; round++)
        {
            var map = Generate(new() { AreaCount = 1, MapWidth = width, MapHeight = height, Grid1NullBlockProp = 0.5f })[0];
            var corridors = Corridors(map);
            // Each link is seen from both of its cells, hence the halving.
            var links = corridors.Sum(cell => cell.mNeighborIndexs.Count(next => next >= 0 && !map[next].IsWall())) / 2;
            Assert.Equal(width * height, map.Count);
            // A connected graph of n cells is a tree exactly when it has n - 1 links: 9 corridors
            // need 8. One more would be a loop. The paths searched below prove the connection.
            Assert.Equal(corridors.Count - 1, links);
            // The first corridor is skipped because the path from a cell to itself is empty, which
            // would look like no path.
            Assert.All(corridors.Skip(1), cell => Assert.NotEmpty(MazePaths.Find(map, corridors[0].mIndex, cell.mIndex)));
        }
    }

    [Theory]
    [InlineData(eMazeGridType.Monster, 0, 2, 1)]
    [InlineData(eMazeGridType.Monster, 1, 2, 2)]
    [InlineData(eMazeGridType.Item, 0, 2, 2)]
    [InlineData(eMazeGridType.Item, 0, 99, 7)]
    public void A_group_places_as_many_cells_as_its_choices_and_the_room_allow(eMazeGridType kind, int canRepeat, int asked, int placed)
    {
        using var game = new StateGame();
        // Four rooms and three opened walls, wherever the lattice falls.
        MazeConfigData maze = new() { AreaCount = 4, MapWidth = 4, MapHeight = 4, GridGroupInfos3 = [1] };
        // There is a single choice, 77. Without repeats a monster group can place it once, while
        // an item group repeats it anyway, up to the 7 cells with room.
        var maps = Generate(
            maze, new() { GroupType = (int)kind, MinCount = asked, MaxCount = asked, canRepeat = canRepeat, Infos = [[77, 2, 3]] });

        // The group is set for the third kind of area, and it shows up in the last two of the four
        // maps.
        Assert.Equal([0, 0, placed, placed], maps.Values.Select(map => map.Values.Count(cell => cell.mType == kind && cell.mParam == 77)));
        // Of the row [77, 2, 3], an item cell takes the 2 and a monster cell the 3, so seven items
        // add up to 14.
        Assert.Equal(placed * (kind == eMazeGridType.Item ? 2 : 3), maps[3].Values.Sum(cell => cell.mProgress));
    }

    [Fact]
    public void A_path_may_end_at_a_monster_but_not_pass_it()
    {
        // Four cells in a line. Entry 1 of the neighbours is the next cell, entry 3 the previous
        // one, and -1 means none, which index - 1 also yields for cell 0.
        var row = Enumerable.Range(0, 4).ToDictionary(
            index => index,
            index => new MazeSlotInfo { mIndex = index, mNeighborIndexs = [-1, index < 3 ? index + 1 : -1, -1, index - 1] });
        row[2].mStatus = eMazeGridStatus.NoEnter;

        // A path leaves out its start and includes its end.
        Assert.Equal([1, 2], MazePaths.Find(row, 0, 2));
        Assert.Empty(MazePaths.Find(row, 0, 3));
        Assert.Empty(MazePaths.Find(row, 1, 1));
    }

    [Fact]
    public void A_maze_lasts_until_its_midnight_and_the_next_one_starts_afresh()
    {
        using var game = new StateGame();
        Player.NeedCostPoint = false;
        Player.HaveKey2ItemBox = true;
        Player.MazeProcess = 5;
        Player.addMazeBuff(5001, 0.25f);
        Player.addMazeBuff(5001, 0.25f);
        Player.InitMaze();
        // InitMaze must leave a running maze alone, and equal buffs add up: 0.25 + 0.25.
        Assert.Equal(0.5f, Player.getMazeBuffEffValue(5001));

        // One minute past the end, so the next InitMaze has to reset all that was set above.
        game.Skip(Player.MazeEndTime - TimeHandler.Now + TimeSpan.FromMinutes(1));
        Player.InitMaze();
        Assert.Equal(TimeHandler.Now.Date.AddDays(ConfigDataManager.GlobalData.mazeLastTime), Player.MazeEndTime);
        Assert.Equal((true, false, 0), (Player.NeedCostPoint, Player.HaveKey2ItemBox, Player.MazeProcess));
        Assert.Empty(Player.getMazeBuffList());
    }

    /// <summary>
    /// Returns the same group for whatever id the generator asks for, and none if it is null.
    /// </summary>
    static Dictionary<int, Dictionary<int, MazeSlotInfo>> Generate(MazeConfigData maze, MazeGridGroupConfigData? group = null) =>
        new MazeGenerator(maze, _ => group).Generate();

    static List<MazeSlotInfo> Corridors(Dictionary<int, MazeSlotInfo> map) => [.. map.Values.Where(cell => !cell.IsWall())];

    /// <summary>Walks and warps as the player can.</summary>
    static int CountReachableCells()
    {
        HashSet<(int Map, int Slot)> seen = [];
        Visit(Player.MazeMapIndex, Player.MazeSlotIndex);
        return seen.Count;

        void Visit(int map, int slot)
        {
            // Neighbours of -1 find no cell and end here, as do walls. Marking a cell as seen
            // comes last, so walls are not counted, and it stops the walk from going round in
            // circles.
            if (Player.getMazeItemInfo(map, slot) is not { } cell || cell.IsWall() || !seen.Add((map, slot)))
                return;
            // The warp search is given just the cell, so the player's map has to be the cell's own
            // first. Deeper visits change it, and each visit sets it again.
            Player.MazeMapIndex = map;
            if (Player.FindMazeWarpExit(cell) is var (exitMap, exit))
                Visit(exitMap, exit.mIndex);
            foreach (var next in cell.mNeighborIndexs)
                Visit(map, next);
        }
    }
}
