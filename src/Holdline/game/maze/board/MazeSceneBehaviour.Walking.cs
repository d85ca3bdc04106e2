using static Holdline.Config.eMazeGridType;

namespace Holdline.Game;

// Taps, drags of the view, steps and warps.
public sealed partial class MazeSceneBehaviour
{
    const int NoTap = -1;
    const float TapReach = 100;

    /// <summary>How far a finger moves, in screen units, before its press drags the view instead of tapping.</summary>
    const float DragThreshold = 16;
    const float StepSeconds = 0.4f;
    const float CameraLag = 0.3f;
    const float WarpFlightSeconds = 0.2f;
    const float WarpSeconds = 0.5f;

    static readonly Vector3 CameraOffset = new(10.6f, 21.41f, -12.1f);

    /// <summary>The cells still to walk, the next first.</summary>
    readonly List<int> mListPath = [];

    /// <summary>A tap made during a step, which is followed once that step ends.</summary>
    int mClickGridIndex = NoTap;

    /// <summary>Whether no pop-up was open a frame ago: the tap that closes one is not meant for the board beneath it.</summary>
    bool wasInView;

    /// <summary>Where a press on the board began; null while no finger is down on the board.</summary>
    Vector2? pressedAt;

    /// <summary>Where the finger of a drag was a frame ago.</summary>
    Vector2 draggedFrom;

    /// <summary>Whether the press under way drags the view; its release is then no tap.</summary>
    bool isDragging;

    public bool mIsMoving { get; private set; }

    static Node CameraNode => SceneMgr.Instance.mMainCamera.Node;

    /// <summary>The cell that a point of the screen lies on, if any.</summary>
    public static MazeSlotBehaviour? CellAt(Vector2 point)
    {
        var (origin, direction) = SceneMgr.Instance.mMainCamera.RayThrough(point);
        return Space.Ray(origin, direction, TapReach, 1 << Layers.MazeCell)?.Collider.Node.GetAbove<MazeSlotBehaviour>();
    }

    public void doMazeWarp(int mapIndex, MazeSlotInfo target)
    {
        if (!IsOpen || target.mType != WarpGate)
            return;
        CurrentCell.Play(MazeEffects.Warp);
        (Player.MazeMapIndex, Player.MazeSlotIndex) = (mapIndex, target.mIndex);
        updateNowNeighborSlot();
        CurrentCell.Play(MazeEffects.Arrival);
        GameSoundMgr.Instance.PlaySound("sound_battle_skill_light");
        FollowWithCamera(Walker.Position, WarpFlightSeconds);
        this.After(WarpSeconds, () =>
        {
            if (!mIsMoving && Neighbours().FirstOrDefault(cell => cell.IsWalkable) is { } exit)
                WalkTo(exit.mInfo.mIndex);
        });
    }

    protected override void OnLateUpdate() => wasInView = FormMgr.Instance.GetTopForm() is FormMaze;

    static Vector3 getCameraPosByPlayerPos(Vector3 playerPos) => playerPos + CameraOffset;

    static Vector3 getLookPosByCameraPos(Vector3 cameraPos) => cameraPos - CameraOffset;

    static void FollowWithCamera(Vector3 playerPos, float seconds) =>
        CameraNode.MoveTo(getCameraPosByPlayerPos(playerPos), seconds).Eased(Ease.Linear).Delayed(CameraLag);

    // A map wider than the screen lies partly off it or under the controls, so the view is dragged over the board to bring any
    // cell into the open. The next step brings it back to the hero.
    void ReadPointer()
    {
        var pointer = Canvas.Current.Pointer;
        if (pointer.WentDown)
        {
            var isOnBoard = wasInView && !ClickIsOverUI.Instance.IsPointerOverUIObject(pointer.Position);
            (pressedAt, draggedFrom, isDragging) = (isOnBoard ? pointer.Position : null, pointer.Position, false);
        }
        if (pointer.IsDown && pressedAt is { } start && (isDragging || Vector2.Distance(start, pointer.Position) > DragThreshold))
        {
            isDragging = true;
            DragView(draggedFrom, pointer.Position);
            draggedFrom = pointer.Position;
        }
        if (!pointer.WentUp)
            return;
        var isTap = pressedAt != null && !isDragging;
        pressedAt = null;
        if (isTap)
            ReadTap(pointer.Position);
    }

