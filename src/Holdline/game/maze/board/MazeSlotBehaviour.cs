/*
 * Keeps one board cell's nodes in step with its saved record. InitSlot binds the record, and
 * showSlot either redraws an uncovered cell or starts the rise of a hidden one. When the rise
 * ends, setStatusByAnimationEnd saves the new status and calls OnReset, the one place where
 * terrain and occupant are made or replaced. OnUpdate only switches the beacon. InitSlot must come
 * first, since the other methods read mInfo.
 */
using static Holdline.Config.eMazeGridType;

namespace Holdline.Game;

/// <summary>One cell of the board: it rises from the deep when it is uncovered, and shows what its saved record holds.</summary>
public sealed class MazeSlotBehaviour : Component
{
    const float RiseDepth = 4;
    const float RiseSeconds = 0.4f;

    /// <summary>The yaw at which a figure looks at the camera.</summary>
    const float ToCamera = 135;

    int mMazeMapIndex;
    Tween? mRiseTween;
    Node? terrain;
    Node? occupant;

    /// <summary>The kind of cell that <see cref="occupant"/> was made for; null while nothing stands here.</summary>
    eMazeGridType? shown;

    /// <summary>Carries all that rises.</summary>
    public required Node Riser { get; init; }

    /// <summary>Catches the taps on whatever stands on the cell.</summary>
    public required Node OccupantTarget { get; init; }

    /// <summary>Marks a cell from which more of the maze can be uncovered.</summary>
    public required Node Beacon { get; init; }

    /// <summary>The saved record itself.</summary>
    public MazeSlotInfo mInfo { get; private set; } = null!;

    public bool IsWalkable => mInfo.mStatus is eMazeGridStatus.CanEnter or eMazeGridStatus.HaveDone;

    public bool IsRising => mRiseTween is { IsPlaying: true };

    public void InitSlot(int mapIndex, MazeSlotInfo info)
    {
        (mMazeMapIndex, mInfo) = (mapIndex, info);
        OnReset();
    }

    public void showSlot(bool isShow)
    {
        // Only a cell still saved as Hide rises; one uncovered earlier is just redrawn. A second
        // call during the rise does not restart it.
        if (isShow && mInfo.mStatus != eMazeGridStatus.Hide)
            OnReset();
        else if (isShow && !IsRising)
            Rise();
        Node.Active = isShow && mInfo.mType != BlockNull;
    }

    public void setStatusByAnimationEnd()
    {
        // These kinds bar the way once uncovered, so a Monster cell lands as NoEnter while a
        // WarpGate cell lands as CanEnter.
        var bars = mInfo.mType is Monster or eMazeGridType.Item or Dialogue or LockKey or Block or BlockNull;
        GameDataMgr.Instance.setMazeItemInfo(mMazeMapIndex, mInfo.mIndex, bars ? eMazeGridStatus.NoEnter : eMazeGridStatus.CanEnter);
        OnReset();
        Play(MazeEffects.Landing);
    }

    public void OnReset()
    {
        // Read before the terrain is made below, so a cell built for the first time gets its
        // occupant without the pop-in.
        var isInView = Node.IsRunning && terrain != null;
        // A rising cell is still saved as Hide, so IsRising is what keeps it visible until it
        // lands.
        Node.Active = mInfo.mType != BlockNull && (mInfo.mStatus != eMazeGridStatus.Hide || IsRising);
        if (!Node.Active)
            return;
        terrain ??= Riser.Add(MazeTerrain.Of(mInfo, mMazeMapIndex));
        // Null while the cell is hidden, so a rising Monster cell shows bare terrain and gets its
        // figure only after landing. SucBox stands here even without an offer.
        var due = mInfo.mStatus != eMazeGridStatus.Hide && (mInfo.HasOffer() || mInfo.mType == SucBox) ? mInfo.mType : (eMazeGridType?)null;
        // Makes repeated resets cheap: the model is rebuilt only when the kind to show changes.
        if (due == shown)
            return;
        if (occupant != null)
            Play(MazeEffects.Vanish);
        occupant?.Destroy();
        (shown, occupant) = (due, due == null ? null : Riser.Add(new Node("Occupant").Turned(yaw: ToCamera)));
        OccupantTarget.Active = occupant != null;
        if (occupant == null)
            return;
        Populate(occupant);
        if (isInView)
            occupant.Scaled(0.2f).ScaleTo(1, 0.35f).Eased(Ease.OutBack);
    }

    /// <summary>Plays an effect on the cell, if anybody can see it.</summary>
    public void Play(Effect effect)
    {
        if (Node.IsRunning)
            Node.Add(effect.Once()).DestroyAfter(effect.Seconds);
    }

    /// <summary>
    /// Checked per frame because it also depends on the player's position and on neighbours, whose
    /// changes do not reset this cell.
    /// </summary>
    protected override void OnUpdate() => Beacon.Active = IsWalkable && occupant == null && BordersTheUnknown();

    bool BordersTheUnknown()
    {
        var player = GameDataMgr.Instance;
        if (SceneMgr.Instance.mMaze is not { IsOpen: true } || player.MazeSlotIndex == mInfo.mIndex)
            return false;
        foreach (var index in mInfo.mNeighborIndexs)
        {
            // A neighbour without a record yields null, which does not equal Hide and so does not
            // light the beacon.
            if (player.getMazeItemInfo(mMazeMapIndex, index)?.mStatus == eMazeGridStatus.Hide)
                return true;
        }
        return false;
    }

    void Rise()
    {
        // The tween must be assigned before OnReset runs below, because IsRising reads it. The
        // status is saved only when the tween ends.
        mRiseTween = Tween.Between(this, -RiseDepth, 0, RiseSeconds, y => Riser.LocalY = y)
            .Eased(Ease.OutBack).Then(setStatusByAnimationEnd);
        Riser.LocalY = -RiseDepth;
        OnReset();
    }

    void Populate(Node place)
    {
        var resources = ResourceMgr.Instance;
        switch (mInfo.mType)
        {
            // A Monster without a guard, or a Dialogue without an encounter, fails its condition
            // and gets the default props.
            case Monster when mInfo.Guard() is { } kind:
                resources.GetResourceInstantiate(kind.ModelName, place, ResouceType.Monster)?.FitMonster(3.2f, 4.4f, mostScale: 1.15f);
                place.Add(MazeProps.Menace());
                break;
            case Dialogue when mInfo.Encounter() is { } encounter:
                AddHero(place, encounter.warriorID);
                place.Add(MazeProps.Greeting());
                break;
            case SucBox:
                resources.GetResourceInstantiate("Zuvadas_mg_jizuo_06", place, ResouceType.PrefabItem);
                break;
            default:
                place.With(MazeProps.Of(mInfo.mType));
                break;
        }
    }

    static void AddHero(Node place, int heroID)
    {
        var tables = ConfigDataManager.Instance;
        if (tables.getWarriorConfigData(heroID) is not { } row)
            return;
        var hero = ResourceMgr.Instance.GetResourceInstantiate(row.warriorModelName, place, ResouceType.Warrior)?.Get<PlayerBehaviour>();
        // Uses the equipment recorded for this hero, or else the default weapon from the hero's
        // row.
        var weapon = GameDataMgr.Instance.getWarriorEquipData(heroID) ?? new EquipData(row.defaultWeaponID);
        hero?.setWarriorData(new WarriorData(heroID, 1, 1), weapon, null);
        hero?.bindWeapon(tables.getEquipConfigData(row.defaultWeaponID));
    }
}
