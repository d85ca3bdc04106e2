using Raylib_cs;
using SkiaSharp;

namespace Holdline.Desktop;

/// <summary>
/// Where an ink lies on the graphics card. <paramref name="Part"/> is y up; a glyph's box is in canvas units from its pen.
/// </summary>
readonly record struct Stamp(uint Texture, Rect Part, Rect GlyphBox = default);

/// <summary>
/// Keeps rasterised inks on the graphics card: small ones on shelves in one shared texture, so that most of the UI is one draw,
/// and backdrops in textures of their own, of which only the recently used are kept.
/// </summary>
sealed class InkAtlas : IDisposable
{
    const int Side = 2048;
    const int Gutter = 2;
    const int BackdropsKept = 16;

    readonly InkRasteriser rasteriser = new();
    readonly Dictionary<Ink, Stamp> shelved = [];
    readonly Dictionary<Ink, Backdrop> backdrops = [];
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly Texture2D sheet = Upload(Side, Side, 0);
    readonly HashSet<Ink> missing = [];
    long frame;

    public void BeginFrame(float scale)
    {
        frame++;
        missing.Clear();
        // While the window is being resized, pixels that are nearly right will do.
        if (MathF.Abs(scale - rasteriser.Scale) > 0.04f * scale)
        {
            rasteriser.Scale = scale;
            EmptyShelves();
            DropBackdrops(keep: 0);
        }
        if (backdrops.Count > BackdropsKept)
            DropBackdrops(BackdropsKept);
    }

    /// <summary>Where an ink lies. One that is not here yet lies nowhere, and is noted for <see cref="StockMissing"/>.</summary>
    public Stamp StampOf(Ink wanted)
    {
        var ink = rasteriser.Canonical(wanted);
        if (shelved.TryGetValue(ink, out var stamp))
            return stamp;
        if (!backdrops.TryGetValue(ink, out var backdrop))
        {
            missing.Add(ink);
            return default;
        }
        backdrop.LastUsed = frame;
        return new(backdrop.Texture.Id, new(Vector2.UnitY, Vector2.UnitX));
    }

    /// <summary>Rasterises the inks that were missed, all at once. Shelves that fill up are emptied, which spoils earlier stamps.</summary>
    /// <returns>Whether there were any.</returns>
    public bool StockMissing()
    {
        if (missing.Count == 0)
            return false;
        foreach (var (ink, raster) in rasteriser.Rasterise([.. missing]))
        {
            using var pixels = raster.Pixels;
            if (ink.Kind != InkKind.Sprite || Math.Max(pixels.Width, pixels.Height) <= InkRasteriser.Large)
                shelved[ink] = Shelve(raster, ink.Kind);
            else
                backdrops[ink] = new Backdrop(Upload(pixels.Width, pixels.Height, pixels.GetPixels()));
        }
        missing.Clear();
        return true;
    }

    public void Dispose()
    {
        DropBackdrops(keep: 0);
        Raylib.UnloadTexture(sheet);
    }

    static unsafe Texture2D Upload(int width, int height, nint pixels)
    {
        var texture = Raylib.LoadTextureFromImage(
            new Image { Data = (void*)pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    unsafe Stamp Shelve(Raster raster, InkKind kind)
    {
        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        using var padded = InkRasteriser.Paint((int)size.X + 2 * Gutter, (int)size.Y + 2 * Gutter,
            canvas => canvas.DrawBitmap(raster.Pixels, Gutter, Gutter, SKSamplingOptions.Default));
        var corner = Reserve(padded.Width, padded.Height);
        Raylib.UpdateTextureRec(sheet, new Rectangle(corner, padded.Width, padded.Height), (void*)padded.GetPixels());
        var (topLeft, bottomRight) = (corner + new Vector2(Gutter), corner + new Vector2(Gutter) + size);
        if (kind == InkKind.Solid)
            topLeft = bottomRight = (topLeft + bottomRight) / 2;
        var pen = raster.Origin with { Y = -raster.Origin.Y - size.Y };
        return new(sheet.Id, new(new Vector2(topLeft.X, bottomRight.Y) / Side, new Vector2(bottomRight.X, topLeft.Y) / Side),
            new(pen / rasteriser.Density, (pen + size) / rasteriser.Density));
    }

    Vector2 Reserve(int width, int height)
    {
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 5 / 4 + 8 && shelf.Used + width <= Side);
        if (index < 0)
        {
            var top = shelves is [.., var last] ? last.Top + last.Height : 0;
            if (top + height + 4 > Side)
            {
                EmptyShelves();
                top = 0;
            }
            index = shelves.Count;
            shelves.Add((top, height + 4, 0));
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + width };
        return new(shelf.Used, shelf.Top);
    }

    void EmptyShelves()
    {
        shelved.Clear();
        shelves.Clear();
    }

    // What the last frame showed is always kept, or a screen with many backdrops would rasterise them for ever.
    void DropBackdrops(int keep)
    {
        var idle = backdrops.OrderByDescending(entry => entry.Value.LastUsed).Skip(keep)
            .Where(entry => keep == 0 || entry.Value.LastUsed < frame - 1).ToList();
        foreach (var (ink, backdrop) in idle)
        {
            Raylib.UnloadTexture(backdrop.Texture);
            backdrops.Remove(ink);
        }
    }

    sealed record Backdrop(Texture2D Texture)
    {
        public long LastUsed { get; set; }
    }
}
