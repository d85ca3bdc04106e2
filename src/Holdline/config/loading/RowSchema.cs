using System.Reflection;

namespace Holdline.Config;

/// <summary>A column of a table: a field of its row class.</summary>
public sealed record Column(FieldInfo Field, CellFormat Format)
{
    public string Name => Field.Name;
}

/// <summary>The columns of a table, which are the public fields of its row class in the order of their declaration.</summary>
public sealed class RowSchema(Type rowType)
{
    public Type RowType => rowType;

    /// <summary>"ItemConfig" for <see cref="ItemConfigData"/>.</summary>
    public string Table { get; } = rowType.Name[..^"Data".Length];

    public IReadOnlyList<Column> Columns { get; } =
    [
        .. rowType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(member => member.MetadataToken)
            .Select(member => new Column(member, CellFormat.Of(member.FieldType))),
    ];

    public int KeyOf(object row) => (int)Columns[0].Field.GetValue(row)!;

    /// <summary>Makes a row from a line's cells; surplus cells are ignored.</summary>
    /// <exception cref="FormatException">Cells are missing, or a list holds something other than its numbers.</exception>
    public object Read(string[] cells)
    {
        if (cells.Length < Columns.Count)
            throw new FormatException($"has {cells.Length} of {Columns.Count} cells");
        var row = Activator.CreateInstance(rowType)!;
        for (var index = 0; index < Columns.Count; index++)
        {
            var column = Columns[index];
            try
            {
                column.Field.SetValue(row, column.Format.Read(cells[index]));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"has no {column.Format.Name} in the column {column.Name}", fault);
            }
        }
        return row;
    }
}
