using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Holdline.Core;

/// <summary>How the reading of a file went.</summary>
public enum FileState
{
    Read,
    Missing,

    /// <summary>Its bytes are not the object that was asked for.</summary>
    Damaged,

    /// <summary>It is there but cannot be opened just now, so nothing is known of its bytes.</summary>
    Unavailable,
}

/// <summary>Stores whole objects as JSON files in the data folder. Errors go to the engine log and never to the caller.</summary>
public sealed partial class FileMgr : SceneSingleton<FileMgr>
{
    static BackgroundWriter Writer => World.Current.Shared<BackgroundWriter>();

    /// <summary>Stores the object as it is now, and returns before the disk is touched. A failed write leaves the previous file.</summary>
    public void WriteFile<T>(T data, string fileName, JsonTypeInfo<T> type)
    {
        try
        {
            WriteBytes(JsonSerializer.SerializeToUtf8Bytes(data, type), fileName);
        }
        catch (Exception exception) when (IsJsonError(exception))
        {
            Log.Error($"Could not store {fileName}: {exception.Message}");
        }
    }

    /// <summary>As <see cref="WriteFile"/>, for bytes that the caller made and will not touch again.</summary>
    public void WriteBytes(byte[] bytes, string fileName) => Writer.Write(PathOf(fileName), bytes);

    /// <summary>Grows by one with every write that has ended, well or not.</summary>
    public int WritesEnded => Writer.Ended;

    /// <summary>Why the last write of the file that has reached the disk failed; null when it worked.</summary>
    public Exception? WriteFailure(string fileName) => Writer.FailureOf(PathOf(fileName));

    /// <summary>Waits for every write that is under way.</summary>
    public void Flush() => Writer.Flush();

    public bool TryReadFile<T>(string fileName, JsonTypeInfo<T> type, [NotNullWhen(true)] out T? result) where T : class =>
        Read(fileName, type, out result) == FileState.Read;

    public T? ReadFile<T>(string fileName, JsonTypeInfo<T> type) where T : class =>
        TryReadFile(fileName, type, out var result) ? result : null;

    /// <summary>As <see cref="TryReadFile"/>, for a caller that has to know why there is no result.</summary>
    public FileState Read<T>(string fileName, JsonTypeInfo<T> type, out T? result) where T : class
    {
        result = null;
        var state = ReadBytes(fileName, out var bytes);
        if (state != FileState.Read)
            return state;
        try
        {
            result = JsonSerializer.Deserialize(bytes, type) ?? throw new JsonException("The file holds no object.");
            return FileState.Read;
        }
        catch (Exception exception) when (IsJsonError(exception))
        {
            Log.Error($"Could not read {fileName}: {exception.Message}");
            return FileState.Damaged;
        }
    }

    /// <summary>The whole file, after every write that is under way; no bytes unless it was read.</summary>
    public FileState ReadBytes(string fileName, out byte[] bytes)
    {
        Flush();
        bytes = [];
        try
        {
            bytes = File.ReadAllBytes(PathOf(fileName));
            return FileState.Read;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return FileState.Missing;
        }
        catch (Exception exception) when (FileUtils.IsFileError(exception))
        {
            Log.Error($"Could not read {fileName}: {exception.Message}");
            return FileState.Unavailable;
        }
    }

    /// <summary>Moves a damaged file to a name that no other has, out of the way of the next write. False when it would not move.</summary>
    public bool SetAside(string fileName) => Preserve(fileName, File.Move);

    /// <summary>As <see cref="SetAside"/>, but the file also stays where it is.</summary>
    public bool KeepCopy(string fileName) => Preserve(fileName, File.Copy);

    /// <summary>Gives a file another's name in one step, replacing that other.</summary>
    public bool Rename(string fileName, string newName) => Attempt(fileName, () => File.Move(PathOf(fileName), PathOf(newName), true));

    public void DeleteFile(string fileName) => Attempt(fileName, () => File.Delete(PathOf(fileName)));

    static string PathOf(string fileName) => FileUtils.Instance.GetWritePath(fileName);

    /// <summary>Whether this is the serializer refusing a text or an object.</summary>
    public static bool IsJsonError(Exception exception) =>
        exception is JsonException or NotSupportedException or ArgumentException or InvalidOperationException or FormatException;

    static bool Preserve(string fileName, Action<string, string> transfer)
    {
        var path = PathOf(fileName);
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        if (!Attempt(fileName, () => transfer(path, aside)))
            return false;
        Log.Info($"The damaged {fileName} is kept as {aside}");
        return true;
    }

    // Queued writes go first, so that files change in the order in which the game asked.
    static bool Attempt(string fileName, Action work)
    {
        Writer.Flush();
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (FileUtils.IsFileError(exception))
        {
            Log.Error($"Could not access {fileName}: {exception.Message}");
            return false;
        }
    }
}
