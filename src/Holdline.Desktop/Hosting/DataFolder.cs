namespace Holdline.Desktop;

/// <summary>The folder of the player's files, held for one process at a time. The system lets go of it however that process ends.</summary>
sealed class DataFolder : IDisposable
{
    const string LockFile = "holdline.lock";

    readonly FileStream claim;

    /// <exception cref="CannotRunException">The folder is in use, or cannot be written.</exception>
    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            claim = new FileStream(PathOf(LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            // An old lock file can be writable in a folder that no longer is.
            File.Create(PathOf(LockFile + ".tmp"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new CannotRunException($"Holdline is already running with the data folder {path}.", exception);
        }
        catch (Exception exception) when (exception is ArgumentException || FileUtils.IsFileError(exception))
        {
            claim?.Dispose();
            throw new CannotRunException($"The data folder {path} cannot be written; choose another with --data-dir.", exception);
        }
    }

    /// <summary>The system's own place for such files: $XDG_DATA_HOME, %APPDATA% or ~/Library/Application Support.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Holdline");

    public string FullPath { get; }

    public string PathOf(string file) => Path.Combine(FullPath, file);

    public void Dispose() => claim.Dispose();

    // A sharing violation on Windows, and EWOULDBLOCK elsewhere.
    static bool IsHeldByAnother(IOException exception) =>
        exception.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
