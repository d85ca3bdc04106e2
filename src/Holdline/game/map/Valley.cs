namespace Holdline.Game;

/// <summary>The plan of the base map, shared by the screen and by the tool that paints its ground: x from the middle, y up.</summary>
public static class Valley
{
    public const int Buildings = 11;
    public const int Tiles = 12;
    public const float TileHeight = 900;
    public const float Bottom = -100;
    public const float Top = Bottom + Tiles * TileHeight;

    /// <summary>How far the road runs from one bend, and one town, to the next.</summary>
    public const float TownSpacing = 900;

    public const float FirstBend = 620;

    /// <summary>The picture of one strip of the ground, counted from the bottom.</summary>
    public static string TileArt(int tile) => $"UI/valley_{tile:00}";

    /// <summary>The pictures of all the ground, the slowest to read of what the home screen first shows.</summary>
    public static IEnumerable<string> TileArts => Enumerable.Range(0, Tiles).Select(TileArt);

    public static float RoadX(float y) => 260 * MathF.Cos(MathF.PI * (y - FirstBend) / TownSpacing);

    /// <summary>The centre of a building's picture, inside the bend at which its mission is fought.</summary>
    public static Vector2 BuildingPlace(int index) =>
        index == GameDataMgr.HomeBuilding ? new(-150, 520) : new(index % 2 == 1 ? 170 : -170, FirstBend + TownSpacing * index);
}
