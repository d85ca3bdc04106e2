namespace Holdline.Engine;

/// <summary>The game's typefaces, and which of them writes a character.</summary>
public sealed class Fonts
{
    readonly Typeface latin;
    readonly Lazy<Typeface> simplified;
    readonly Lazy<Typeface> traditional;

    Fonts(ContentFolder content)
    {
        latin = new(content.PathOf("fonts/Latin.ttf"));
        simplified = new(() => new(content.PathOf("fonts/Simplified.otf")));
        traditional = new(() => new(content.PathOf("fonts/Traditional.otf")));
    }

    public static Fonts Of(ContentFolder content) => content.Derived(static folder => new Fonts(folder));

    /// <summary>The first typeface that has the character; the two Chinese ones draw some of those they share differently.</summary>
    public Typeface For(char character, Language language)
    {
        if (latin.Has(character))
            return latin;
        var (own, other) = language == Language.ChineseTraditional ? (traditional, simplified) : (simplified, traditional);
        return own.Value.Has(character) ? own.Value : other.Value;
    }
}
