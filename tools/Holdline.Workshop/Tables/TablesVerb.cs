using System.CommandLine;

namespace Holdline.Workshop.Tables;

/// <summary>Rewrites the tables whose rows follow a curve. Tune <see cref="Curves"/>, run this, and commit both.</summary>
public sealed class TablesVerb : IVerb
{
    public Command Define()
    {
        var command = new Command("tables", "Regenerates the tables that follow the balance curves.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        var tables = GeneratedTable.All();
        var stale = tables.Where(table => table.IsStale).ToList();
        foreach (var table in stale)
        {
            table.Save();
            Console.WriteLine($"Wrote {table.Name}");
        }
        return Verdict.Report(new { Tables = tables.Count, Rewritten = stale.Count, Rows = tables.Sum(table => table.Rows.Count) });
    }
}
