/*
 * Plays the maze by taps and drags, from the adventure screen to the box at its end, and compares
 * the board on the stage with the cells kept in the player's data. InMaze lays out a maze and
 * enters it, PlayUntil walks on until a condition holds, and PlayUntilOffered stops at the pop-up
 * of a wanted kind of cell. Tests then often set progress, a key or a cell's type by hand to reach
 * a rare state quickly. AssertHome is the shared check that the maze has been left behind, with or
 * without a new one waiting.
 */
using static Holdline.Config.eMazeGridType;

namespace Holdline.Tests;

/// <summary>The maze as it is played, by pointer.</summary>
public class MazeBoardTests
{
    const int Mission = 28;

    static TestGame InMaze(int seed = 1, eGameMode mode = eGameMode.Normal)
    {
        var game = TestGame.AtMission(Mission, new TestOptions { Seed = seed });
        // The mode and its mission have to stand before RefreshMazeMap, which lays out the maze
        // for them.
        game.Data.mGameMode = mode;
        game.Data.FightingMissionID = game.Data.getMissionIDByGameMode(Mission);
        game.Data.RefreshMazeMap();
        // Cleared for the maze about to be entered; AssertHome takes a flag that is set again as
        // the sign of a new maze.
        game.Data.NeedCostPoint = false;
        game.Open<FormAdventure>();
        game.Tap("Maze");
        game.WaitForMaze();
        return game;
    }

    /// <summary>
    /// Battles on the way are won at once. A test that wants a real fight calls PlayMaze itself
    /// with another callback.
    /// </summary>
    static void PlayUntil(TestGame game, Func<bool> condition) => game.PlayMaze(condition, () => game.EndBattle(won: true));

    static MazeSlotInfo PlayUntilOffered(TestGame game, eMazeGridType type)
    {
        // The list pattern matches only a pop-up opened with exactly one parameter, the cell. That
        // same object is returned, so a test can change the cell while its pop-up is open.
        PlayUntil(game, () => game.Top is FormMazeCommon { param: [MazeSlotInfo cell] } && cell.mType == type);
        return (MazeSlotInfo)game.Top!.param[0]!;
    }

    /// <summary>
    /// Covers all the maps of the maze, whereas game.Maze.Cells holds the tiles of the board on the
    /// stage.
    /// </summary>
    static IEnumerable<MazeSlotInfo> AllCells(TestGame game) => game.Data.playerData.mDicNowMaze.Values.SelectMany(map => map.Values);

    /// <summary>
    /// Evaluated anew at each enumeration, so the result follows the hero. A cell without a point
    /// that can be tapped is left out, since the tests walk by tapping.
    /// </summary>
    static IEnumerable<MazeSlotBehaviour> CellsToWalkTo(TestGame game) =>
        game.Maze.Cells.Where(cell => cell.IsWalkable && cell != game.Maze.CurrentCell && game.PointOn(cell) != null);

    static int Boxes(TestGame game) => AllCells(game).Count(cell => cell.mType == SucBox);

    static void AssertHome(TestGame game, bool hasNewMaze)
    {
        // The scene is looked at only after the loading screen has gone, as the change of scene
        // happens behind it.
        game.WaitUntil(() => game.IsShowing<FormMain>() && !game.IsShowing<FormLoading>());
        // Matching on part of the name also catches the pop-ups, such as FormMazeCommon and
        // FormMazeEnd.
        Assert.DoesNotContain(FormMgr.Instance.Stack, form => form.Name.Contains(nameof(FormMaze)));
        Assert.Equal((SceneType.Main, null), (SceneMgr.Instance.mType, Scenery.Current.Fog));
        Assert.Empty(World.Current.Scene.AllBelow<MazeSlotBehaviour>());
        Assert.Equal(hasNewMaze, game.Data.NeedCostPoint);
        // A maze that was kept may have the hero anywhere and tiles uncovered; only a new one has
        // him on the Born cell with every cell hidden.
        if (!hasNewMaze)
            return;
        Assert.Equal(Born, game.Data.getMazeItemInfo(game.Data.MazeMapIndex, game.Data.MazeSlotIndex)!.mType);
        Assert.All(AllCells(game), cell => Assert.Equal(eMazeGridStatus.Hide, cell.mStatus));
    }

    /// <summary>
    /// Three modes with six seeds each make 18 cases. The mode's number shifts the seeds by tens,
    /// so that no two modes share one: a mode of 2 would get seeds 21 to 26.
    /// </summary>
    public static IEnumerable<object[]> SeedsOfEveryTier =>
        from mode in (eGameMode[])[eGameMode.Normal, eGameMode.Hard, eGameMode.Purgatory]
        from seed in Enumerable.Range(1, 6)
        select new object[] { seed + 10 * (int)mode, mode };

