/*
 * Checks the shelf that keeps parsed drawings on disk as recordings, so that they need not be
 * parsed again. A drawing's bytes give a key, Keep writes the recording under it, and Find reads
 * it back or returns null. The tests damage, replace or block the files in a temporary folder and
 * expect a miss, never a wrong picture.
 */
using Holdline.Desktop;
using SkiaSharp;

namespace Holdline.Tests;

public sealed class PictureShelfTests : IDisposable
{
    // Many shapes reused, gradients and clipping: the most that a drawing of ours asks of a recording.
    static readonly byte[] Backdrop = File.ReadAllBytes(ContentFolder.Packaged.PathOf("art/UI/start_backdrop.svg"));

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's files.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("holdline-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_kept_drawing_paints_as_the_parsed_one_band_by_band()
    {
        var parsed = SpriteSources.Read(Backdrop, "backdrop");
        var key = new PictureShelf(folder).KeyOf(Backdrop);
        // Keep and Find run on separate shelves over one folder, so the recording has to come from
        // the disk and not from memory.
        new PictureShelf(folder).Keep(key, parsed);

        var kept = new PictureShelf(folder).Find(key) ?? throw new InvalidOperationException("The recording was not found.");

        Assert.Equal(parsed.Page, kept.Page);
        Assert.Equal(Pixels(parsed), Pixels(kept));
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one bit flipped")]
    [InlineData("empty")]
    [InlineData("of another drawing")]
    public void A_damaged_or_strange_recording_is_not_found_and_is_made_again(string damage)
    {
        var shelf = new PictureShelf(folder);
        var key = shelf.KeyOf(Backdrop);
        shelf.Keep(key, SpriteSources.Read(Backdrop, "backdrop"));
        var file = Path.Combine(folder, key + ".picture");
        var bytes = File.ReadAllBytes(file);
        // The flipped bit needs a recording of more than 5000 bytes. The last case is a sound
        // recording under the wrong name, so being readable is not enough for Find.
        File.WriteAllBytes(file, damage switch
        {
            "cut short" => bytes[..(bytes.Length / 2)],
            "one bit flipped" => [.. bytes[..5000], (byte)(bytes[5000] ^ 4), .. bytes[5001..]],
            "empty" => [],
            _ => File.ReadAllBytes(KeepOther()),
        });

        Assert.Null(shelf.Find(key));
        shelf.Keep(key, SpriteSources.Read(Backdrop, "backdrop"));
        Assert.NotNull(shelf.Find(key));
    }

    [Fact]
    public void Tidying_takes_off_all_but_the_recordings_that_this_run_named()
    {
        // KeepOther uses a shelf of its own, so the shelf that tidies has never been asked for
        // this key.
        var old = KeepOther();
        var shelf = new PictureShelf(folder);
        var key = shelf.KeyOf(Backdrop);
        shelf.Keep(key, SpriteSources.Read(Backdrop, "backdrop"));
        // Carries the current key, yet must go as well: an unfinished draft is no recording.
        var draft = Path.Combine(folder, key + ".picture.tmp");
        File.WriteAllText(draft, "");

        shelf.Tidy();

        Assert.False(File.Exists(old));
        Assert.False(File.Exists(draft));
        Assert.NotNull(shelf.Find(key));
    }

    [Fact]
    public void A_shelf_that_cannot_be_written_only_costs_the_parsing()
    {
        // A folder cannot be made beneath a plain file, so every write fails. Keep and Tidy must
        // let that pass without throwing.
        var blocked = Path.Combine(folder, "file");
        File.WriteAllText(blocked, "");
        var shelf = new PictureShelf(Path.Combine(blocked, "pictures"));
        var key = shelf.KeyOf(Backdrop);

        shelf.Keep(key, SpriteSources.Read(Backdrop, "backdrop"));
        shelf.Tidy();

        Assert.Null(shelf.Find(key));
    }

    // What an older version of the game left, under a name that this run does not ask for.
    string KeepOther()
    {
        var other = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="5" height="5"/></svg>"""u8.ToArray();
        var shelf = new PictureShelf(folder);
        var key = shelf.KeyOf(other);
        shelf.Keep(key, SpriteSources.Read(other, "other"));
        return Path.Combine(folder, key + ".picture");
    }

    /// <summary>
    /// Paints in seven bands, each on a new canvas with its own clip, so that drawing one picture
    /// repeatedly under different clips is tested too. A band starts where the last one ended, 0,
    /// 68, 137 and so on up to 480, because both edges come from the same integer division.
    /// </summary>
    static byte[] Pixels(SpriteSources.Drawing drawing)
    {
        using var bitmap = new SKBitmap(270, 480);
        const int bands = 7;
        for (var band = 0; band < bands; band++)
        {
            using var canvas = new SKCanvas(bitmap);
            canvas.ClipRect(new SKRect(0, 480 * band / bands, 270, 480 * (band + 1) / bands));
            var scale = SKMatrix.CreateScale(270 / drawing.Page.Width, 480 / drawing.Page.Height);
            canvas.DrawPicture(drawing.Picture, in scale);
        }
        return bitmap.Bytes;
    }
}
