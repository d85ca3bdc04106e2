namespace Holdline.Core;

/// <summary>The game's templates and pictures by name and kind. A miss gives none and a warning, and is not remembered.</summary>
public sealed partial class ResourceMgr : SceneSingleton<ResourceMgr>
{
    static readonly Lazy<TemplateLibrary> Recipes = new(() => new TemplateLibrary(typeof(ResourceMgr).Assembly));

    readonly Dictionary<(ResouceType, string), Template> templatePool = [];
    readonly Dictionary<string, Template> templatePoolDynamic = [];
    readonly Dictionary<(ResouceType, string), Sprite> sprites = [];
    readonly Dictionary<string, bool> knownAtlases = [];
    readonly Dictionary<string, Sprite?> atlasSprites = [];

    /// <summary>Every recipe of the game, by resource path.</summary>
    public static TemplateLibrary Library => Recipes.Value;

    public static string TemplatePath(string name, ResouceType kind) => $"Prefab/{kind}/{name}";

    public Template? GetResource(string name, ResouceType kind)
    {
        if (!templatePool.TryGetValue((kind, name), out var template) && (template = Load(name, kind)) != null)
            templatePool[(kind, name)] = template;
        return template;
    }

    /// <summary>As <see cref="GetResource"/>, but remembered by name alone.</summary>
    public Template? GetRes_Dynamic(string name, ResouceType kind)
    {
        if (!templatePoolDynamic.TryGetValue(name, out var template) && (template = Load(name, kind)) != null)
            templatePoolDynamic[name] = template;
        return template;
    }

    /// <summary>A copy of the template at the parent's origin, unturned.</summary>
    public Node? GetResourceInstantiate(string name, Node parent, ResouceType kind) => Instantiate(GetResource(name, kind), parent);

    public Node? GetResInstantiateDyn(string name, Node parent, ResouceType kind) => Instantiate(GetRes_Dynamic(name, kind), parent);

    public TemplateRequest LoadTemplateAsync(string name, ResouceType kind) => new(this, () => Load(name, kind));

    public void UnLoadRes(string name, ResouceType kind) => templatePool.Remove((kind, name));

    public void UnLoadRes_Dynamic() => templatePoolDynamic.Clear();

    public Sprite? GetSpriteResource(string name, ResouceType kind)
    {
        if (!sprites.TryGetValue((kind, name), out var sprite) && (sprite = Art.Get($"{kind}/{name}")) != null)
            sprites[(kind, name)] = sprite;
        return sprite;
    }

    public Sprite? GetTexture2DResource(string name, ResouceType kind) => GetSpriteResource(name, kind);

    /// <summary>Sprites are remembered by their own name alone, so the first atlas that is asked for a name decides it for all.</summary>
    public Sprite? GetSpriteResource_Atlas(string spriteName, string atlasName)
    {
        if (!HasAtlas(atlasName))
            return null;
        if (!atlasSprites.TryGetValue(spriteName, out var sprite))
            atlasSprites[spriteName] = sprite = Art.Get($"Atlas/{atlasName}/{spriteName}");
        return sprite;
    }

    bool HasAtlas(string atlasName)
    {
        if (knownAtlases.TryGetValue(atlasName, out var exists))
            return exists;
        exists = Directory.Exists(World.Current.Content.PathOf("art/Atlas/" + atlasName));
        if (!exists)
            Log.Error($"Missing atlas: {atlasName}");
        return knownAtlases[atlasName] = exists;
    }

    static Template? Load(string name, ResouceType kind)
    {
        var template = Library.Find(TemplatePath(name, kind));
        if (template == null)
            Log.Error($"Missing template: {TemplatePath(name, kind)}");
        return template;
    }

    static Node? Instantiate(Template? template, Node parent) => template == null ? null : PlaceUnder(parent, template.Build());

    static Node PlaceUnder(Node parent, Node copy)
    {
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        return parent.Add(copy);
    }
}
