namespace Holdline.Engine;

/// <summary>A named recipe for an object. A copy runs the recipe again.</summary>
public sealed class Template(string name, Func<Node> recipe)
{
    public string Name => name;

    /// <summary>A copy outside the scene, to pose or inspect before anything on it runs.</summary>
    public Node Build() => recipe().Named(name);

    /// <summary>A living copy under <paramref name="parent"/>.</summary>
    public Node Create(Node parent) => parent.Add(Build());
}
