/*
 * Collects the rows of all the generators, sorts them into tables by their type, and compares each
 * table with its CSV file or writes it there. The file must already exist, since its header is
 * read back from it.
 */
using System.Globalization;

namespace Holdline.Workshop.Tables;

/// <summary>The rows of one table, and the file that they belong in. The file's header stays as its authors wrote it.</summary>
sealed record GeneratedTable(RowSchema Schema, IReadOnlyList<object> Rows)
{
    public string Name => Schema.Table;

    public bool IsStale => !File.ReadLines(FilePath).Skip(CSVConverter.HeaderLines).SequenceEqual(Lines);

    string FilePath => Path.Combine(Repository.Content, "tables", Name + ".csv");

    IEnumerable<string> Lines => Rows.Select(row => string.Join(',', Schema.Columns.Select(column => Cell(column.Field.GetValue(row)))));

    public static List<GeneratedTable> All()
    {
        IEnumerable<object> rows =
            [.. Missions.Rows(), .. SideModes.Rows(), .. Zuvada.LevelRows(), .. Growth.Rows(), .. Goals.Rows(), .. Drops.Rows()];
        return [.. rows.GroupBy(row => row.GetType(), (type, ofType) => new GeneratedTable(new RowSchema(type), [.. ofType]))];
    }

    public void Save()
    {
        // ToList finishes reading before the same file is written; ReadLines alone would still be
        // unread by then.
        var header = File.ReadLines(FilePath).Take(CSVConverter.HeaderLines).ToList();
        File.WriteAllText(FilePath, string.Join('\n', header.Concat(Lines)) + '\n');
    }

    /// <summary>
    /// Nested arrays must be matched first, as they are arrays too: [[1, 2], [3, 4]] becomes
    /// 1/2;3/4. The invariant culture keeps decimal commas from splitting a cell.
    /// </summary>
    static string Cell(object? value) => value switch
    {
        Array[] groups => string.Join(';', groups.Select(group => Join('/', group))),
        Array list => Join(';', list),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    static string Join(char separator, Array list) => string.Join(separator, list.Cast<object>().Select(Cell));
}
