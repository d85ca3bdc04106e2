namespace Holdline.Engine;

/// <summary>An object of the scene: a name, a place in the tree, a pose and any number of components.</summary>
public partial class Node(string name = "") : Living
{
    readonly List<Node> children = [];
    Component[] components = [];
    bool inScene;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>Which layer (0 to 31) spatial queries and cameras find this node on.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch; see <see cref="Living.IsRunning"/> for the effect of its parents'.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.OnChildrenChanged();
            RefreshRunning();
        }
    } = true;

    /// <summary>The place among the parent's children. Later siblings draw over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || !Parent.children.Remove(this))
                return;
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (!child.IsAlive)
            return child;
        child.LeaveParent();
        child.Parent = this;
        children.Add(child);
        child.InvalidatePose();
        OnChildrenChanged();
        if (!IsAlive)
            child.Destroy();
        else if (inScene && !child.inScene)
            child.JoinScene();
        child.RefreshRunning();
        return child;
    }

    /// <summary>Moves under another parent without moving in the world.</summary>
    public void Reparent(Node parent)
    {
        var (position, rotation) = (Position, Rotation);
        parent.Add(this);
        (Position, Rotation) = (position, rotation);
    }

    /// <summary>Attaches a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        if (inScene)
        {
            component.Create();
            component.RefreshRunning();
        }
        return component;
    }

    /// <summary>Ends this node and all below it, at once. Its last pose can still be read.</summary>
    public void Destroy()
    {
        if (!IsAlive)
            return;
        LeaveParent();
        Die();
        foreach (var component in components)
            component.Die();
        DestroyChildren();
    }

    public void DestroyAfter(float seconds) => this.After(seconds, Destroy);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    /// <summary>A child was added, removed, moved or switched.</summary>
    protected virtual void OnChildrenChanged() { }

    internal static Node CreateRoot()
    {
        var root = new Node("Scene");
        root.JoinScene();
        root.RefreshRunning();
        return root;
    }

    void LeaveParent()
    {
        // Short-lived objects are the newest, so the search starts at the end.
        var index = (Parent?.children.Count ?? 0) - 1;
        while (index >= 0 && Parent!.children[index] != this)
            index--;
        if (index < 0)
            return;
        Parent!.children.RemoveAt(index);
        Parent.OnChildrenChanged();
    }

    void JoinScene()
    {
        inScene = true;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.inScene)
                child.JoinScene();
            if (!child.IsAlive)
                i--;
        }
        foreach (var component in components)
            component.Create();
        Create();
    }

    void RefreshRunning()
    {
        var running = IsAlive && inScene && Active && (Parent?.IsRunning ?? true);
        if (running == IsRunning)
            return;
        SetRunning(running);
        foreach (var component in components)
            component.RefreshRunning();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshRunning();
            if (!child.IsAlive)
                i--;
        }
    }
}