    [Theory]
    [MemberData(nameof(SeedsOfEveryTier))]
    public void A_maze_can_be_walked_to_its_box_which_leads_home_to_a_new_one(int seed, eGameMode mode)
    {
        using var game = InMaze(seed, mode);
        Assert.Equal((int)mode + 1, game.Data.NowMazeID);
        PlayUntil(game, () => Boxes(game) > 0);
        Assert.True(game.Shows("100.0%"));

        PlayUntil(game, () => game.Top is FormMazeEnd);
        game.Tap("btnClose");

        AssertHome(game, hasNewMaze: true);
    }

    [Fact]
    public void Quitting_neither_loses_the_box_nor_opens_it_twice()
    {
        using var game = InMaze();
        PlayUntilOffered(game, Monster);
        // Progress is full from here on but the box is not placed yet, so entering again has to
        // place it, and the second visit must find one box and not two.
        game.Data.MazeProcess = game.Data.getAllMazeProgress();
        for (var visit = 0; visit < 2; visit++)
        {
            game.Restart();
            game.EnterMaze();
            Assert.Equal(1, Boxes(game));
        }
        var before = game.Diamond;
        PlayUntil(game, () => game.Top is FormMazeEnd);
        // Read while the end screen is still open: the reward is already paid, and the restart
        // must neither take it back nor pay it again.
        var paid = game.Diamond;

        game.Restart();

        Assert.True(paid > before);
        Assert.Equal((paid, 0, 0f), (game.Diamond, Boxes(game), game.Data.MazeProcess));
    }

    [Fact]
    public void A_maze_that_runs_out_while_its_board_is_shown_takes_the_player_home_to_a_new_maze_without_a_word()
    {
        using var game = InMaze();
        HashSet<string> toasts = [];
        // Gathered at each step, because a toast could come and go before the end of the test.
        game.Stepped += () => toasts.UnionWith(Toasts.Showing());

        game.Skip(game.Data.MazeEndTime - TimeHandler.Now + TimeSpan.FromMinutes(1));
        AssertHome(game, hasNewMaze: true);
        game.Wait(2);

        Assert.Empty(toasts);
    }

    [Fact]
    public void A_maze_left_half_way_is_found_as_it_was_and_one_given_up_is_gone()
    {
        using var game = InMaze();
        PlayUntil(game, () => game.Top is FormMaze && game.Data.MazeProcess >= 20);
        game.Data.addMazeBuff((int)eBuffType.MazDamageUp, 0.1234f);
        Assert.True(game.Shows("12.3%"));
        // Progress, the hero's place and the number of visible tiles together stand for the state
        // that leaving and entering again must keep.
        var left = (game.Data.MazeProcess, game.Maze.Walker.Position, game.Maze.Cells.Count(cell => cell.Node.Active));
        game.Tap("btnClose", times: 2);
        AssertHome(game, hasNewMaze: false);
        game.EnterMaze();
        Assert.Equal(left, (game.Data.MazeProcess, game.Maze.Walker.Position, game.Maze.Cells.Count(cell => cell.Node.Active)));

        // The step that is under way must not move the player in the new maze.
        game.TapAt(game.PointOn(CellsToWalkTo(game).First())!.Value);
        game.Tap("GiveUp");
        game.Tap("str_ok");

        AssertHome(game, hasNewMaze: true);
        Assert.Empty(game.Data.getMazeBuffList());
    }

    [Fact]
    public void The_box_that_the_last_cache_earns_is_placed_once_its_rewards_are_put_away()
    {
        using var game = InMaze();
        var cell = PlayUntilOffered(game, eMazeGridType.Item);
        // Leaves exactly this cell's share missing, so taking its item brings the progress to
        // full.
        game.Data.MazeProcess = game.Data.getAllMazeProgress() - cell.mProgress;

        game.Tap("Go");
        game.WaitFor<FormGetItem>();
        game.Wait(1);
        Assert.Equal(0, Boxes(game));
        game.Tap("btnClose");
        game.WaitForMaze();

        Assert.Equal(1, Boxes(game));
        // The box is placed next to the cell where the hero stands.
        Assert.Contains(AllCells(game).Single(box => box.mType == SucBox).mIndex, game.Maze.CurrentCell.mInfo.mNeighborIndexs);
    }

    [Fact]
    public void Expiry_closes_the_board_and_the_pop_ups_over_it()
    {
        using var game = InMaze();
        PlayUntilOffered(game, Monster);

        game.Skip(TimeSpan.FromDays(10));

        AssertHome(game, hasNewMaze: true);
    }

