/*
 * Turns the packaged settings.json, and an override file if one is given, into one GameSetting.
 * Read passes a single JsonObject through Apply for each file; Apply merges the file into it and
 * deserialises the whole, so an override replaces just the fields it names. File and JSON failures
 * leave as a SettingsException whose sentence comes from Describe.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Holdline.Game;

/// <summary>Reads <see cref="GameSetting"/> from JSON. A misspelt name is an error, not a setting that silently does nothing.</summary>
public static partial class SettingsFile
{
    /// <summary>
    /// A name given twice in one object is refused, where the parser would otherwise let the last
    /// one win.
    /// </summary>
    static readonly JsonDocumentOptions HandWritten = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
    };

    /// <summary>The content's settings, with the fields that <paramref name="overrideFile"/> names replaced.</summary>
    /// <exception cref="SettingsException">A file cannot be used.</exception>
    public static GameSetting Read(ContentFolder content, string? overrideFile = null)
    {
        // Both calls of Apply share this object, and later values win, so the packaged file must
        // go first.
        JsonObject fields = [];
        // Deserialised even when an override follows, so that a fault in the packaged file is
        // reported under that file's name.
        var packaged = Apply(content.PathOf("settings.json"), fields);
        return overrideFile == null ? packaged : Apply(overrideFile, fields);
    }

    static GameSetting Apply(string file, JsonObject fields)
    {
        try
        {
            // A file holding a list or a bare null throws an exception without path or line, which
            // selects Describe's third sentence.
            Merge(JsonNode.Parse(File.ReadAllText(file), documentOptions: HandWritten) as JsonObject ?? throw new JsonException(), fields);
            return fields.Deserialize(SettingsJson.Default.GameSetting)!;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException || FileUtils.IsFileError(exception))
        {
            throw new SettingsException($"The settings file {file} {Describe(exception)}.", exception);
        }
    }

    /// <summary>
    /// Values are cloned because a JsonNode can have only one parent. A null inside a list is
    /// refused here, since the serialiser's nullable checks don't cover list elements.
    /// </summary>
    static void Merge(JsonObject changes, JsonObject fields)
    {
        foreach (var (name, value) in changes)
        {
            // With {x:1, y:2} known, a change of {x:3} gives {x:3, y:2}; a list is replaced whole.
            if (value is JsonObject group && fields[name] is JsonObject known)
                Merge(group, known);
            else if (value is JsonArray list && list.Contains(null))
                throw new JsonException(null, "$." + name, null, null);
            else
                fields[name] = value?.DeepClone();
        }
    }

    // The parser's own messages can quote a value, and a value can be a secret.
    static string Describe(Exception exception) => exception switch
    {
        JsonException { Path: ['$', '.', .. var setting] } => $"has an unknown setting or a value of the wrong kind at {setting}",
        JsonException { LineNumber: { } line } => $"is not valid JSON at line {line + 1}",
        JsonException => "does not hold a JSON object of settings",
        FileNotFoundException or DirectoryNotFoundException => "does not exist",
        _ => "cannot be read",
    };

    [JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
    [JsonSerializable(typeof(GameSetting))]
    sealed partial class SettingsJson : JsonSerializerContext;
}
