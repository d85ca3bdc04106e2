namespace Holdline.Workshop;

public sealed partial class TestGame
{
    /// <summary>Long enough for cells to rise, a warp to end and the camera to catch up.</summary>
    const double MazeSettleSeconds = 0.6;

    public MazeSceneBehaviour Maze => SceneMgr.Instance.mMaze ?? throw new PlayException("The maze is not open.");

    /// <summary>Enters the maze without its entry price.</summary>
    public void EnterMaze()
    {
        SceneMgr.Instance.switchScene(SceneType.Maze);
        WaitForMaze();
    }

    /// <summary>Plays on until the board is in view and at rest, or has opened a pop-up.</summary>
    public void WaitForMaze()
    {
        WaitUntil(() => IsShowing<FormMaze>() && !IsShowing<FormLoading>());
        do
        {
            WaitUntil(() => !Maze.mIsMoving);
            Wait(MazeSettleSeconds);
        }
        while (Maze.mIsMoving);
    }

    /// <summary>Where a tap reaches a cell of the player's map; null when it is off the screen or under a control.</summary>
    public Vector2? PointOn(MazeSlotBehaviour cell)
    {
        var point = SceneMgr.Instance.mMainCamera.ToScreen(cell.Node.Position).XY();
        var isFree = Rect.Around(Vector2.Zero, Canvas.Extent).Contains(point) && Canvas.Current.WidgetAt(point) == null;
        return isFree && MazeSceneBehaviour.CellAt(point) == cell ? point : null;
    }

    /// <summary>Drags the board, a stroke at a time, until the cell is drawn in the middle of the view above the controls.</summary>
    public void DragIntoView(MazeSlotBehaviour cell)
    {
        const float longestStroke = 600;
        var camera = SceneMgr.Instance.mMainCamera;
        for (var strokes = 0; strokes < 12; strokes++)
        {
            var away = camera.Middle - camera.ToScreen(cell.Node.Position).XY();
            if (away.Length() < 20)
                return;
            var stroke = away.Length() > longestStroke ? away * (longestStroke / away.Length()) : away;
            Drag(camera.Middle - stroke / 2, camera.Middle + stroke / 2);
        }
    }

    /// <summary>
    /// Makes one move of a thorough explorer: a tap on the way to the nearest thing left to do, or to a gate when this map is done.
    /// The caller answers whatever pop-up that opens.
    /// </summary>
    public void ExploreMaze()
    {
        var way = MazeRoute.Next(Data);
        var target = way.Select(index => Maze.Cells[index]).LastOrDefault(cell => PointOn(cell) != null)
            ?? throw new PlayException("There is nowhere left to go in the maze.");
        TapAt(PointOn(target)!.Value);
        WaitForMaze();
    }

    /// <summary>Explores, taking all that is offered, until the condition holds.</summary>
    /// <param name="fight">Plays a battle that has begun up to its result form.</param>
    public void PlayMaze(Func<bool> until, Action fight)
    {
        for (var moves = 0; !until(); moves++)
        {
            if (moves > 1000)
                throw new PlayException("The maze does not end.");
            switch (Top)
            {
                case FormMaze:
                    ExploreMaze();
                    continue;
                case FormMazeCommon { param: [MazeSlotInfo { mType: eMazeGridType.Monster }] }:
                    Tap("Go");
                    WaitForTheLine();
                    fight();
                    WaitUntil(() => CanTap("btnClose"));
                    Tap("btnClose");
                    break;
                case FormMazeCommon { param: [MazeSlotInfo cell] }:
                    Tap(cell.mType != eMazeGridType.WarpGate || MazeRoute.WantsGate(Data, cell) ? "Go" : "btnClose");
                    break;
                default:
                    Tap(Top is FormMazeDialogue ? "Option0" : "btnClose");
                    break;
            }
            WaitForMaze();
        }
    }
}
