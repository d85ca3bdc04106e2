using System.Globalization;

namespace Holdline.Engine;

/// <summary>Texts by key, in the current world's language.</summary>
public static class Loc
{
    /// <summary>Labels that were given a key follow a change at once.</summary>
    public static Language Language
    {
        get => State.Language;
        set
        {
            State.Language = value;
            Canvas.Current.LanguageChanged();
        }
    }

    static Choice State => World.Current.Shared<Choice>();

    /// <summary>The text of a key; empty for an empty key. A key without a text is logged and stands in for it.</summary>
    public static string Get(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return "";
        var text = State.Table.Find(key, Language);
        if (text == null)
            Log.Error($"Missing text: {key}");
        return text ?? key;
    }

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);

    sealed class Choice
    {
        public TextTable Table { get; } = TextTable.Of(World.Current.Content);

        public Language Language { get; set; } = World.Current.Options.SystemLanguage;
    }
}
