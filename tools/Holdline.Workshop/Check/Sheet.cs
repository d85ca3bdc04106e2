/*
 * Gives the rules a view of a table's rows in which each row keeps its line number, so that a
 * fault found after any filtering still points to the right line. Where, GroupBy, First and Last
 * return smaller sheets, while Column, Keys and Derive turn the rows into Cells, on which demands
 * are made. A sheet's rows are not changed after it is made.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Holdline.Workshop.Check;

/// <summary>A table, or some of its rows.</summary>
sealed class Sheet<TRow>(Inspection content, RowSchema schema, IReadOnlyList<Line<TRow>> lines) where TRow : class
{
    public string Name => schema.Table;

    public int Count => lines.Count;

    public IEnumerable<TRow> Rows => lines.Select(line => line.Row);

    /// <summary>
    /// Built on first use and then kept. A lookup accepts duplicate keys, and gives no rows for an
    /// unknown one instead of throwing.
    /// </summary>
    public ILookup<int, TRow> ByKey => field ??= Rows.ToLookup(schema.KeyOf);

    public Cells<int> Keys => Cells(schema.Columns[0].Name, schema.KeyOf);

    public Sheet<TRow> First => With(lines.Take(1));

    public Sheet<TRow> Last => With(lines.TakeLast(1));

    /// <summary>A column: <c>heroes.Column(hero => hero.skillID)</c>.</summary>
    public Cells<T> Column<T>(Expression<Func<TRow, T>> column)
    {
        var member = FieldOf(column);
        return Cells(member.Name, row => (T)member.GetValue(row)!);
    }

    /// <summary>
    /// The first row wins where a key is repeated.
    /// </summary>
    public TRow? Find(int key) => ByKey[key].FirstOrDefault();

    public bool Has(int key) => ByKey.Contains(key);

    public Sheet<TRow> Where(Func<TRow, bool> predicate) => With(lines.Where(line => predicate(line.Row)));

    public IEnumerable<Sheet<TRow>> GroupBy<TKey>(Func<TRow, TKey> key) => lines.GroupBy(line => key(line.Row)).Select(With);

    /// <summary>Something worked out from each whole row, whose faults are blamed on <paramref name="column"/>.</summary>
    public Cells<TValue> Derive<T, TValue>(Expression<Func<TRow, T>> column, Func<TRow, TValue> value) =>
        Cells(FieldOf(column).Name, value);

    /// <summary>A demand on each whole row, blamed on <paramref name="column"/>.</summary>
    public void Must<T>(Expression<Func<TRow, T>> column, Func<TRow, bool> holds, string otherwise) =>
        Derive(column, holds).Must(held => held, otherwise);

    /// <summary>A demand on the table as a whole.</summary>
    public void Require(bool holds, string otherwise) => Keys.Require(holds, otherwise);

    public void NeedsRows(int least, string what) => Require(Count >= least, $"needs {least} {what}, and has {Count}");

    public void NeedsKeys(params IEnumerable<int> keys) => Keys.Include(keys);

    /// <summary>
    /// The lambda is only taken apart, not run, so it must name a bare field: a property, a sum or
    /// a converted value fails these casts.
    /// </summary>
    static FieldInfo FieldOf(LambdaExpression column) => (FieldInfo)((MemberExpression)column.Body).Member;

    Sheet<TRow> With(IEnumerable<Line<TRow>> some) => new(content, schema, [.. some]);

    /// <summary>
    /// Values are worked out at once for each row. The sheet's own place has row 0, while each cell
    /// carries its row's line.
    /// </summary>
    Cells<T> Cells<T>(string column, Func<TRow, T> value) =>
        new(content, new Place(TableReader.FileOf(schema), 0, column),
            [.. lines.Select(line => new Line<T>(line.Number, value(line.Row)))]);
}
