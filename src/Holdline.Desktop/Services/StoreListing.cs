using System.Text.Json;
using System.Text.Json.Serialization;

namespace Holdline.Desktop;

/// <summary>How the store presents a product: the key of its name, and its picture. They are in "store.json", by product id.</summary>
public sealed partial record StoreListing(string Name, string Picture)
{
    static readonly StoreListing Unlisted = new("str_product_pack", "UI/gift");

    public static StoreListing Of(string productId) => World.Current.Content.Derived(Read).GetValueOrDefault(productId, Unlisted);

    static Dictionary<string, StoreListing> Read(ContentFolder content) =>
        JsonSerializer.Deserialize(File.ReadAllBytes(content.PathOf("store.json")), ListingJson.Default.DictionaryStringStoreListing)!;

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(Dictionary<string, StoreListing>))]
    sealed partial class ListingJson : JsonSerializerContext;
}
