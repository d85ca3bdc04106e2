using System.Reflection;

namespace Holdline.Engine;

/// <summary>A group of recipes. Every implementation in the game's assembly is found by itself.</summary>
public interface IRecipeBook
{
    void Register(TemplateLibrary library);
}

/// <summary>The templates by resource path. Filled once and never changed, so all worlds can share one.</summary>
public sealed class TemplateLibrary
{
    readonly Dictionary<string, Template> templates = [];

    public TemplateLibrary(Assembly assembly)
    {
        foreach (var book in Discover.All<IRecipeBook>(assembly))
            book.Register(this);
    }

    public IEnumerable<string> Paths => templates.Keys;

    /// <summary>Registers a recipe; the path's last part names the template and its copies.</summary>
    public void Add(string path, Func<Node> recipe) => templates.Add(path, new Template(path[(path.LastIndexOf('/') + 1)..], recipe));

    public Template? Find(string path) => templates.GetValueOrDefault(path);
}
