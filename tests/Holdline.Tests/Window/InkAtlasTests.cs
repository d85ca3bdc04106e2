/*
 * Fills an InkAtlas frame by frame with more discs than its sheet holds, and compares each stamp's
 * pixels with the same ink rasterised afresh. The windowed game comes first, as textures need its
 * graphics context.
 */
using Holdline.Desktop;
using Raylib_cs;

namespace Holdline.Tests;

[Collection(nameof(WindowedGame))]
public class InkAtlasTests
{
    const int Side = 2048;

    // Frames that each show a stretch of inks, together far more than the sheet holds: the sheet makes room from what earlier
    // frames showed, so that each frame needs one round of rasterising, and every stamp of a frame shows its own ink.
    [Fact]
    public unsafe void A_full_sheet_makes_room_from_shelves_that_the_frame_does_not_use()
    {
        using var game = new WindowedGame(startGame: false);
        using var atlas = new InkAtlas();
        // The scale must equal the one given to BeginFrame, or the pixels could not match.
        var rasteriser = new InkRasteriser { Scale = 1 };
        Ink[] inks =
        [
            .. from thickness in (int[])[0, 2, 4]
            from radius in Enumerable.Range(30, 61)
            select new Ink(InkKind.Disc, Size: radius, Thickness: thickness),
        ];
        // The 183 inks pass in windows of 40 that move on by 4, so each frame keeps 36 inks of the
        // one before.
        for (var first = 0; first + 40 <= inks.Length; first += 4)
        {
            var shown = inks.AsSpan(first, 40).ToArray();
            atlas.BeginFrame(1);
            // Asking for a stamp marks its ink as needed; StockMissing then makes what is lacking,
            // and the second round must find it all.
            foreach (var ink in shown)
                atlas.StampOf(ink);
            atlas.StockMissing();
            var stamps = shown.Select(atlas.StampOf).ToArray();
            Assert.True(stamps.All(stamp => stamp.Texture != 0), $"Frame {first}: {stamps.Count(stamp => stamp.Texture == 0)} missing.");

            var sheet = (byte*)Rlgl.ReadTexturePixels(stamps[0].Texture, Side, Side, PixelFormat.UncompressedR8G8B8A8);
            try
            {
                foreach (var (ink, stamp) in shown.Zip(stamps))
                {
                    using var expected = rasteriser.Rasterise(ink).Pixels;
                    // Part is in shares of the side, so 0.25 is pixel 512. The ink's first row
                    // lies at Max.Y.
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
                // The pixels are unmanaged memory, to be freed even when an assertion throws.
                Raylib.MemFree(sheet);
            }
        }
    }
}
