using Holdline.Workshop.Tables;

namespace Holdline.Workshop.Check;

/// <summary>The tables that follow the curves hold what <c>./dev tables</c> writes from them.</summary>
sealed class GeneratedRules : IRule
{
    public void Check(Inspection content)
    {
        // The curves describe the repository's own tables, not those of another folder.
        if (content.Folder.NameOf(Repository.Content) != ".")
            return;
        foreach (var table in GeneratedTable.All().Where(table => table.IsStale))
            content.Report(new Place(TableReader.FileOf(table.Schema), 0, "rows"), "are not what the curves give: run ./dev tables");
    }
}
