/*
 * Shapes and stores the workshop's pictures. Outlining, fitting and tiling each paint through
 * Draw, which returns a new image and leaves its source as it was, so they can be chained. Save
 * and SaveSmall both end in Write, which makes the folder and disposes of the encoded data.
 */
using SkiaSharp;

namespace Holdline.Workshop;

public static class Pictures
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    // Turns what is solid into ink, and leaves glass clear.
    static readonly float[] ToInk = [0, 0, 0, 0, 0x1b / 255f, 0, 0, 0, 0, 0x16 / 255f, 0, 0, 0, 0, 0x33 / 255f, 0, 0, 0, 2, -1];

    public static SKImage Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>The picture with a line of ink round its whole silhouette, as the drawn icons have.</summary>
    public static SKImage Outlined(this SKImage picture, float width) => Draw(picture.Width, picture.Height, canvas =>
    {
        // The matrix makes alpha 2a - 1: half or less vanishes, 0.75 becomes 0.5, and full stays
        // full.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateColorMatrix(ToInk) };
        // Twelve inked copies, 30 degrees apart and shifted by the width, make the line; the
        // picture itself must come last to cover their insides.
        for (var step = 0; step < 12; step++)
            canvas.DrawImage(picture, width * float.CosPi(step / 6f), width * float.SinPi(step / 6f), Smooth, ink);
        canvas.DrawImage(picture, 0, 0, Smooth);
    });

    /// <summary>What is not transparent, as large as fits in a square with a margin.</summary>
    public static SKImage Fitted(this SKImage picture, int size, int margin)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        // Pixels run row by row, so DivRem gives row and column: index 645 at width 320 is row 2,
        // column 5. The first and last solid pixels therefore give top and bottom, but the sides
        // need a search. Min throws if nothing is solid.
        var solid = bitmap.Pixels.Index().Where(pixel => pixel.Item.Alpha > 16).Select(pixel => Math.DivRem(pixel.Index, picture.Width))
            .ToList();
        var source = new SKRect(solid.Min(at => at.Remainder), solid[0].Quotient, solid.Max(at => at.Remainder) + 1, solid[^1].Quotient
            + 1);
        var room = new SKRect(margin, margin, size - margin, size - margin);
        return Draw(size, size, canvas => canvas.DrawImage(picture, source, room.AspectFit(source.Size), Smooth));
    }

    public static SKImage Tiled(IReadOnlyList<SKImage> cells, int perRow, SKColor background)
    {
        var (width, height) = (cells[0].Width, cells[0].Height);
        // All cells are taken to have the first one's size. Rows round up: 7 cells at 6 per row
        // need (7 + 5) / 6 = 2.
        return Draw(width * Math.Min(perRow, cells.Count), height * ((cells.Count + perRow - 1) / perRow), canvas =>
        {
            canvas.Clear(background);
            foreach (var (i, cell) in cells.Index())
                canvas.DrawImage(cell, i % perRow * width, i / perRow * height, Smooth);
        });
    }

    public static void Save(this SKImage picture, string file) => Write(picture.Encode(SKEncodedImageFormat.Png, 100), file);

    /// <summary>Saves with fifty-two levels of each colour, which are plenty for toon shading and halve the file.</summary>
    public static void SaveSmall(this SKImage picture, string file)
    {
        using var bitmap = new SKBitmap(picture.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var pixels = bitmap.PeekPixels();
        picture.ReadPixels(pixels);
        // Alpha is rounded too: 127 becomes 125 and 128 becomes 130, while 0 and 255 stay, so
        // clear and opaque parts remain so.
        foreach (ref var level in pixels.GetPixelSpan<byte>())
            level = (byte)((level + 2) / 5 * 5);
        Write(pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.None, zLibLevel: 9))!, file);
    }

    static void Write(SKData png, string file)
    {
        // The full path gives even a bare file name a folder.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using (png)
            File.WriteAllBytes(file, png.ToArray());
    }
}
