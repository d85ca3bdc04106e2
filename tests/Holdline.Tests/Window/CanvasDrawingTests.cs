using Holdline.Desktop;
using Raylib_cs;
using SkiaSharp;

namespace Holdline.Tests;

[Collection(nameof(WindowedGame))]
public class CanvasDrawingTests
{
    const int Side = 2048;

    // Frames that each show a stretch of inks, together far more than the sheet holds, and then a frame of inks taller than
    // any shelf: the sheet makes room from what earlier frames showed, beside other inks or in the place of whole shelves, so
    // that each frame needs one round of rasterising, and every stamp of a frame shows its own ink.
    [Fact]
    public unsafe void A_full_sheet_makes_room_from_inks_that_the_frame_does_not_use()
    {
        using var game = new WindowedGame(startGame: false);
        using var atlas = new InkAtlas();
        var rasteriser = new InkRasteriser { Scale = 1 };
        Ink[] inks =
        [
            .. from thickness in (int[])[0, 2, 4]
            from radius in Enumerable.Range(30, 61)
            select new Ink(InkKind.Disc, Size: radius, Thickness: thickness),
        ];
        var frames = Enumerable.Range(0, (inks.Length - 40) / 4 + 1).Select(frame => inks[(frame * 4)..(frame * 4 + 40)])
            .Append([.. Enumerable.Range(120, 5).Select(radius => new Ink(InkKind.Disc, Size: radius))]);
        foreach (var shown in frames)
        {
            atlas.BeginFrame(1);
            foreach (var ink in shown)
                atlas.StampOf(ink);
            atlas.StockMissing();
            var stamps = shown.Select(atlas.StampOf).ToArray();
            Assert.True(stamps.All(stamp => stamp.Texture != 0), $"{stamps.Count(stamp => stamp.Texture == 0)} missing from {shown[0]}.");

            var sheet = (byte*)Rlgl.ReadTexturePixels(stamps[0].Texture, Side, Side, PixelFormat.UncompressedR8G8B8A8);
            try
            {
                foreach (var (ink, stamp) in shown.Zip(stamps))
                {
                    using var expected = rasteriser.Rasterise(ink).Pixels;
                    var (left, top) = ((int)MathF.Round(stamp.Part.Min.X * Side), (int)MathF.Round(stamp.Part.Max.Y * Side));
                    for (var row = 0; row < expected.Height; row++)
                    {
                        var wanted = new ReadOnlySpan<byte>((byte*)expected.GetPixels() + row * expected.RowBytes, expected.Width * 4);
                        var found = new ReadOnlySpan<byte>(sheet + ((top + row) * Side + left) * 4, expected.Width * 4);
                        Assert.True(wanted.SequenceEqual(found), $"The disc {ink.Size}, {ink.Thickness} is spoilt in row {row}.");
                    }
                }
            }
            finally
            {
                Raylib.MemFree(sheet);
            }
        }
    }

    // Twice as many quads as the UI's buffer holds, so that a frame fills it and starts it again from the front.
    [Fact]
    public void A_frame_of_more_quads_than_the_buffer_holds_shows_them_all()
    {
        using var game = new WindowedGame(startGame: false);
        var mosaic = Canvas.Current.Add(new Mosaic().Sized(200).At(0, -300));
        game.RunUntil(() => mosaic.Bounds.Size.X > 0);
        using var frame = game.Window.Capture();
        using var pixels = SKBitmap.FromImage(frame);
        foreach (var (share, red) in (ReadOnlySpan<(float, bool)>)[(0.25f, true), (0.75f, false)])
        {
            var pixel = GameWindow.Viewport.ToPixels(mosaic.Bounds.Min + mosaic.Bounds.Size * new Vector2(0.5f, share));
            var colour = pixels.GetPixel((int)pixel.X, pixels.Height - (int)pixel.Y);
            Assert.True(red ? colour is { Red: > 200, Green: < 50 } : colour is { Red: < 50, Green: > 200 }, $"{share}: {colour}");
        }
    }

    /// <summary>A square of 200 by 200 quads of one unit, red in its lower half and green in its upper.</summary>
    sealed class Mosaic : Widget
    {
        protected override void Draw(DrawList list)
        {
            for (var row = 0; row < 200; row++)
            {
                for (var column = 0; column < 200; column++)
                {
                    var corner = Area.Min + new Vector2(column, row);
                    list.Box(new Rect(corner, corner + Vector2.One), row < 100 ? 0xff0000 : 0x00ff00);
                }
            }
        }
    }
}
