namespace Holdline.Game;

/// <summary>The painted valley, in strips of which only the two or three in view are drawn.</summary>
public sealed class ValleyGround : Widget
{
    readonly Sprite?[] tiles = [.. Enumerable.Range(0, Valley.Tiles).Select(tile => Art.Get(Valley.TileArt(tile)))];

    public ValleyGround() => Size = new(Canvas.Extent.X, Valley.Top - Valley.Bottom);

    /// <summary>Normal is fought by day, Hard at sunset and Purgatory by night.</summary>
    public void ShowMode(eGameMode mode) => Colour = mode switch
    {
        eGameMode.Hard => 0xffd0b8,
        eGameMode.Purgatory => 0x9c80dc,
        _ => 0xffffff,
    };

    protected override void Draw(DrawList list)
    {
        var strip = new Rect(Area.Min, Area.Min + new Vector2(Size.X, Valley.TileHeight));
        for (var i = 0; i < tiles.Length; i++)
        {
            if (tiles[i] is { } tile)
                list.Sprite(tile, strip.Moved(0, i * Valley.TileHeight), Colour, Canvas.Extent.X);
        }
    }
}
