/*
 * Walks the text table once and reports keys written twice, entries with too many texts, and texts
 * that cannot serve their language. Check passes each language's text to FaultOf, along with the
 * entry's first text as the standard. FaultOf returns the first fault it finds, or null.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Holdline.Workshop.Check;

/// <summary>Every text is written once, in every language, with the same places to fill.</summary>
sealed partial class TextRules : IRule
{
    /// <summary>
    /// A language's number is also the index of its text within an entry, so the two orders must
    /// agree.
    /// </summary>
    static readonly Language[] Languages = Enum.GetValues<Language>();

    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex FormatPlace { get; }

    public void Check(Inspection content)
    {
        var firsts = new Dictionary<string, Place>();
        foreach (var entry in TextTable.Of(content.Folder).Entries)
        {
            var key = new Place(content.Folder.NameOf(entry.File), entry.Line, "key");
            if (!firsts.TryAdd(entry.Key, key))
                content.Report(key, $"'{entry.Key}' is already written at {firsts[entry.Key].File}:{firsts[entry.Key].Row}");
            if (entry.Texts.Length > Languages.Length)
                content.Report(key, $"has {entry.Texts.Length} texts for {Languages.Length} languages");
            foreach (var language in Languages)
            {
                // An entry that stops short yields null here, which FaultOf reports as a missing
                // text.
                if (FaultOf(entry.Texts.ElementAtOrDefault((int)language), entry.Texts.FirstOrDefault("")) is { } fault)
                    content.Report(key with { Column = $"{language}" }, $"'{entry.Key}' {fault}");
            }
        }
    }

    static string? FaultOf(string? text, string english)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "has no text in this language";
        if (!IsFormat(text))
            return "has a brace that is no format place";
        // Sets ignore order and repetition: "{1} of {0}" matches "{0:N0}/{1}", as both give 0 and
        // 1.
        return Places(text).SetEquals(Places(english)) ? null : "has other format places than in English";
    }

    static HashSet<string> Places(string text) => [.. FormatPlace.Matches(text).Select(place => place.Groups[1].Value)];

    static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
