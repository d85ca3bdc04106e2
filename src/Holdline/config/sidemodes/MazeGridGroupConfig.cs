namespace Holdline.Config;

/// <summary>A group of special maze cells.</summary>
public sealed class MazeGridGroupConfigData
{
    public int MazeGridGroupID;
    public string beizhu = ""; // Authors' note
    public string GroupTitle = "";
    public string GroupDesc = "";
    public int GroupType; // eMazeGridType
    public int MaxCount;
    public int MinCount;
    public int canRepeat; // 0 draws each of Infos at most once
    public int[][] Infos = []; // Boxes: [parameter, progress]. Gate, key, start: [parameter]. Others: [parameter, weight, progress] each
}

public sealed class MazeGridGroupConfigDatabase() : ConfigDatabase<MazeGridGroupConfigData>(33);
