namespace Holdline.Config;

/// <summary>Every table that the game has.</summary>
public static class TableCatalog
{
    static readonly Type[] Types = [.. Discover.TypesOf<IDatabase>(typeof(IDatabase).Assembly)];

    /// <summary>A new, unloaded object for each table, in loading order.</summary>
    public static IEnumerable<IDatabase> CreateAll() =>
        Types.Select(type => (IDatabase)Activator.CreateInstance(type)!).OrderBy(database => database.TypeID());
}
