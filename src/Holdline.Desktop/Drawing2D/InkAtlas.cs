using Raylib_cs;
using SkiaSharp;

namespace Holdline.Desktop;

/// <summary>
/// Where an ink lies on the graphics card. <paramref name="Part"/> is y up; a glyph's box is in canvas units from its pen.
/// </summary>
readonly record struct Stamp(uint Texture, Rect Part, Rect GlyphBox = default);

/// <summary>
/// Keeps rasterised inks on the graphics card: small ones on shelves in one shared texture, so that most of the UI is one draw,
/// and backdrops in textures of their own, of which only the recently used are kept. When the sheet is full, the shelves
/// that have gone longest unused make room for newcomers.
/// </summary>
sealed class InkAtlas : IDisposable
{
    const int Side = 2048;
    const int Gutter = 2;
    const int BackdropsKept = 16;

    // A screen's inks fill much of the sheet, and a tall one seldom finds that much room free in one piece.
    const int LargestShelved = 256;

    readonly InkRasteriser rasteriser = new();
    readonly Dictionary<Ink, (Stamp Stamp, Slot Slot)> shelved = [];
    readonly Dictionary<Ink, Backdrop> backdrops = [];
    readonly List<Shelf> shelves = [];
    readonly Texture2D sheet = Upload(Side, Side, 0);
    readonly HashSet<Ink> missing = [];
    uint[] padded = [];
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
        if (shelved.TryGetValue(ink, out var found))
        {
            found.Slot.LastUsed = frame;
            return found.Stamp;
        }
        if (!backdrops.TryGetValue(ink, out var backdrop))
        {
            missing.Add(ink);
            return default;
        }
        backdrop.LastUsed = frame;
        return new(backdrop.Texture.Id, new(Vector2.UnitY, Vector2.UnitX));
    }

    /// <summary>
    /// Rasterises the inks that were missed, all at once. When this frame uses every shelf of a full sheet, the sheet is emptied,
    /// which spoils earlier stamps.
    /// </summary>
    /// <returns>Whether there were any.</returns>
    public bool StockMissing()
    {
        if (missing.Count == 0)
            return false;
        foreach (var (ink, raster) in rasteriser.Rasterise([.. missing]))
        {
            using var pixels = raster.Pixels;
            if (ink.Kind != InkKind.Sprite || Math.Max(pixels.Width, pixels.Height) <= LargestShelved)
                Shelve(ink, raster);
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

    unsafe void Shelve(Ink ink, Raster raster)
    {
        var size = new Vector2(raster.Pixels.Width, raster.Pixels.Height);
        var (width, height) = (raster.Pixels.Width + 2 * Gutter, raster.Pixels.Height + 2 * Gutter);
        var slot = Reserve(width, height);
        var corner = new Vector2(slot.X, slot.Shelf.Top);
        // The clear gutter also covers whatever an ink that the shelf held before left there.
        if (padded.Length < width * height)
            padded = new uint[width * height];
        var picture = padded.AsSpan(0, width * height);
        picture.Clear();
        for (var row = 0; row < raster.Pixels.Height; row++)
        {
            new ReadOnlySpan<uint>((byte*)raster.Pixels.GetPixels() + row * raster.Pixels.RowBytes, raster.Pixels.Width)
                .CopyTo(picture[((row + Gutter) * width + Gutter)..]);
        }
        fixed (uint* first = picture)
            Raylib.UpdateTextureRec(sheet, new Rectangle(corner, width, height), first);
        var (topLeft, bottomRight) = (corner + new Vector2(Gutter), corner + new Vector2(Gutter) + size);
        if (ink.Kind == InkKind.Solid)
            topLeft = bottomRight = (topLeft + bottomRight) / 2;
        var pen = raster.Origin with { Y = -raster.Origin.Y - size.Y };
        var stamp = new Stamp(sheet.Id, new(new Vector2(topLeft.X, bottomRight.Y) / Side, new Vector2(bottomRight.X, topLeft.Y) / Side),
            new(pen / rasteriser.Density, (pen + size) / rasteriser.Density));
        shelved[ink] = (stamp, slot);
        slot.Ink = ink;
    }

    /// <summary>
    /// Room at the end of a shelf of about the height, or on a new shelf below the others. On a full sheet, inks that this frame
    /// does not use make room, those unused longest first: side by side on a shelf of about the height, or else whole shelves
    /// together. When this frame uses too much of the sheet for either, the sheet is emptied.
    /// </summary>
    Slot Reserve(int width, int height)
    {
        var slot = Appended(width, height) ?? Freed(width, height) ?? OnFreedShelves(width, height + 4);
        if (slot == null)
        {
            EmptyShelves();
            slot = Append(Place(0, new Shelf(0, height + 4)), width);
        }
        slot.LastUsed = frame;
        return slot;
    }

    static bool Fits(Shelf shelf, int height) => shelf.Height >= height && shelf.Height <= height * 5 / 4 + 8;

    Slot? Appended(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (Fits(shelf, height) && shelf.End + width <= Side)
                return Append(shelf, width);
        }
        var top = shelves is [.., var last] ? last.Top + last.Height : 0;
        return top + height + 4 <= Side ? Append(Place(shelves.Count, new Shelf(top, height + 4)), width) : null;
    }

    static Slot Append(Shelf shelf, int width)
    {
        var slot = new Slot(shelf, shelf.End, width);
        shelf.Slots.Add(slot);
        return slot;
    }

    /// <summary>The stretch of idle or free slots on a shelf of about the height that is wide enough and idle longest.</summary>
    Slot? Freed(int width, int height)
    {
        var (best, first, count, oldest) = ((Shelf?)null, 0, 0, long.MaxValue);
        foreach (var shelf in shelves)
        {
            if (!Fits(shelf, height))
                continue;
            var run = IdleRun(shelf.Slots, static slot => slot.X, static slot => slot.LastUsed, width);
            if (run.Count > 0 && run.Oldest < oldest)
                (best, first, count, oldest) = (shelf, run.First, run.Count, run.Oldest);
        }
        if (best == null)
            return null;
        var (left, right) = (best.Slots[first].X, first + count == best.Slots.Count ? Side : best.Slots[first + count].X);
        Forget(best.Slots.GetRange(first, count));
        best.Slots.RemoveRange(first, count);
        var slot = new Slot(best, left, width);
        if (first < best.Slots.Count)
            best.Slots.Insert(first, new Slot(best, left + width, right - left - width) { LastUsed = long.MinValue });
        best.Slots.Insert(first, slot);
        return slot;
    }

    /// <summary>A new shelf in the place of neighbouring shelves that this frame does not use, those idle longest first.</summary>
    Slot? OnFreedShelves(int width, int height)
    {
        var (first, count, _) = IdleRun(shelves, static shelf => shelf.Top, static shelf => shelf.LastUsed, height);
        if (count == 0)
            return null;
        var (top, bottom) = (shelves[first].Top, first + count == shelves.Count ? Side : shelves[first + count].Top);
        foreach (var idle in shelves.GetRange(first, count))
            Forget(idle.Slots);
        shelves.RemoveRange(first, count);
        if (first < shelves.Count && bottom - top > height)
            Place(first, new Shelf(top + height, bottom - top - height));
        return Append(Place(first, new Shelf(top, height)), width);
    }

    /// <summary>
    /// Of a row of neighbours that reaches to the sheet's edge, the run that this frame does not use, that spans the length,
    /// and whose latest use is the oldest.
    /// </summary>
    (int First, int Count, long Oldest) IdleRun<T>(List<T> row, Func<T, int> start, Func<T, long> lastUsed, int length)
    {
        var (first, count, oldest) = (0, 0, long.MaxValue);
        for (var from = 0; from < row.Count; from++)
        {
            var latest = long.MinValue;
            for (var to = from; to < row.Count && lastUsed(row[to]) < frame; to++)
            {
                latest = Math.Max(latest, lastUsed(row[to]));
                if ((to + 1 == row.Count ? Side : start(row[to + 1])) - start(row[from]) < length)
                    continue;
                if (latest < oldest)
                    (first, count, oldest) = (from, to - from + 1, latest);
                break;
            }
        }
        return (first, count, oldest);
    }

    Shelf Place(int index, Shelf shelf)
    {
        shelves.Insert(index, shelf);
        return shelf;
    }

    void Forget(List<Slot> slots)
    {
        foreach (var slot in slots)
        {
            if (slot.Ink is { } ink)
                shelved.Remove(ink);
        }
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

    sealed class Shelf(int top, int height)
    {
        public int Top => top;

        public int Height => height;

        /// <summary>From left to right, with no gaps between them.</summary>
        public List<Slot> Slots { get; } = [];

        public int End => Slots is [.., var last] ? last.X + last.Width : 0;

        public long LastUsed
        {
            get
            {
                var last = long.MinValue;
                foreach (var slot in Slots)
                    last = Math.Max(last, slot.LastUsed);
                return last;
            }
        }
    }

    /// <summary>A stretch of a shelf that holds an ink, or none when it was freed.</summary>
    sealed class Slot(Shelf shelf, int x, int width)
    {
        public Shelf Shelf => shelf;

        public int X => x;

        public int Width => width;

        public Ink? Ink { get; set; }

        public long LastUsed { get; set; }
    }
}
