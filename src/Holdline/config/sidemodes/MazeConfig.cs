namespace Holdline.Config;

/// <summary>A tier of the maze.</summary>
public sealed class MazeConfigData
{
    public int MazeID;
    public int AreaCount;
    public int MapWidth;
    public int MapHeight;
    public int[] GridGroupInfos1 = []; // Grid groups of the first area
    public float Grid1NullBlockProp; // Chance that a wall there is drawn as empty space
    public int[] GridGroupInfos2 = [];
    public float Grid2NullBlockProp;
    public int[] GridGroupInfos3 = []; // The third area and every later one
    public float Grid3NullBlockProp;
    public int[] GridGroupInfosAll = []; // Each placed in one random area
    public int LimitMissionID; // The tier is used once this mission is passed
    public int RewardGroupID; // Drop group of the end reward
}

public sealed class MazeConfigDatabase() : ConfigDatabase<MazeConfigData>(32);
