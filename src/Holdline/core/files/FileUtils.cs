namespace Holdline.Core;

/// <summary>Paths in the folder that keeps the player's files.</summary>
public sealed class FileUtils : Singleton<FileUtils>
{
    public string GetWritePath(string fileName) => Path.Combine(World.Current.Options.DataFolder, fileName);

    public string GetResPath(string path) => GetWritePath("Resources/" + path);

    /// <summary>Whether this is the file system saying no (full, locked, forbidden, gone) rather than a fault of ours.</summary>
    public static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whether the file system said no because the disk, or the player's share of it, is full.</summary>
    public static bool IsDiskFull(Exception exception) => exception is IOException && (exception.HResult & 0xFFFF) is var code
        && (OperatingSystem.IsWindows() ? code is DiskFullWindows or HandleDiskFullWindows : code is NoSpaceUnix or QuotaUnix);

    const int DiskFullWindows = 112;
    const int HandleDiskFullWindows = 39;
    const int NoSpaceUnix = 28;
    const int QuotaUnix = 122;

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
