namespace Holdline.Core;

// Copies that are handed back and used again, in one pool per template name.
public sealed partial class ResourceMgr
{
    readonly Dictionary<string, ObjectPool> mDicTemplatePool = [];

    public Node? GetInstantiateFromPool(string name, Node parent, ResouceType kind) =>
        GetResource(name, kind) is { } template ? GetTemplateInstantiate(template, parent) : null;

    public Node GetTemplateInstantiate(Template template, Node parent)
    {
        if (!mDicTemplatePool.TryGetValue(template.Name, out var pool) || !pool.mRoot.IsAlive)
            mDicTemplatePool[template.Name] = pool = new ObjectPool(template, parent);
        return PlaceUnder(parent, pool.GetPool());
    }

    public void RecycleObj(Node copy) => mDicTemplatePool.GetValueOrDefault(copy.Name)?.Recycle(copy);

    public void RecycleObj(Node copy, float delay) => this.After(delay, () => RecycleObj(copy));
}
