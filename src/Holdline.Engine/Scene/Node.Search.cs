namespace Holdline.Engine;

public partial class Node
{
    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        if (this is T self)
            return self;
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, active or not.</summary>
    public T? GetBelow<T>() where T : class
    {
        var found = Get<T>();
        for (var i = 0; found == null && i < children.Count; i++)
            found = children[i].GetBelow<T>();
        return found;
    }

    /// <summary>Every <typeparamref name="T"/> on this node or below it, active or not, in tree order.</summary>
    public List<T> AllBelow<T>() where T : class
    {
        List<T> found = [];
        Collect(found);
        return found;
    }

    /// <summary>The first node of that name anywhere below this one, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }
        return null;
    }

    public bool IsBelow(Node ancestor) => Parent == ancestor || Parent?.IsBelow(ancestor) == true;

    /// <summary>Puts this node and all below it on one layer.</summary>
    public void SetLayerBelow(int layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerBelow(layer);
    }

    void Collect<T>(List<T> found) where T : class
    {
        if (this is T self)
            found.Add(self);
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
            child.Collect(found);
    }
}
