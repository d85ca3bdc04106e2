namespace Holdline.Engine;

/// <summary>A rounded rectangle, shaded from top to bottom, as the background of a widget.</summary>
public sealed record Plate(Colour Top, Colour Bottom, float Radius = 0)
{
    /// <summary>The width of the line around the plate, inside its rectangle.</summary>
    public float Outline { get; init; }

    public Colour OutlineColour { get; init; } = Colour.Black;

    /// <summary>How far a darker edge shows beneath the plate, as if it stood out.</summary>
    public float Lip { get; init; }

    /// <summary>The opacity of the highlight across the upper part.</summary>
    public float Gloss { get; init; }

    public static Plate Flat(Colour colour, float radius = 0) => new(colour, colour, radius);

    /// <summary>Draws the plate; <paramref name="sunk"/> pushes its face down onto the lip.</summary>
    public void Draw(DrawList list, Rect area, Colour tint, float sunk = 0)
    {
        var whole = area.Inside(new(0, sunk, 0, 0));
        var face = whole.Inside(new(0, 0, 0, Lip - sunk));
        // The fill ends under the middle of the outline, so that neither a gap nor a fringe shows.
        if (Lip > 0)
            list.Box(whole.Grown(-Outline / 2), Colour.Lerp(Bottom, OutlineColour, 0.45f) * tint, Radius - Outline / 2);
        list.Box(face.Grown(-Outline / 2), Top * tint, Bottom * tint, Radius - Outline / 2);
        if (Gloss > 0)
        {
            var inner = face.Grown(-Outline - Math.Min(7, face.Size.Y / 12));
            var shine = inner.Inside(new(3, 0, 3, Math.Max(inner.Size.Y * 0.6f, inner.Size.Y - 46)));
            list.Box(shine, tint.WithAlpha(Gloss * tint.A), tint.WithAlpha(Gloss * tint.A / 2), Radius - Outline - 6);
        }
        if (Outline > 0)
            list.Box(whole, OutlineColour * tint, OutlineColour * tint, Radius, Outline);
    }
}
