using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Holdline.Desktop;

/// <summary>The content's pictures as Skia draws them. Parsing an SVG costs far more than drawing it, so each is parsed once.</summary>
static class SpriteSources
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly ConcurrentDictionary<Sprite, Lazy<Drawing>> Parsed = new();

    static readonly TaskCompletionSource AllParsed = new();

    static PictureShelf? shelf;

    /// <summary>Done when <see cref="WarmUp"/> has parsed every drawing.</summary>
    public static Task WarmedUp => AllParsed.Task;

    /// <summary>Parses every drawing on spare cores, so that no screen waits for its pictures when it first opens.</summary>
    /// <param name="first">The names of drawings that are wanted before the others.</param>
    /// <param name="keptIn">A folder where the recordings are kept from one run to the next.</param>
    public static void WarmUp(Art art, IEnumerable<string> first, string? keptIn = null)
    {
        shelf = keptIn == null ? null : new PictureShelf(keptIn);
        var soon = first.Select(art.Find).OfType<Sprite>().Where(IsDrawing).ToList();
        var waiting = new ConcurrentQueue<Sprite>([.. soon, .. art.All.Where(IsDrawing).Except(soon)]);
        // Threads of their own leave the pool free for the inks that a frame is waiting for.
        var threads = Math.Clamp(Environment.ProcessorCount / 2, 1, 3);
        for (var i = 0; i < threads; i++)
            new Thread(ParseWaiting) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

        void ParseWaiting()
        {
            while (waiting.TryDequeue(out var sprite))
                Parse(sprite);
            if (Interlocked.Decrement(ref threads) > 0)
                return;
            shelf?.Tidy();
            AllParsed.TrySetResult();
        }
    }

    /// <summary>Draws the sprite so that it fills the rectangle.</summary>
    public static void Draw(SKCanvas canvas, Sprite sprite, SKRect into, SKPaint? paint = null)
    {
        if (IsDrawing(sprite))
        {
            var (picture, page) = Parse(sprite);
            var scale = SKMatrix.CreateScaleTranslation(into.Width / page.Width, into.Height / page.Height, into.Left, into.Top);
            canvas.DrawPicture(picture, in scale, paint);
            return;
        }
        using var image = SKImage.FromEncodedData(sprite.File);
        canvas.DrawImage(image, into, Smooth, paint);
    }

    public static bool IsDrawing(Sprite sprite) => sprite.File.EndsWith(".svg", StringComparison.Ordinal);

    static Drawing Parse(Sprite sprite) => Parsed.GetOrAdd(sprite, static sprite => new(() => Record(sprite))).Value;

    static Drawing Record(Sprite sprite)
    {
        var source = File.ReadAllBytes(sprite.File);
        if (shelf is not { } kept)
            return Read(source, sprite.Name);
        var key = kept.KeyOf(source);
        if (kept.Find(key) is { } found)
            return found;
        var recorded = Read(source, sprite.Name);
        kept.Keep(key, recorded);
        return recorded;
    }

    /// <summary>Parses a drawing and records it: the recording outlives the parser's document, which is many times its size.</summary>
    internal static Drawing Read(byte[] source, string name)
    {
        using var svg = new SKSvg();
        using var stream = new MemoryStream(source);
        var drawing = svg.Load(stream) ?? throw new InvalidDataException($"The picture {name} cannot be read.");
        using var recorder = new SKPictureRecorder();
        drawing.Playback(recorder.BeginRecording(drawing.CullRect, useRTree: true));
        return new(recorder.EndRecording(), drawing.CullRect.Size);
    }

    /// <summary>A recording and the size of its page. The recording's own bounds shrink to what is painted, and lose the margins.</summary>
    internal readonly record struct Drawing(SKPicture Picture, SKSize Page);
}