    /// <summary>Moves the view so that the ground under the finger stays under it, as far as the map reaches.</summary>
    void DragView(Vector2 from, Vector2 to)
    {
        var height = Walker.Position.Y;
        if (GroundAt(from, height) is not { } before || GroundAt(to, height) is not { } after)
            return;
        CameraNode.CancelTweens();
        var look = getLookPosByCameraPos(CameraNode.LocalPosition) + before - after;
        var places = Cells.Select(cell => cell.Node.Position).ToList();
        var (low, high) = (places.Aggregate(Vector3.Min), places.Aggregate(Vector3.Max));
        look = new(Math.Clamp(look.X, low.X, high.X), look.Y, Math.Clamp(look.Z, low.Z, high.Z));
        CameraNode.LocalPosition = getCameraPosByPlayerPos(look);
    }

    /// <summary>The point at the given height that a point of the screen shows.</summary>
    static Vector3? GroundAt(Vector2 point, float height)
    {
        var (origin, direction) = SceneMgr.Instance.mMainCamera.RayThrough(point);
        var distance = MathF.Abs(direction.Y) < 1e-4f ? -1 : (height - origin.Y) / direction.Y;
        return distance > 0 ? origin + direction * distance : null;
    }

    void ReadTap(Vector2 point)
    {
        if (!wasInView)
            return;
        if (CellAt(point) is not { mInfo: var info } cell)
            return;
        if (cell == CurrentCell || info.IsWall() || info.mStatus == eMazeGridStatus.Hide)
            return;
        cell.Play(MazeEffects.Tap);
        if (mIsMoving)
            mClickGridIndex = info.mIndex;
        else
            WalkTo(info.mIndex);
    }

    void WalkTo(int index)
    {
        Player.getMazeSlotIndexPaths(index, mListPath);
        move2NextPath();
    }

    void move2NextPath()
    {
        var next = mListPath.Count > 0 ? Cells[mListPath[0]] : null;
        if (next != null)
            mPlayer.Node.TurnTo(new(0, Rotations.YawOf(next.Node.Position - Walker.Position), 0), 0.12f);
        if (next == null || next.mInfo.mStatus == eMazeGridStatus.NoEnter)
        {
            StopWalking();
            updateNowNeighborSlot();
            openMazeForm((next ?? CurrentCell).mInfo);
            return;
        }
        mIsMoving = true;
        mPlayer.Node.Active = next.mInfo.isShowPlayer();
        mPlayer.mAnimator.Set("doRun", true);
        Walker.FlyTo(next.Node.Position, StepSeconds).Eased(Ease.Linear).Then(EndStep);
        FollowWithCamera(next.Node.Position, StepSeconds);
    }

    void EndStep()
    {
        Player.MazeSlotIndex = mListPath[0];
        mListPath.RemoveAt(0);
        if (mClickGridIndex != NoTap)
            Player.getMazeSlotIndexPaths(mClickGridIndex, mListPath);
        mClickGridIndex = NoTap;
        move2NextPath();
    }

    void StopWalking()
    {
        mIsMoving = false;
        mPlayer.mAnimator.Set("doRun", false);
        Walker.CancelTweens();
    }

    void PlacePlayer(MazeSlotBehaviour cell) => (Walker.Position, mPlayer.Node.Active) = (cell.Node.Position, cell.mInfo.isShowPlayer());

    void openMazeForm(MazeSlotInfo info)
    {
        mNowFocusInfo = info;
        if (info.mType == SucBox)
            FormMgr.Instance.pushPopForm<FormMazeEnd>(mConfig);
        else if (info.HasOffer())
            FormMgr.Instance.pushPopForm<FormMazeCommon>(info);
    }
}
