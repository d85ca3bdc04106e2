namespace Holdline.Config;

/// <summary>One table, whatever its rows.</summary>
public interface IDatabase
{
    /// <summary>The columns of the table's file.</summary>
    RowSchema Schema { get; }

    /// <summary>The table's number; tables are loaded in this order.</summary>
    uint TypeID();

    /// <summary>The resource path of the table's file: "Config/ItemConfig".</summary>
    string DataPath();

    /// <summary>Takes the rows from the current world's content.</summary>
    void Load();

    /// <summary>Reads the rows of this content for any world that loads them later. Safe on any thread.</summary>
    void Preload(ContentFolder content);
}
