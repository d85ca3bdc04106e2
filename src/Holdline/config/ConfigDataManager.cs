namespace Holdline.Config;

/// <summary>
/// The read-only game data. The first request loads every table; each feature folder adds the getters of its own tables.
/// Rows are shared between worlds, so nobody may change one.
/// </summary>
public sealed partial class ConfigDataManager : Singleton<ConfigDataManager>
{
    readonly Dictionary<uint, IDatabase> m_Databases = [];
    GlobalConfigData? mGlobalData;

    /// <exception cref="DamagedTableException">A table is missing or cannot be read.</exception>
    public ConfigDataManager()
    {
        foreach (var database in TableCatalog.CreateAll())
            RegisterDataType(database);
        Load();
    }

    /// <summary>The game-wide numbers. Null only with content that <c>./dev check</c> refuses, so readers do not test it.</summary>
    public static GlobalConfigData GlobalData => Instance.mGlobalData ??= Instance.ReadGlobalData()!;

    /// <summary>Reads every table of this content for the worlds that load it later. Safe on any thread.</summary>
    public static void Preload(ContentFolder content)
    {
        foreach (var database in TableCatalog.CreateAll())
            database.Preload(content);
    }

    public T? GetDatabase<T>() where T : class, IDatabase, new() => m_Databases.GetValueOrDefault(TypeIdOf<T>.Value) as T;

    public void RegisterDataType(IDatabase database) => m_Databases[database.TypeID()] = database;

    public void Load()
    {
        foreach (var database in m_Databases.Values)
            database.Load();
    }

    T Table<T>() where T : class, IDatabase, new() => (T)m_Databases[TypeIdOf<T>.Value];

    GlobalConfigData? ReadGlobalData()
    {
        if (getAllGlobalConfigData() is [var only])
            return only;
        Debuger.LogError("GlobalConfigDatabase is not 1 line");
        return null;
    }

    static class TypeIdOf<T> where T : IDatabase, new()
    {
        public static readonly uint Value = new T().TypeID();
    }
}
