using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Holdline.State;

/// <summary>The JSON form of the record, which the save file and the cloud copy share.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(PlayerData))]
sealed partial class SaveJson : JsonSerializerContext
{
    static readonly Lazy<SaveJson> Strict =
        new(() => new(new JsonSerializerOptions(Default!.Options) { RespectNullableAnnotations = true }));

    /// <summary>Refuses nothing: a slip in one rule must not stop the game from saving.</summary>
    public static JsonTypeInfo<PlayerData> Writing => Default.PlayerData;

    /// <summary>Refuses a null where the record needs a list, a map or a text.</summary>
    public static JsonTypeInfo<PlayerData> Reading => Strict.Value.PlayerData;
}
