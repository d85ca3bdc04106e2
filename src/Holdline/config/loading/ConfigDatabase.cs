/*
 * Loads one table and answers lookups in it. Load gets the rows through the current world's
 * content, with Read to make them: it deciphers the file, turns each line into a TRow by the
 * schema and indexes the rows by key. Before the first Load the table is empty, so lookups give
 * null. Recognised faults in the file or its cells surface as a DamagedTableException that names
 * the table.
 */
using System.Security.Cryptography;

namespace Holdline.Config;

/// <summary>A table of <typeparamref name="TRow"/>: the one loader and index that all tables share.</summary>
public abstract class ConfigDatabase<TRow>(uint typeId) : IDatabase where TRow : class, new()
{
    /// <summary>
    /// A static field of a generic class exists once per TRow, so every table type has its own
    /// schema.
    /// </summary>
    static readonly RowSchema RowSchema = new(typeof(TRow));

    IndexedRows m_datas = new([]);

    public RowSchema Schema => RowSchema;

    public uint TypeID() => typeId;

    public string DataPath() => TableFile.ResourcePath(RowSchema.Table);

    /// <summary>
    /// The field is assigned only after Derived returns, so a failed load leaves the former rows in
    /// place.
    /// </summary>
    public void Load() => m_datas = World.Current.Content.Derived(Read);

    /// <summary>
    /// Drops the result and leaves m_datas as it is, so lookups see no new rows until Load runs.
    /// </summary>
    public void Preload(ContentFolder content) => content.Derived(Read);

    /// <summary>Turns a file's data lines into rows.</summary>
    public static List<TRow> GetAllData(IReadOnlyList<string[]> rows)
    {
        var result = new List<TRow>(rows.Count);
        foreach (var cells in rows)
        {
            try
            {
                result.Add((TRow)RowSchema.Read(cells));
            }
            catch (FormatException fault)
            {
                var line = CSVConverter.HeaderLines + result.Count + 1;
                throw new DamagedTableException(RowSchema.Table, $"line {line} {fault.Message}", fault);
            }
        }
        return result;
    }

    /// <summary>The first row, in file order, with that key.</summary>
    public TRow? GetDataByKey(int key) => m_datas.ByKey.GetValueOrDefault(key);

    /// <summary>The rows that match, in file order; without a predicate, the table's own list.</summary>
    public IReadOnlyList<TRow> FindAll(Predicate<TRow>? predicate = null) =>
        predicate == null ? m_datas.All : m_datas.All.FindAll(predicate);

    public int GetCount() => m_datas.All.Count;

    internal TRow? Get(int id, bool logMiss)
    {
        var row = GetDataByKey(id);
        // The largest id means "none" everywhere, so asking for it is no mistake.
        if (row == null && logMiss && id != int.MaxValue)
            Debuger.Log($"{RowSchema.Table} Is Null! ID:{id}");
        return row;
    }

    static IndexedRows Read(ContentFolder content)
    {
        try
        {
            var resource = File.ReadAllText(content.PathOf(TableFile.FileName(RowSchema.Table)));
            return new IndexedRows(GetAllData(CSVConverter.SerializeCSVData(resource)));
        }
        catch (Exception fault) when (ReasonFor(fault) is { } reason)
        {
            throw new DamagedTableException(RowSchema.Table, reason, fault);
        }
    }

    /// <summary>
    /// Null makes the filter in Read let the exception pass unchanged. That includes the
    /// DamagedTableException from GetAllData, which so keeps its line number.
    /// </summary>
    static string? ReasonFor(Exception fault) => fault switch
    {
        FileNotFoundException or DirectoryNotFoundException => "its file is missing",
        IOException or UnauthorizedAccessException => "its file cannot be read",
        FormatException or CryptographicException => "its file cannot be deciphered",
        InvalidDataException => "its header is cut short",
        _ => null,
    };

    sealed class IndexedRows
    {
        public IndexedRows(List<TRow> rows)
        {
            // Rows with a repeated key all stay in this list, but TryAdd indexes only the first,
            // so GetCount can exceed the number of keys.
            All = rows;
            foreach (var row in rows)
                ByKey.TryAdd(RowSchema.KeyOf(row), row);
        }

        public List<TRow> All { get; }

        public Dictionary<int, TRow> ByKey { get; } = [];
    }
}
