/*
 * Turns drawing calls into quads appended to one list, so the order of calls is the order from
 * back to front. Box, Sprite and NineSlice first drop what Shows rules out, then use Fill for one
 * rectangle or Sliced for up to nine. Everything ends in Add, which applies the State of that
 * moment, so State must be set before the call. Clear empties the list but leaves State as it is.
 */
using System.Runtime.InteropServices;

namespace Holdline.Engine;

/// <summary>One frame of the UI as quads, back to front. Widgets draw into it in their own space.</summary>
public sealed partial class DrawList
{
    readonly List<Quad> quads = [];

    /// <summary>
    /// A view straight into the list's storage: read it before anything is added or cleared.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    internal DrawState State { get; set; }

    /// <summary>Whether any of the rectangle would be seen.</summary>
    public bool Shows(Rect area) => area.Transformed(State.Transform).Overlaps(State.Clip);

    /// <summary>Any four-cornered shape in plain colours.</summary>
    public void Shape(Corners<Vector2> points, Corners<Colour> colours) => Add(points, colours, default, Rect.Unit);

    public void Box(Rect area, Colour colour, float radius = 0) => Box(area, colour, colour, radius);

    /// <summary>A rounded rectangle shaded from top to bottom; with a thickness, only its rim.</summary>
    public void Box(Rect area, Colour top, Colour bottom, float radius, float thickness = 0)
    {
        if (area.IsEmpty || (top.A <= 0 && bottom.A <= 0) || !Shows(area))
            return;
        // A rim needs a radius above its thickness to leave a hole: radius 0 with thickness 2
        // gives 3. Half the shorter side is the limit, so that opposite corners never overlap.
        var fitting = Math.Min(Math.Max(radius, thickness + Math.Sign(thickness)), Math.Min(area.Size.X, area.Size.Y) / 2);
        if (fitting < 1)
        {
            Fill(area, new(top, bottom), default, Rect.Unit);
            return;
        }
        var disc = new Ink(InkKind.Disc, Size: MathF.Floor(fitting), Thickness: thickness);
        // The area grows by the disc's clear margin, so that the visible edge lands on the area
        // itself. A radius of 8.6 gives a disc of 8 and a border of 11, half the ink's width;
        // hence the share of 0.5, a quarter of the disc in each corner.
        Sliced(area.Grown(Ink.DiscMargin), top, bottom, disc, disc.Size + Ink.DiscMargin, new(0.5f), hollow: thickness > 0);
    }

    public void Sprite(Sprite sprite, Rect area, Colour tint) => Sprite(sprite, area, tint, area.Size.X);

    /// <summary>A sprite whose drawn size keeps changing: it is rasterised once, for <paramref name="sharpAtWidth"/>.</summary>
    public void Sprite(Sprite sprite, Rect area, Colour tint, float sharpAtWidth)
    {
        if (Shows(area))
            Fill(area, new(tint), InkOf(sprite, sharpAtWidth), Rect.Unit);
    }

    /// <summary>A sprite whose border keeps its size while the middle stretches.</summary>
    public void NineSlice(Sprite sprite, Rect area, Colour tint, float border)
    {
        // The border counts twice: as a length on the canvas and as a share of the sprite. A
        // border of 10 on a sprite 40 wide cuts it at 0.25 and 0.75.
        if (Shows(area))
            Sliced(area, tint, tint, InkOf(sprite, sprite.Size.X), border, new Vector2(border) / sprite.Size, hollow: false);
    }

    public void View(object renderTarget, Rect area, Colour tint) => Fill(area, new(tint), new Ink(InkKind.View, renderTarget), Rect.Unit);

    internal void Glyph(Ink glyph, Vector2 pen, Corners<Colour> colours) => Fill(new(pen, pen + Vector2.One), colours, glyph, Rect.Unit);

    internal void Clear() => quads.Clear();

    /// <summary>
    /// Greying the tint cannot take the colour out of the picture itself, so a grey sprite is a
    /// different ink.
    /// </summary>
    Ink InkOf(Sprite sprite, float width) => new(InkKind.Sprite, sprite, width, Code: State.Grey ? 1 : 0);

    void Sliced(Rect area, Colour top, Colour bottom, Ink ink, float border, Vector2 share, bool hollow)
    {
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + new Vector2(border), area.Max - new Vector2(border), area.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, share, Vector2.One - share, Vector2.One];
        for (var y = 0; y < 3; y++)
        {
            var shade = new Corners<Colour>(ShadeAt(cuts[y + 1].Y), ShadeAt(cuts[y].Y));
            for (var x = 0; x < 3; x++)
            {
                var piece = new Rect(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                // Where opposite borders meet, the middle pieces have no extent and are left out;
                // a rim also leaves out its centre.
                if (!piece.IsEmpty && !(hollow && x == 1 && y == 1))
                    Fill(piece, shade, ink, new(new(parts[x].X, parts[y].Y), new(parts[x + 1].X, parts[y + 1].Y)));
            }
        }

        Colour ShadeAt(float y) => Colour.Lerp(bottom, top, (y - area.Min.Y) / area.Size.Y);
    }

    void Fill(Rect area, Corners<Colour> colours, Ink ink, Rect part) =>
        Add(new(area.Min, new(area.Max.X, area.Min.Y), area.Max, new(area.Min.X, area.Max.Y)), colours, ink, part);

    void Add(Corners<Vector2> points, Corners<Colour> colours, Ink ink, Rect part) => quads.Add(new Quad(
        new(OnCanvas(points.BottomLeft), OnCanvas(points.BottomRight), OnCanvas(points.TopRight), OnCanvas(points.TopLeft)),
        new(AsSeen(colours.BottomLeft), AsSeen(colours.BottomRight), AsSeen(colours.TopRight), AsSeen(colours.TopLeft)),
        ink, part, State.Clip));

    Vector2 OnCanvas(Vector2 point) => Vector2.Transform(point, State.Transform);

    Colour AsSeen(Colour colour) => (State.Grey ? colour.ToGrey() : colour).WithAlpha(colour.A * State.Opacity);
}
