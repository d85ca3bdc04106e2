using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Holdline.Desktop;

/// <summary>
/// Recordings of drawings kept in a folder, by the drawing's own bytes, so that a machine parses each drawing once and not at
/// every start: the start screen's backdrop takes half a second to parse, and its recording two milliseconds to read. A
/// recording that is damaged, or that another version of the drawing library made, is not found, and is made again.
/// </summary>
sealed class PictureShelf(string folder)
{
    const string Extension = ".picture";

    // A digest of the key and of the rest of the file, then the page's width and height.
    const int Header = 32 + 2 * sizeof(float);

    static readonly byte[] Library = Encoding.UTF8.GetBytes(SkiaSharpVersion.Native.ToString());

    readonly ConcurrentDictionary<string, bool> named = [];

    /// <summary>The name on the shelf of a drawing with these bytes, which <see cref="Tidy"/> then leaves on it.</summary>
    public string KeyOf(byte[] source)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData([.. source, .. Library]), 0, 16);
        named[key] = true;
        return key;
    }

    public SpriteSources.Drawing? Find(string key)
    {
        byte[] kept;
        try
        {
            kept = File.ReadAllBytes(PathOf(key));
        }
        catch (Exception exception) when (FileUtils.IsFileError(exception))
        {
            return null;
        }
        if (kept.Length <= Header || !Digest(key, kept).SequenceEqual(kept.AsSpan(0, 32)))
            return null;
        using var read = SKPicture.Deserialize(kept.AsSpan(Header));
        if (read == null)
            return null;
        // What is read back has lost its index of where each step paints, which a drawing shared out in bands relies on.
        using var recorder = new SKPictureRecorder();
        read.Playback(recorder.BeginRecording(read.CullRect, useRTree: true));
        return new(recorder.EndRecording(), new(BitConverter.ToSingle(kept, 32), BitConverter.ToSingle(kept, 36)));
    }

    /// <summary>Keeps the recording, unless the disk says no: then it is simply parsed again next time.</summary>
    public void Keep(string key, SpriteSources.Drawing drawing)
    {
        using var recording = drawing.Picture.Serialize();
        var file = new byte[Header + recording.Size];
        recording.AsSpan().CopyTo(file.AsSpan(Header));
        BitConverter.TryWriteBytes(file.AsSpan(32), drawing.Page.Width);
        BitConverter.TryWriteBytes(file.AsSpan(36), drawing.Page.Height);
        Digest(key, file).CopyTo(file, 0);
        try
        {
            Directory.CreateDirectory(folder);
            FileUtils.Replace(PathOf(key), file, durable: false);
        }
        catch (Exception exception) when (FileUtils.IsFileError(exception))
        {
        }
    }

    /// <summary>
    /// Takes off the shelf what no key was asked for: recordings of an older version's drawings, and drafts that a run left
    /// when it was stopped as it wrote them.
    /// </summary>
    public void Tidy()
    {
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder))
            {
                if (Path.GetExtension(file) != Extension || !named.ContainsKey(Path.GetFileNameWithoutExtension(file)))
                    File.Delete(file);
            }
        }
        catch (Exception exception) when (FileUtils.IsFileError(exception))
        {
        }
    }

    // A recording holds only under its own name.
    static byte[] Digest(string key, byte[] file) => SHA256.HashData([.. Encoding.UTF8.GetBytes(key), .. file.AsSpan(32)]);

    string PathOf(string key) => Path.Combine(folder, key + Extension);
}
