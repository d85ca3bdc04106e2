/*
 * Draws a small SVG through SpriteSources into a bitmap and reads pixels back, proving that the
 * whole viewBox, not just the painted part, is scaled into the target.
 */
using Holdline.Desktop;
using SkiaSharp;

namespace Holdline.Tests;

public sealed class SpriteSourcesTests : IDisposable
{
    readonly string file = Path.Combine(Path.GetTempPath(), $"holdline-{Guid.NewGuid():N}.svg");

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_drawing_keeps_its_empty_margins()
    {
        File.WriteAllText(file, """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect x="40" y="40" width="20" height="20" fill="red"/></svg>
            """);
        using var bitmap = new SKBitmap(50, 50);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);

        SpriteSources.Draw(canvas, new Sprite("square", file), SKRect.Create(50, 50));

        // The 100-unit viewBox halves into 50 pixels, so the square covers 20 to 30. With the
        // margins cropped, (35, 35) would be red too.
        Assert.Equal(SKColors.Red, bitmap.GetPixel(25, 25));
        Assert.Equal(SKColors.White, bitmap.GetPixel(35, 35));
    }
}
