/*
 * Stores two corners, derives everything else from them and never puts them in order, so Intersect
 * can return an inverted rectangle, which Overlaps relies on IsEmpty to recognise.
 */
namespace Holdline.Engine;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public static readonly Rect Unit = new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    /// <summary>
    /// Intersecting x from 0 to 1 with 2 to 3 gives Min 2 and Max 1, so below counts as empty just
    /// as equal does.
    /// </summary>
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Whether the two share some area; rectangles that only touch do not.</summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Moved(float x, float y) => new(Min + new Vector2(x, y), Max + new Vector2(x, y));

    public Rect Inside(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Max - new Vector2(insets.Right, insets.Top));

    /// <summary>The upright box around this rectangle once transformed.</summary>
    public Rect Transformed(in Matrix3x2 transform)
    {
        // The centre takes the whole transform, the size only the absolute values of its turning
        // and scaling part, since a turn can flip signs: a 4 by 2 box turned 90 degrees becomes 2
        // by 4.
        var size = Size;
        return Around(Vector2.Transform(Centre, transform), new(
            MathF.Abs(size.X * transform.M11) + MathF.Abs(size.Y * transform.M21),
            MathF.Abs(size.X * transform.M12) + MathF.Abs(size.Y * transform.M22)));
    }
}