    [Fact]
    public void A_monster_bars_its_cell_until_it_is_beaten()
    {
        using var game = InMaze();
        var cell = PlayUntilOffered(game, Monster);
        var before = game.Data.MazeProcess;
        // The hero waits on a neighbouring cell while the monster is offered; he does not stand on
        // its cell yet.
        Assert.Contains(game.Data.MazeSlotIndex, cell.mNeighborIndexs);
        game.Tap("Go");
        game.WaitUntil(() => game.Battle.mHaveEnter && !game.IsShowing<FormLoading>());
        game.EndBattle(won: false);
        game.WaitUntil(() => game.CanTap("btnClose"));
        game.Tap("btnClose");
        game.WaitForMaze();
        Assert.Equal((eMazeGridStatus.NoEnter, before), (cell.mStatus, game.Data.MazeProcess));

        // Now the battle is really fought, with up to 300 seconds for it to end, so the heroes
        // need the extra levels to win.
        foreach (var hero in game.Data.DicWarriorData.Keys)
            game.Data.AddWarriorLvl(hero, 30);
        game.PlayMaze(() => cell.mStatus == eMazeGridStatus.CanEnter, () => game.WaitFor<FormFightingEnd>(300));

        Assert.Equal(before + cell.mProgress, game.Data.MazeProcess);
        Assert.Empty(game.Maze.Cells[cell.mIndex].Node.AllBelow<MonsterBehaviour>());
    }

    [Fact]
    public void A_double_tap_on_an_answer_pays_its_buff_and_progress_once()
    {
        using var game = InMaze();
        var cell = PlayUntilOffered(game, Dialogue);
        // Gives the cell an event whose first reward is a buff of 15, which the last check reads
        // back as 0.15. It has to be set before Go opens the dialogue.
        cell.mParam = ConfigDataManager.Instance.getAllEventOptionConfigData()
            .First(row => row.rewards1 is [(int)eMazeEventType.Buff, _, 15]).id;
        var before = game.Data.MazeProcess;
        game.Tap("Go");
        var dialogue = game.WaitFor<FormMazeDialogue>();

        game.Tap("Option0");
        // Calls the handler directly, so the second answer arrives even if the button can no
        // longer be tapped.
        dialogue.OnClickOption(0);

        Assert.Equal(before + cell.mProgress, game.Data.MazeProcess);
        Assert.Equal(0.15f, game.Data.getMazeBuffEffValue(Assert.Single(game.Data.getMazeBuffList())));
    }

    [Theory]
    [InlineData(false, eMazeGridStatus.CanEnter, "str_maze_cell_locked_desc")]
    [InlineData(true, eMazeGridStatus.HaveDone, "str_maze_cell_locked_keyheld")]
    public void A_locked_chest_opens_only_to_the_key_and_leaves_it_held(bool hasKey, eMazeGridStatus status, string words)
    {
        using var game = InMaze();
        PlayUntil(game, () => game.Top is FormMaze && AllCells(game).Any(cell => cell is { mType: LockBox, mStatus: not eMazeGridStatus.Hide }));
        // Set only once a chest is in sight, which overrides whatever the walk up to there has
        // left in the flag.
        game.Data.HaveKey2ItemBox = hasKey;
        var cell = PlayUntilOffered(game, LockBox);
        Assert.True(game.Shows(words));

        game.Tap("Go", times: 2);

        Assert.Equal((status, hasKey, hasKey), (cell.mStatus, game.Data.HaveKey2ItemBox, game.Maze.mPlayer.Node.Active));
        Assert.Equal(hasKey, game.IsShowing<FormGetItem>());
    }

    [Fact]
    public void Every_tile_of_the_widest_map_can_be_dragged_into_the_open_and_tapped_where_it_is_drawn()
    {
        using var game = InMaze(mode: eGameMode.Purgatory);
        game.WatchAdvert("Reveal");
        game.WaitForMaze();
        var tables = ConfigDataManager.Instance;
        var maze = tables.getMazeConfigData(game.Data.NowMazeID)!;
        // Keeps the test on the largest map: if the tables gave another maze a larger area, this
        // would fail.
        Assert.Equal(tables.getAllMazeConfigData().Max(row => row.MapWidth * row.MapHeight), maze.MapWidth * maze.MapHeight);
        var tiles = game.Maze.Cells.Where(cell => cell.Node.Active && !cell.mInfo.IsWall()).ToList();
        // Emptied tiles open no pop-up and start no battle, so each walk can run to its end.
        foreach (var cell in tiles)
        {
            (cell.mInfo.mType, cell.mInfo.mStatus) = (Null, eMazeGridStatus.CanEnter);
            cell.OnReset();
        }
        // Most of the map lies off the screen or under the controls, the far corner among them.
        Assert.Contains(tiles, cell => !IsWhollyInTheOpen(cell));

        // The filter is lazy and reads CurrentCell again for each tile. The tile the hero starts
        // on is thus skipped only if it comes first in the list; otherwise he has left it by then
        // and walks back to it.
        foreach (var cell in tiles.Where(cell => cell != game.Maze.CurrentCell))
        {
            game.DragIntoView(cell);
            // A drag is no tap: the hero stays where he is.
            Assert.False(game.Maze.mIsMoving);
            Assert.True(IsWhollyInTheOpen(cell), $"cell {cell.mInfo.mIndex} is not wholly in the open");
            game.TapAt(game.PointOn(cell)!.Value);
            game.WaitForMaze();
            Assert.Same(cell, game.Maze.CurrentCell);
        }
    }

