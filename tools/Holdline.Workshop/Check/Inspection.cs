namespace Holdline.Workshop.Check;

/// <summary>One run of the rules: the content as its authors keep it, and the faults found so far.</summary>
sealed class Inspection
{
    readonly Dictionary<Type, (RowSchema Schema, IReadOnlyList<Line<object>> Lines)> tables = [];
    readonly HashSet<Fault> faults = [];

    Inspection(string folder, string sources)
    {
        Folder = new ContentFolder(folder);
        Sources = new ContentFolder(sources);
        foreach (var table in TableCatalog.CreateAll())
            tables[table.Schema.RowType] = (table.Schema, new TableReader(this, table.Schema).Read());
    }

    public ContentFolder Folder { get; }

    /// <summary>The C# code that names texts and sounds.</summary>
    public ContentFolder Sources { get; }

    /// <summary>Every fault of a content folder, in the order of its files.</summary>
    public static IReadOnlyList<Fault> Run(string folder, string sources)
    {
        var content = new Inspection(folder, sources);
        foreach (var rule in Discover.All<IRule>(typeof(IRule).Assembly))
            rule.Check(content);
        return [.. content.faults.OrderBy(fault => fault.Place.File, StringComparer.Ordinal).ThenBy(fault => fault.Place.Row)];
    }

    public Sheet<TRow> Table<TRow>() where TRow : class
    {
        var (schema, lines) = tables[typeof(TRow)];
        return new(this, schema, [.. lines.Select(line => new Line<TRow>(line.Number, (TRow)line.Row))]);
    }

    public IEnumerable<Cells<int>> KeysOfEveryTable(Type except) =>
        tables.Values.Where(table => table.Schema.RowType != except)
            .Select(table => new Sheet<object>(this, table.Schema, table.Lines).Keys);

    public void Report(Place place, string message) => faults.Add(new Fault(place, message));
}
