using System.Collections.Concurrent;
using SkiaSharp;

namespace Holdline.Desktop;

/// <summary>An ink as pixels, premultiplied. For a glyph, <paramref name="Origin"/> is its top left corner from the pen, y down.</summary>
readonly record struct Raster(SKBitmap Pixels, Vector2 Origin = default);

/// <summary>Turns inks into pixels, at the density of the window.</summary>
sealed class InkRasteriser
{
    /// <summary>Inks wider or higher than this are backdrops: they get no more pixels than the window shows.</summary>
    public const int Large = 400;

    const int BandPixels = 15_000;

    static readonly SKColorFilter Greying = SKColorFilter.CreateColorMatrix(
    [
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0.3f, 0.59f, 0.11f, 0, 0,
        0, 0, 0, 1, 0,
    ]);

    readonly ConcurrentDictionary<Typeface, Lazy<SKTypeface>> typefaces = [];

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale { get; set; }

    /// <summary>Glyphs and corners get more pixels than the window has, so that they stay smooth between pixels and in a tween.</summary>
    public float Density => Scale * (Scale < 0.75f ? 2 : 1.34f);

    /// <summary>The ink that is rasterised for this one: sprites of nearly the same size share their pixels.</summary>
    public Ink Canonical(Ink ink)
    {
        if (ink.Source is not Sprite sprite)
            return ink;
        var width = Math.Max(8, ink.Size * Scale);
        var isLarge = width * Math.Max(1, sprite.Size.Y / sprite.Size.X) > Large;
        return ink with { Size = MathF.Ceiling(isLarge ? width : MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(width * 1.15f)) / 2)) };
    }

    /// <summary>Rasterises the inks side by side, the largest first so that none is left to run alone at the end.</summary>
    public IEnumerable<(Ink Ink, Raster Raster)> Rasterise(List<Ink> inks)
    {
        inks.Sort(static (a, b) => b.Size.CompareTo(a.Size));
        var rasters = new Raster[inks.Count];
        Parallel.ForEach(Partitioner.Create(0, inks.Count, rangeSize: 1), range => rasters[range.Item1] = Rasterise(inks[range.Item1]));
        return inks.Zip(rasters);
    }

    public Raster Rasterise(Ink ink) => ink.Kind switch
    {
        InkKind.Disc => Disc(ink.Size, ink.Thickness),
        InkKind.Glyph => Glyph((Typeface)ink.Source!, (char)ink.Code, ink.Size * Density, ink.Thickness * Density),
        InkKind.Sprite => Picture((Sprite)ink.Source!, (int)ink.Size, grey: ink.Code == 1),
        _ => new(Paint(4, 4, canvas => canvas.Clear(SKColors.White))),
    };

    public static SKBitmap Paint(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Math.Max(1, width), Math.Max(1, height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    static Raster Picture(Sprite sprite, int width, bool grey)
    {
        var height = (int)MathF.Round(width * sprite.Size.Y / sprite.Size.X);
        using var paint = grey ? new SKPaint { ColorFilter = Greying } : null;
        var bitmap = Paint(width, height, _ => { });
        // A large drawing takes several frames on one core, so it is shared out in bands.
        var bands = SpriteSources.IsDrawing(sprite) ? Math.Clamp(width * height / BandPixels, 1, Environment.ProcessorCount) : 1;
        Parallel.For(0, bands, band =>
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, bitmap.Height * band / bands, bitmap.Width, bitmap.Height * (band + 1) / bands));
            SpriteSources.Draw(canvas, sprite, SKRect.Create(width, height), paint);
        });
        return new(bitmap);
    }

    Raster Disc(float radius, float thickness)
    {
        var half = (int)MathF.Ceiling((radius + Ink.DiscMargin) * Density);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = thickness > 0, StrokeWidth = thickness };
        return new(Paint(2 * half, 2 * half, canvas =>
        {
            canvas.Translate(half, half);
            canvas.Scale(half / (radius + Ink.DiscMargin));
            canvas.DrawCircle(0, 0, radius - thickness / 2, paint);
        }));
    }

    Raster Glyph(Typeface face, char character, float size, float thickness)
    {
        var typeface = typefaces.GetOrAdd(face, static face => new(() => SKTypeface.FromFile(face.File))).Value;
        using var font = new SKFont(typeface, size) { Hinting = SKFontHinting.None };
        using var shape = font.GetGlyphPath(font.GetGlyph(character)) ?? new SKPath();
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = thickness > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2 * thickness,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, thickness + 1, thickness + 1), outwards: true);
        return new(Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
        }), new(box.Left, box.Top));
    }
}
