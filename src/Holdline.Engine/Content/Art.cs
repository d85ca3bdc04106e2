namespace Holdline.Engine;

/// <summary>The pictures under "art/", named by their path without the extension: "Icon/gold".</summary>
public sealed class Art
{
    readonly Dictionary<string, Sprite> sprites = [];

    Art(ContentFolder content)
    {
        foreach (var file in content.Files("art", "*.svg").Concat(content.Files("art", "*.png")))
        {
            var name = Path.ChangeExtension(Path.GetRelativePath(content.PathOf("art"), file), null).Replace('\\', '/');
            sprites[name] = new Sprite(name, file);
        }
    }

    public static Art Current => Of(World.Current.Content);

    public IReadOnlyCollection<Sprite> All => sprites.Values;

    public static Art Of(ContentFolder content) => content.Derived(static folder => new Art(folder));

    /// <summary>The picture of that name. A miss is logged, since the screen that asked will have a hole.</summary>
    public static Sprite? Get(string name)
    {
        var sprite = Current.Find(name);
        if (sprite == null)
            Log.Error($"Missing picture: {name}");
        return sprite;
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
