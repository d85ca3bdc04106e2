namespace Holdline.State;

public enum eMazeGridStatus
{
    Hide,
    NoEnter,
    CanEnter,
    HaveDone,
}

/// <summary>One cell of a maze map.</summary>
public sealed partial class MazeSlotInfo
{
    public int mIndex;
    public int mazeGridGroupID;
    public eMazeGridType mType;

    /// <summary>By kind: a fight's mission, a box's drop group, a dialogue's row, or the number that linked gates share.</summary>
    public int mParam;
    public eMazeGridStatus mStatus;

    /// <summary>The cells above, to the right, below and to the left; -1 where the map ends.</summary>
    public int[] mNeighborIndexs = [-1, -1, -1, -1];
    public float mProgress;

    public MazeSlotInfo() { }
}
