namespace Holdline.Core;

/// <summary>Paths in the folder that keeps the player's files.</summary>
public sealed class FileUtils : Singleton<FileUtils>
{
    public string GetWritePath(string fileName) => Path.Combine(World.Current.Options.DataFolder, fileName);

    public string GetResPath(string path) => GetWritePath("Resources/" + path);

    /// <summary>Whether this is the file system saying no (full, locked, forbidden, gone) rather than a fault of ours.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file as a whole: whatever goes wrong, and whenever, it holds either the old bytes or the new ones.</summary>
    /// <param name="durable">Waits until the bytes are on the disk, so that the same holds after a power cut.</param>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool durable = true)
    {
        var draft = path + ".tmp";
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
            {
                stream.Write(bytes);
                stream.Flush(durable);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}