    /// <summary>Whether all four corners of a cell are drawn on the screen and clear of every control.</summary>
    static bool IsWhollyInTheOpen(MazeSlotBehaviour cell)
    {
        var camera = SceneMgr.Instance.mMainCamera;
        // The pattern only gives the array a name inside the expression. Each pair is a direction
        // from the tile's centre: (1, -1) becomes 1.45 along X and -1.45 along Z.
        return ((int X, int Z)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)] is var corners && corners.All(corner =>
        {
            var point = camera.ToScreen(cell.Node.Position + 1.45f * new Vector3(corner.X, 0, corner.Z)).XY();
            // Canvas coordinates have their origin in the middle of the screen, so the visible
            // area is a rectangle around zero.
            return Rect.Around(Vector2.Zero, Canvas.Extent).Contains(point) && Canvas.Current.WidgetAt(point) == null;
        });
    }

    [Fact]
    public void A_speech_bubble_floats_over_its_own_speaker_and_over_nobody_else()
    {
        using var game = InMaze();
        game.WatchAdvert("Reveal");
        game.WaitForMaze();
        var camera = SceneMgr.Instance.mMainCamera;
        // Heads are taken as 3 units above the tile and compared on the screen, since a bubble can
        // look nearer to a neighbour there than it is in the scene. Monsters are included as
        // possible wrong owners.
        var heads = game.Maze.Cells.Where(cell => cell.mInfo.mType is Monster or Dialogue)
            .ToDictionary(cell => cell, cell => camera.ToScreen(cell.Node.Position + new Vector3(0, 3, 0)).XY());
        var speakers = heads.Keys.Where(cell => cell.mInfo.mType == Dialogue).ToList();
        Assert.NotEmpty(speakers);
        foreach (var speaker in speakers)
        {
            var bubble = camera.ToScreen(speaker.Node.Find("Greeting")!.Position).XY();
            Assert.Equal(speaker, heads.Keys.MinBy(cell => Vector2.Distance(heads[cell], bubble)));
        }
    }

    [Fact]
    public void With_every_tile_in_view_the_reveal_still_plays_its_advert_and_is_then_used_up()
    {
        using var game = InMaze();
        foreach (var cell in AllCells(game).Where(cell => cell.mStatus == eMazeGridStatus.Hide))
            cell.mStatus = eMazeGridStatus.NoEnter;
        // Copied into a list now; a lazy query would read the cells again at the end and compare
        // the board with itself.
        var board = AllCells(game).Select(cell => cell.mStatus).ToList();

        game.WatchAdvert("Reveal");
        game.WaitForMaze();

        Assert.True(game.Data.mIsMazeMaphack);
        Assert.False(game.CanTap("Reveal"));
        Assert.Equal(board, AllCells(game).Select(cell => cell.mStatus));
    }

    [Fact]
    public void The_video_uncovers_every_map_and_the_last_tap_of_a_step_redirects_the_walk()
    {
        using var game = InMaze();
        game.WatchAdvert("Reveal");
        game.WaitForMaze();
        Assert.False(game.CanTap("Reveal"));
        Assert.DoesNotContain(AllCells(game), cell => cell.mStatus == eMazeGridStatus.Hide);
        foreach (var cell in game.Maze.Cells.Where(cell => !cell.mInfo.IsWall()))
        {
            (cell.mInfo.mType, cell.mInfo.mStatus) = (Null, eMazeGridStatus.CanEnter);
            cell.OnReset();
        }
        // Fixed before the first tap, because walking changes which cells the query would yield.
        var targets = CellsToWalkTo(game).Take(3).ToList();

        // The taps follow one another without waiting for the walk, so the later ones come while
        // the hero is moving, and he must end on the third cell.
        targets.ForEach(cell => game.TapAt(game.PointOn(cell)!.Value));
        game.WaitForMaze();

        Assert.Same(targets[2], game.Maze.CurrentCell);
    }
}
