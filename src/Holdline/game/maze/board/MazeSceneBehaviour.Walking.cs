using static Holdline.Config.eMazeGridType;

namespace Holdline.Game;

// Taps, steps and warps.
public sealed partial class MazeSceneBehaviour
{
    const int NoTap = -1;
    const float TapReach = 100;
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

    static void FollowWithCamera(Vector3 playerPos, float seconds) =>
        CameraNode.MoveTo(getCameraPosByPlayerPos(playerPos), seconds).Eased(Ease.Linear).Delayed(CameraLag);

    void ReadTap()
    {
        var pointer = Canvas.Current.Pointer;
        if (!pointer.WentUp || !wasInView || ClickIsOverUI.Instance.IsPointerOverUIObject(pointer.Position))
            return;
        if (CellAt(pointer.Position) is not { mInfo: var info } cell)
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
