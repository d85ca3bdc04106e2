namespace Holdline.Engine;

/// <summary>Where something sits in the room that it has: -1 is left or bottom, 0 the middle, 1 right or top.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor Centre = new(0, 0);
    public static readonly Anchor Left = new(-1, 0);
    public static readonly Anchor Right = new(1, 0);
    public static readonly Anchor Top = new(0, 1);
    public static readonly Anchor Bottom = new(0, -1);
    public static readonly Anchor TopLeft = new(-1, 1);
    public static readonly Anchor TopRight = new(1, 1);
    public static readonly Anchor BottomLeft = new(-1, -1);
    public static readonly Anchor BottomRight = new(1, -1);

    /// <summary>The centre of something of that size, anchored in the room.</summary>
    public Vector2 Place(Vector2 size, Rect room) => room.Centre + (room.Size - size) / 2 * new Vector2(X, Y);
}
