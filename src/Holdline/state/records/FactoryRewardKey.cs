/*
 * Identifies a gathered reward by type and id, and converts it to and from JSON both as a value
 * and as a dictionary key. Writing goes through ToString in both cases, and reading ends in From,
 * so the two must agree on the member names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holdline.State;

/// <summary>What a reward that the factory has gathered is. As the key of a saved map it is written as its own JSON text.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct FactoryRewardKey(eRewardType rewardType, int nID)
{
    /// <exception cref="JsonException">The text is no key.</exception>
    public static FactoryRewardKey Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        return From(document.RootElement);
    }

    /// <summary>
    /// The type is written as its number: type 1 with id 20 gives {"rewardType":1,"nID":20}. Saved
    /// keys have this form, so a change must still let From read them.
    /// </summary>
    public override string ToString() => $$"""{"rewardType":{{(int)rewardType}},"nID":{{nID}}}""";

    static FactoryRewardKey From(JsonElement key)
    {
        return new((eRewardType)Member(nameof(rewardType)), Member(nameof(nID)));

        // The kinds are tested first because TryGetProperty and TryGetInt32 throw
        // InvalidOperationException on the wrong kind. A fraction or a number beyond int ends in
        // the JsonException too.
        int Member(string name) =>
            key.ValueKind == JsonValueKind.Object && key.TryGetProperty(name, out var member)
            && member.ValueKind == JsonValueKind.Number && member.TryGetInt32(out var number)
                ? number
                : throw new JsonException($"A factory reward's key has no {name}.");
    }

    internal sealed class Converter : JsonConverter<FactoryRewardKey>
    {
        public override FactoryRewardKey Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            From(JsonElement.ParseValue(ref reader));

        public override void Write(Utf8JsonWriter writer, FactoryRewardKey key, JsonSerializerOptions options) =>
            writer.WriteRawValue(key.ToString());

        /// <summary>
        /// GetString undoes the escaping of the quotes inside the property name, so Parse receives
        /// plain JSON text.
        /// </summary>
        public override FactoryRewardKey ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Parse(reader.GetString()!);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, FactoryRewardKey key, JsonSerializerOptions options) =>
            writer.WritePropertyName(key.ToString());
    }
}
