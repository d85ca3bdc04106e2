namespace Holdline.Engine;

public enum InkKind
{
    /// <summary>Plain colour.</summary>
    Solid,

    /// <summary>A white disc or ring, from which rounded corners are cut.</summary>
    Disc,
    Sprite,

    /// <summary>A white character, thickened when it is the outline behind another.</summary>
    Glyph,

    /// <summary>What a camera drew into a render target.</summary>
    View,
}

/// <summary>What fills a quad, described in canvas units so that the host can rasterise it for its own pixels and cache it.</summary>
/// <param name="Kind">Which of the other members count.</param>
/// <param name="Source">The sprite, font or render target.</param>
/// <param name="Size">A disc's radius, a sprite's drawn width, a glyph's font size.</param>
/// <param name="Thickness">A ring's width, or how far a glyph is thickened.</param>
/// <param name="Code">A glyph's character; for a sprite, 1 when it is grey.</param>
public readonly record struct Ink(InkKind Kind, object? Source = null, float Size = 0, float Thickness = 0, int Code = 0)
{
    /// <summary>The clear margin around a disc, which lets its edges be smooth at any position.</summary>
    public const float DiscMargin = 3;
}

/// <summary>A value for each corner of a quad.</summary>
public readonly record struct Corners<T>(T BottomLeft, T BottomRight, T TopRight, T TopLeft)
{
    public Corners(T all) : this(all, all, all, all) { }

    public Corners(T top, T bottom) : this(bottom, bottom, top, top) { }
}

/// <summary>
/// One piece of the picture. <paramref name="Part"/> is the share of the ink that it shows, y up. A glyph's points are those of a
/// unit square at its pen position, since only the host knows the glyph's extent.
/// </summary>
public readonly record struct Quad(Corners<Vector2> Points, Corners<Colour> Colours, Ink Ink, Rect Part, Rect Clip);

/// <summary>What a widget inherits from those around it.</summary>
readonly record struct DrawState(Matrix3x2 Transform, Matrix3x2 Dip, Rect Clip, float Opacity, bool Grey);
