namespace Holdline.Game;

/// <summary>One visit to the maze: the board that shows the saved cells, and the hero who uncovers it.</summary>
public sealed partial class MazeSceneBehaviour : Component
{
    const float CellPitch = 3;
    const int HeroWeaponID = 20001;

    static readonly Vector3[] MapPlaces = [Vector3.Zero, new(-100, 0, 100), new(100, 0, 100)];

    /// <summary>The cells by map and index.</summary>
    readonly List<List<MazeSlotBehaviour>> mMazeMazeSlot = [];

    MazeConfigData? mConfig;

    /// <summary>The cell whose screen was opened last, to which a screen's or a fight's result applies.</summary>
    MazeSlotInfo? mNowFocusInfo;
    float mTotalProgress;
    bool isNeedSucPorm;

    public required PlayerBehaviour mPlayer { get; init; }

    /// <summary>Carries the hero, and the mark that shows where he is while a gate or a chest hides him.</summary>
    public required Node Walker { get; init; }

    /// <summary>Makes the parent of one map's cells, with its scenery.</summary>
    public required Func<Node> NewGridRoot { get; init; }

    public required Fog Fog { get; init; }

    /// <summary>False once the visit is ending: the saved maze may be another by then, and the board leaves it alone.</summary>
    public bool IsOpen => IsAlive && mConfig != null;

    /// <summary>The cells of the map that the player is on.</summary>
    public IReadOnlyList<MazeSlotBehaviour> Cells => mMazeMazeSlot[Player.MazeMapIndex];

    public MazeSlotBehaviour CurrentCell => Cells[Player.MazeSlotIndex];

    static GameDataMgr Player => GameDataMgr.Instance;

    IEnumerable<MazeSlotBehaviour> AllCells => mMazeMazeSlot.SelectMany(map => map);

    public void InitScene()
    {
        // An expired maze is replaced before any of it is shown.
        Player.InitMaze();
        mConfig = ConfigDataManager.Instance.getMazeConfigData(Player.NowMazeID);
        if (mConfig == null)
            return;
        for (var map = 0; map < Player.getMazeMapCount(); map++)
            mMazeMazeSlot.Add(BuildMap(map, mConfig));
        mPlayer.bindWeapon(ConfigDataManager.Instance.getEquipConfigData(HeroWeaponID));
        UpdateScene();
    }

    public void UpdateScene()
    {
        if (!IsOpen)
            return;
        updateNowNeighborSlot();
        CameraNode.LocalPosition = getCameraPosByPlayerPos(Walker.Position);
        mTotalProgress = Player.getAllMazeProgress();
        UpdatePrizeDue();
    }

    /// <summary>Resolves the cell whose screen was opened last.</summary>
    public void setFocusSlotStatus(eMazeGridStatus status, bool needUpdate)
    {
        if (!IsOpen || mNowFocusInfo is not { } focus)
            return;
        Player.setMazeItemInfo(Player.MazeMapIndex, focus.mIndex, status);
        if (needUpdate)
        {
            Cells[focus.mIndex].OnReset();
            PlacePlayer(CurrentCell);
        }
        if (status is not (eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone))
            return;
        Player.MazeProcess += focus.mProgress;
        UpdatePrizeDue();
    }

    public void openAllMazeSlot()
    {
        foreach (var cell in AllCells)
            cell.showSlot(true);
    }

    /// <summary>Stops all that would still write to the saved maze, so that it can be replaced while the board is in view.</summary>
    public void Freeze()
    {
        mConfig = null;
        StopWalking();
        this.CancelJobs();
        foreach (var cell in AllCells)
            cell.CancelJobs();
    }

    /// <summary>Goes home behind the loading screen; a maze that is given up or has expired is replaced at once.</summary>
    public void Leave(bool replacesMaze)
    {
        Freeze();
        if (replacesMaze)
            Player.RefreshMazeMap();
        ToolsMgr.ShowLoading(eLoadingType.SwitchScene_Main, _ => GoHome());
    }

    /// <summary>Ends the scene and closes every screen over it.</summary>
    public void GoHome()
    {
        EndScene();
        FormMgr.Instance.pushForm<FormMain>();
        RedDotMgr.Instance.Notify(eRedDotType.Maze_CanGo);
    }

    public void EndScene() => Node.Destroy();

    protected override void OnEnable() => Scenery.Current.Fog = Fog;

    // A fight has brought its own fog and camera by the time that it hides the maze.
    protected override void OnDisable()
    {
        CameraNode.CancelTweens();
        if (Scenery.Current.Fog == Fog)
            Scenery.Current.Fog = null;
    }

    protected override void OnUpdate()
    {
        if (!IsOpen || SceneMgr.Instance.mType != SceneType.Maze)
            return;
        if (TimeHandler.Now > Player.MazeEndTime)
        {
            Leave(replacesMaze: true);
            return;
        }
        if (isNeedSucPorm && !mIsMoving && FormMgr.Instance.IsTopFormInStackByName<FormMaze>())
            createCompletePrize();
        ReadPointer();
    }

    List<MazeSlotBehaviour> BuildMap(int mapIndex, MazeConfigData maze)
    {
        var root = Node.Add(NewGridRoot());
        root.LocalPosition = MapPlaces[mapIndex];
        List<MazeSlotBehaviour> cells = [];
        for (var index = 0; index < maze.MapWidth * maze.MapHeight; index++)
        {
            var (row, column) = Math.DivRem(index, maze.MapWidth);
            var node = ResourceMgr.Instance.GetResourceInstantiate("MazeGridItem", root, ResouceType.PrefabItem)!;
            cells.Add(node.At(CellPitch * column, 0, -CellPitch * row).Get<MazeSlotBehaviour>()!);
            cells[index].InitSlot(mapIndex, Player.getMazeItemInfo(mapIndex, index)!);
        }
        return cells;
    }

    IEnumerable<MazeSlotBehaviour> Neighbours() =>
        CurrentCell.mInfo.mNeighborIndexs.Where(index => index >= 0).Select(index => Cells[index]);

    void updateNowNeighborSlot()
    {
        CurrentCell.showSlot(true);
        PlacePlayer(CurrentCell);
        foreach (var neighbour in Neighbours())
            neighbour.showSlot(true);
    }

    // Worked out from the saved maze alone, so that quitting at full progress cannot lose the box.
    void UpdatePrizeDue() =>
        isNeedSucPorm = Player.MazeProcess >= mTotalProgress && AllCells.All(cell => cell.mInfo.mType != eMazeGridType.SucBox);

    /// <summary>Puts the completion box beside the player. With no free cell there, it stays due.</summary>
    void createCompletePrize()
    {
        foreach (var index in CurrentCell.mInfo.mNeighborIndexs)
        {
            if (index < 0 || Cells[index] is not { IsWalkable: true } cell)
                continue;
            (cell.mInfo.mType, cell.mInfo.mStatus) = (eMazeGridType.SucBox, eMazeGridStatus.NoEnter);
            cell.OnReset();
            GameSoundMgr.Instance.PlaySound("sound_ui_xuanshang_reward");
            isNeedSucPorm = false;
            return;
        }
    }
}
