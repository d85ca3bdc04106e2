using System.Text.Json;

namespace Holdline.State;

/// <summary>The save file and the staged cloud copy. Nothing that could not be read whole is ever written over.</summary>
public static class SaveFiles
{
    public const string Local = "gameData.data";

    /// <summary>A cloud copy that the player chose, which takes the save's place at the next start.</summary>
    public const string Staged = "gameData_cloud.data";

    static FileMgr Files => FileMgr.Instance;

    /// <summary>The record to play on with; null when there is none that can be used.</summary>
    /// <exception cref="IOException">A file is there that can be neither read nor put out of harm's way.</exception>
    internal static PlayerData? Load()
    {
        var local = Read(Local);
        if (Read(Staged) is not { } staged)
            return local;
        return Files.Rename(Staged, Local) ? staged : throw Blocked(Staged, "cannot take the place of the save");
    }

    /// <summary>
    /// Reads the save in this folder and lets it go, which readies the reader: the first reading in a run spends nearly all of
    /// its time on that. Safe on any thread, and it never stands in the way of a save being written.
    /// </summary>
    public static void Rehearse(string dataFolder)
    {
        using var file = new FileStream(
            Path.Combine(dataFolder, Local), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        JsonSerializer.Deserialize(file, SaveJson.Reading);
    }

    internal static void Write(PlayerData record) => Files.WriteFile(record, Local, SaveJson.Writing);

    /// <summary>Writes the staged copy, and says whether it is on the disk.</summary>
    internal static bool Stage(PlayerData record)
    {
        Files.WriteFile(record, Staged, SaveJson.Writing);
        return Files.ReadFile(Staged, SaveJson.Reading)?.mSaveVersion == record.mSaveVersion;
    }

    static PlayerData? Read(string name)
    {
        var state = Files.Read(name, SaveJson.Reading, out var record);
        if (state == FileState.Missing)
            return null;
        if (state == FileState.Unavailable)
            throw Blocked(name, "cannot be opened");
        var health = SaveRepair.Apply(record);
        if (health == SaveHealth.Unusable)
            return Files.SetAside(name) ? null : throw Blocked(name, "is damaged and cannot be moved aside");
        if (health == SaveHealth.Repaired && !Files.KeepCopy(name))
            throw Blocked(name, "needs repair and cannot be copied first");
        return record;
    }

    static IOException Blocked(string name, string problem) =>
        new($"The saved game {FileUtils.Instance.GetWritePath(name)} {problem}; it was left as it is.");
}
