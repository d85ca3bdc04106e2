namespace Holdline.Workshop.Check;

/// <summary>Values from one column that remember their rows, however they are filtered or taken apart.</summary>
sealed class Cells<T>(Inspection content, Place column, IReadOnlyList<Line<T>> lines)
{
    public Inspection Content => content;

    public IEnumerable<T> Values => lines.Select(line => line.Row);

    public Cells<T> Where(Func<T, bool> predicate) => new(content, column, [.. lines.Where(line => predicate(line.Row))]);

    public Cells<TPart> Select<TPart>(Func<T, TPart> part) => SelectMany<TPart>(value => [part(value)]);

    public Cells<TPart> SelectMany<TPart>(Func<T, IEnumerable<TPart>> parts) =>
        new(content, column, [.. lines.SelectMany(line => parts(line.Row).Select(part => new Line<TPart>(line.Number, part)))]);

    public Cells<T> Must(Func<T, bool> holds, string otherwise) => Must(holds, _ => otherwise);

    public Cells<T> Must(Func<T, bool> holds, Func<T, string> otherwise)
    {
        foreach (var line in lines.Where(line => !holds(line.Row)))
            content.Report(column with { Row = line.Number }, otherwise(line.Row));
        return this;
    }

    /// <summary>A demand on the column as a whole.</summary>
    public void Require(bool holds, string otherwise)
    {
        if (!holds)
            content.Report(column, otherwise);
    }

    /// <summary>Each of the values occurs somewhere in the column.</summary>
    public Cells<T> Include(params IEnumerable<T> needed)
    {
        foreach (var value in needed.Except(Values))
            content.Report(column, $"no row has {value}");
        return this;
    }

    public Cells<T> Unique()
    {
        var seen = new HashSet<T>();
        return Must(seen.Add, value => $"{value} is used by an earlier row");
    }

    /// <summary>Each value is above the one before it.</summary>
    public Cells<T> Rise()
    {
        foreach (var (before, line) in lines.Zip(lines.Skip(1)))
        {
            if (Comparer<T>.Default.Compare(line.Row, before.Row) <= 0)
                content.Report(column with { Row = line.Number }, $"{line.Row} does not rise above {before.Row}");
        }
        return this;
    }
}
