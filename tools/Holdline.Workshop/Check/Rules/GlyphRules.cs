namespace Holdline.Workshop.Check;

/// <summary>The fonts are subsets, and a character that they lack is drawn as nothing.</summary>
sealed class GlyphRules : IRule
{
    public void Check(Inspection content)
    {
        var fonts = Fonts.Of(content.Folder.Has("fonts/Latin.ttf") ? content.Folder : ContentFolder.Packaged);
        foreach (var entry in TextTable.Of(content.Folder).Entries)
        {
            foreach (var (text, language) in entry.Texts.Zip(Enum.GetValues<Language>()))
            {
                // A joiner only tells the layout where not to break, and is never drawn.
                var drawn = text.Where(character => character is not ('\n' or Breaks.Joiner));
                foreach (var character in drawn.Where(character => !fonts.For(character, language).Has(character)))
                {
                    content.Report(new Place(content.Folder.NameOf(entry.File), entry.Line, $"{language}"),
                        $"'{entry.Key}' has no glyph for '{character}'; fonts/source/subset.py cuts the fonts anew");
                }
            }
        }
    }
}
