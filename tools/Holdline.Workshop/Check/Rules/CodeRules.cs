/*
 * Searches the C# sources line by line for string literals that begin with str_, sound_ or music_,
 * and reports the names that the content lacks. The beginning decides whether a name is sought
 * among the text keys or the sound names.
 */
using System.Text.RegularExpressions;

namespace Holdline.Workshop.Check;

/// <summary>Every text key and sound name that the C# code spells out exists.</summary>
sealed partial class CodeRules : IRule
{
    /// <summary>A whole literal, or the start of a name that the code goes on to complete.</summary>
    [GeneratedRegex("""
        "(?<name>(?<kind>str|sound|music)_\w+)(?:(?<open>\{|"\s*\+|(?<=_)")|")
        """)]
    private static partial Regex Literal { get; }

    public void Check(Inspection content)
    {
        var texts = TextTable.Of(content.Folder).Entries.Select(entry => entry.Key).ToHashSet();
        var sounds = content.Table<SoundConfigData>().Rows.Select(sound => sound.name).ToHashSet();
        foreach (var file in content.Sources.Files("", "*.cs"))
        {
            // Index numbers the lines before the comment lines are dropped, so the reported row is
            // still the row in the file.
            foreach (var (index, line) in File.ReadLines(file).Index().Where(line => !line.Item.TrimStart().StartsWith("//")))
            {
                foreach (Match literal in Literal.Matches(line))
                {
                    var (what, known) = literal.Groups["kind"].Value == "str" ? ("text", texts) : ("sound", sounds);
                    var name = literal.Groups["name"].Value;
                    // A name that runs into a brace or a plus, or ends in an underscore, is only a
                    // start: "str_npc_name_{id}" passes if some key begins with str_npc_name_.
                    var isStart = literal.Groups["open"].Success;
                    if (isStart ? known.Any(whole => whole.StartsWith(name, StringComparison.Ordinal)) : known.Contains(name))
                        continue;
                    var place = new Place(content.Sources.NameOf(file), index + 1, $"{literal.Index + 1}");
                    content.Report(place, $"there is no {what} '{name}{(isStart ? "..." : "")}'");
                }
            }
        }
    }
}
